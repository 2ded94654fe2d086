// TODO: placeholder
namespace Larkspur.Home;

public sealed class MainRoomDialog : GameDialogBase;

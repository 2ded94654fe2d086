// TODO: placeholder
namespace Larkspur.Home;

public sealed class RoomTitleDialoge : GameDialogBase;

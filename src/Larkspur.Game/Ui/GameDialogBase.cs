// TODO: placeholder
namespace Larkspur.Ui;

public class GameDialogBase : ComponentBase;

// TODO: placeholder
namespace UISystem.Panel;

public sealed class CoinTipDialoge : GameDialogBase;

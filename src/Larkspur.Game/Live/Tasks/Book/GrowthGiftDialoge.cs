using UISystem.View;

namespace UISystem.Panel;

/// <summary>The shell of a growth gift dialog. Nothing opens it.</summary>
public sealed class GrowthGiftDialoge : GameViewDialogBase<GrowthGiftView>;

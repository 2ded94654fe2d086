namespace Larkspur.Online;

/// <summary>The shell of a screen for a mail's rewards. It has no template, as the row and the details show those.</summary>
public sealed class MailRewardDialog : GameViewDialogBase<MailDetailsDialogView>;

/// <summary>A view without pieces, for the same screen.</summary>
public sealed class MailRewardDialogView : DialogViewBase;

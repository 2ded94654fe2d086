/*
 * Shows a card with one button per made-up person and a Cancel button, and passes the choice to
 * the caller's callback. Buttons and the back key both end in Answer, which closes the sheet and
 * then calls back once with a social id, or null for a cancel.
 */
namespace Larkspur.Sandbox;

/// <summary>The pretend social sign-in: a choice of made-up people, and no password.</summary>
public sealed class SignInSheet : PretendSheet
{
    public static readonly IReadOnlyList<string> People = ["Robin", "Sam"];

    Action<string?> onAnswer = null!;

    public List<Button> PersonButtons { get; } = [];

    public Button CancelButton { get; private set; } = null!;

    /// <summary>Answers with the social id of the person chosen, or null.</summary>
    public static void Show(Action<string?> onAnswer)
    {
        var sheet = Open<SignInSheet>();
        sheet.onAnswer = onAnswer;
        var card = sheet.Card(760, 640, "SANDBOX: PRETEND SIGN-IN");
        Line(card, "Who would you like to be?", 46, Ink).At(0, 215);
        Line(card, "These people are made up. Nothing leaves this machine.", 26, Quiet).At(0, 155);
        foreach (var (index, name) in People.Index())
        {
            var button = Choice(card, $"Continue as {name}", isMain: true, () => sheet.Answer(IdOf(name)), 600);
            sheet.PersonButtons.Add(button.At(0, 50 - 115 * index));
        }
        sheet.CancelButton = Choice(card, "Cancel", isMain: false, sheet.OnBackKey).At(0, -220);
    }

    /// <summary>
    /// "Robin" becomes "robin.pretend". Saved logins are keyed by this, so a changed form would cut
    /// people off from their accounts.
    /// </summary>
    public static string IdOf(string name) => name.ToLowerInvariant() + ".pretend";

    protected override void OnBackKey() => Answer(null);

    void Answer(string? socialId)
    {
        // Closes first, because Close clears the key catcher: a sheet opened by the callback would
        // otherwise lose its back key.
        Close();
        onAnswer(socialId);
    }
}

/*
 * Puts up a payment card and reports the player's choice through one callback. Show builds the
 * card and stores the callback; both buttons and the back key end in Answer.
 */
using System.Globalization;

namespace Larkspur.Sandbox;

/// <summary>The pretend payment: what is bought, its price, Pay and Cancel. It always answers.</summary>
public sealed class PaySheet : PretendSheet
{
    Action<bool> onAnswer = null!;

    public Button PayButton { get; private set; } = null!;

    public Button CancelButton { get; private set; } = null!;

    public static void Show(string name, int hundredths, Action<bool> onAnswer)
    {
        var sheet = Open<PaySheet>();
        sheet.onAnswer = onAnswer;
        var card = sheet.Card(760, 560, "SANDBOX: PRETEND PAYMENT");
        Line(card, name, 46, Ink).At(0, 175);
        var till = Box(card, 640, 150, Mist).At(0, 45);
        // Dividing by a decimal keeps the cents exact, and the invariant culture keeps the point:
        // 250 gives "$ 2.50".
        Line(till, string.Create(CultureInfo.InvariantCulture, $"$ {hundredths / 100m:0.00}"), 84, Accent);
        Line(card, "Pay or cancel: no real money is involved.", 30, Quiet).At(0, -80);
        sheet.CancelButton = Choice(card, "Cancel", isMain: false, () => sheet.Answer(false)).At(-170, -185);
        sheet.PayButton = Choice(card, "Pay", isMain: true, () => sheet.Answer(true)).At(170, -185);
    }

    /// <summary>
    /// Backing out counts as cancelling, so the caller still hears an outcome.
    /// </summary>
    protected override void OnBackKey() => Answer(false);

    void Answer(bool isPaid)
    {
        // Closes first, so the callback runs after the sheet was told to go.
        Close();
        onAnswer(isPaid);
    }
}

/*
 * Shows a card with one row for each line of text it is given and a Close button, which the back
 * key matches.
 */
namespace Larkspur.Sandbox;

/// <summary>The pretend mediation's debugger: the state of each kind of advert.</summary>
public sealed class AdvertDebugSheet : PretendSheet
{
    public Button CloseButton { get; private set; } = null!;

    public static void Show(IEnumerable<string> lines) => Open<AdvertDebugSheet>().Build(lines);

    protected override void OnBackKey() => Close();

    void Build(IEnumerable<string> lines)
    {
        var card = Card(900, 560, "SANDBOX: ADVERT DEBUGGER");
        // Rows go downwards 70 apart: four lines sit at 170, 100, 30 and -40.
        foreach (var (index, line) in lines.Index())
            Line(card, line, 36, Ink).At(0, 170 - index * 70);
        CloseButton = Choice(card, "Close", isMain: true, Close).At(0, -190);
    }
}

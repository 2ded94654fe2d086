/*
 * Shows a place number as two digit pictures side by side on a disc. AddTo builds the disc with
 * its empty pictures, scaled to the given size, and SetRank fills them from the sprite array that
 * PersonalRankManager holds, in which each set takes ten consecutive entries.
 */
namespace Larkspur.Live;

/// <summary>A place of one or two digits, on a disc.</summary>
public sealed class RankLevelWidget : Component
{
    public const string DigitsAddress = "Scriptables/Sprites/NuvraCupRankLevel";

    const int DigitSets = 2;

    public Image tens = null!;
    public Image units = null!;

    public static RankLevelWidget AddTo(SceneItem parent, string disc, float size)
    {
        var widget = parent.Picture(disc, size).Named("Place").Node.Add<RankLevelWidget>();
        var digits = widget.Row(spacing: -size * 0.3f).At(0, size * 0.04f);
        (widget.tens, widget.units) = (digits.Picture(null, size * 0.66f), digits.Picture(null, size * 0.66f));
        return widget;
    }

    /// <param name="numType">The set of digits: 0 for the ranking, 1 for the home screen.</param>
    public void SetRank(int rankLevel, int numType)
    {
        if (rankLevel < 1)
            return;
        var digits = PersonalRankManager.Instance.RankNumSpriteArr;
        // Place 27 in set 1 reads entries 12 and 17; place 7 in set 0 hides the tens and reads
        // entry 7. Hundreds are dropped, so places run from 1 to 99.
        tens.SetActive(rankLevel >= 10);
        (tens.Sprite, units.Sprite) = (digits[numType * 10 + rankLevel / 10 % 10], digits[numType * 10 + rankLevel % 10]);
    }

    [Asset(DigitsAddress)]
    static Sprite[] Digits() => [.. Enumerable.Range(0, DigitSets * 10).Select(index => Assets.Sprite($"board/digit_{index % 10}"))];
}

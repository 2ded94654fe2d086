/*
 * Builds one ranking row and fills it for a place. The template method lays three backgrounds,
 * four place symbols and two score pills over one another, and Init then switches on the ones that
 * fit the place and whose row it is. The chest and the numbered disc are widgets of their own,
 * which Init drives. Init adds reward icons and a click handler through SetRewards, so a second
 * call on the same row would add them again.
 */
namespace Larkspur.Live;

/// <summary>One row of the ranking: place, name, chest and points.</summary>
public sealed class RankBarWidget : Component
{
    public const string Address = "UIWidgets/RankBar";
    public const float Width = 920;
    public const float Height = 88;

    const int Medals = 3;

    public SceneObject normalBarGo = null!;
    public SceneObject topBarGo = null!;
    public SceneObject playerBarGo = null!;

    /// <summary>The three medals, then the disc that carries any other place.</summary>
    public SceneObject[] rankSymbolGoArr = [];
    public Label aiScoreText = null!;
    public Label playerScoreText = null!;
    public Label nickNameText = null!;
    public RankLevelWidget rankLevelWidget = null!;
    public RewardBoxBtnWidget rewardBoxBtnWidget = null!;

    /// <summary>All that the row shows, and the empty place that the player's pinned row can move into.</summary>
    public SceneObject rootRt = null!;
    public SceneObject playerRt = null!;

    public void Init(bool isPlayer, string nickName, int rankLevel, int score, List<CommonRewardItem> rewardList)
    {
        // A place below 1 leaves the row exactly as it was.
        if (rankLevel < 1)
            return;
        nickNameText.Text = nickName;
        playerScoreText.Text = aiScoreText.Text = $"{score}";
        playerScoreText.Node.Parent!.Active = isPlayer;
        aiScoreText.Node.Parent!.Active = !isPlayer;
        rewardBoxBtnWidget.SetRewards(rewardList);
        rewardBoxBtnWidget.ShowChestOf(rankLevel);

        // The first three places take the gold bar even for the player: place 2 is gold for
        // anyone, while place 8 is highlighted for the player and plain for a rival.
        var isTop = rankLevel <= Medals;
        (topBarGo.Active, normalBarGo.Active, playerBarGo.Active) = (isTop, !isTop && !isPlayer, !isTop && isPlayer);
        if (!isTop)
            rankLevelWidget.SetRank(rankLevel, 0);
        // Place 1 lights index 0 and place 3 index 2; place 4 and place 57 both stop at index 3,
        // the disc.
        for (var i = 0; i < rankSymbolGoArr.Length; i++)
            rankSymbolGoArr[i].Active = i == Math.Min(rankLevel - 1, Medals);
    }

    [Template(Address)]
    static SceneObject Build()
    {
        var bar = new SceneObject().Sized(Width, Height).Add<RankBarWidget>();
        var row = bar.rootRt = bar.Group("Row");
        bar.playerRt = bar.Group("Player");
        bar.normalBarGo = row.Card(Width, Height, "row").Node;
        bar.topBarGo = row.Card(Width, Height, "row_gold").Node;
        bar.playerBarGo = row.Card(Width, Height, "row_highlight").Node;

        bar.rankLevelWidget = RankLevelWidget.AddTo(row, "kit/round_brand", 70);
        // Init picks by index, so the medals must stand in order of place with the disc last.
        bar.rankSymbolGoArr =
            [.. Enumerable.Range(1, Medals).Select(place => row.Picture($"icons/medal_{place}", 82).Node), bar.rankLevelWidget.Node];
        Array.ForEach(bar.rankSymbolGoArr, symbol => symbol.At(-400, 2));
        bar.nickNameText = row.Text("", 38, 460).FlushLeft().At(-336, 3).With(name => name.IsPlayerText = true);

        bar.aiScoreText = Score(row, Tone.Brand);
        bar.playerScoreText = Score(row, Tone.Go);
        bar.rewardBoxBtnWidget = RewardBoxBtnWidget.AddTo(row).At(208, 3);
        return bar.Node;
    }

    /// <summary>
    /// Returns the label inside the pill, so Init shows or hides the whole pill through the label's
    /// parent.
    /// </summary>
    static Label Score(SceneObject row, Tone tone)
    {
        var pill = row.Sliced(tone.Of("kit/button_small"), 140, 58).At(372, 2);
        pill.Picture("icons/cup_gold", 70).At(-64, 2);
        return pill.Lettering("", tone, 36, 86).At(14, 4);
    }
}

using static Larkspur.Puzzle.MainPuzzleDialog.State;

namespace Larkspur.Puzzle;

/// <summary>One of the four boosters beside the board.</summary>
/// <param name="Aiming">The screen's state while it waits for this booster's target.</param>
/// <param name="Where">How a guide step points at its button.</param>
sealed record InLevelBooster(
    BoosterType Type, InputType Input, MainPuzzleDialog.State Aiming, GuideWhereEnum Where, GuidingBooster Guiding,
    Func<MainPuzzleView, BoosterView> ButtonIn)
{
    public static readonly InLevelBooster[] All =
    [
        new(BoosterType.Hammer, InputType.Hammer, WaitSelectHammerTarget, GuideWhereEnum.Boost1, GuidingBooster.Booster1,
            view => view.hammerBoosterView),
        new(BoosterType.Firework, InputType.LineBombH, WaitSelectFireworkTarget, GuideWhereEnum.Boost2, GuidingBooster.Booster2,
            view => view.fireworkBoosterView),
        new(BoosterType.Bomb, InputType.LineBombV, WaitSelectBombTarget, GuideWhereEnum.Boost3, GuidingBooster.Booster3,
            view => view.bombBoosterView),
        new(BoosterType.Shuffle, InputType.Windmill, WaitSelectWindmillTarget, GuideWhereEnum.Boost4, GuidingBooster.Booster4,
            view => view.windmillBoosterView),
    ];

    public TableItem.Entry? Item => TableManager.Instance.GetItemByID((int)Type * 100 + 100001);
}

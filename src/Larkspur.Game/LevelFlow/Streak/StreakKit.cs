using GameWinningStreakModel;

namespace Larkspur.LevelFlow;

/// <summary>The pieces that the winning streak's screens share.</summary>
static class StreakKit
{
    /// <summary>Where a sign waits above the screen.</summary>
    public const float HiddenY = 199;

    /// <summary>The baskets for a streak of one to five.</summary>
    public static Sprite[] Baskets => [.. Enumerable.Range(1, GameWinningSteakManager.LongestStreak).Select(Basket)];

    /// <summary>The basket of specials that a streak earns; empty for none.</summary>
    public static Sprite Basket(int streak) => Assets.Sprite($"flow/basket_{streak}");

    /// <summary>The table's row for a streak; the first or last for one outside it.</summary>
    public static TableActivityWinningStreak1.Entry RowFor(int streak)
    {
        var table = TableManager.Instance.GetActivityWinningStreak1();
        return table.GetEntryByID(MathX.Clamp(streak, 1, table.entries.Count))!;
    }

    /// <summary>Lets a clip key how full a basket is.</summary>
    public static void FillBasket(SceneObject basket, float streak) => basket.Get<Image>().Sprite = Basket((int)streak);

    /// <summary>A round sign with an empty basket, which hangs from the top of the screen beside a dialog.</summary>
    public static Image HangingSign(this SceneItem screen)
    {
        var sign = screen.AddImage("flow/sign").Named("Streak").AnchoredTo(0.5f, 1).At(604, HiddenY);
        sign.Picture("flow/basket_0", 200).Named("Basket").At(0, 4);
        sign.Tag("TID_STREAK_TITLE", 250).AnchoredTo(0.5f, 0.5f).At(0, -112);
        return sign;
    }
}

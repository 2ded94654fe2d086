using game.GameGiftSystem;
using Larkspur.Tests.Home;
using UISystem.View.ControllerView.MemorandumControllerView;

namespace Larkspur.Tests.WholeGame;

/// <summary>
/// The game killed or closed while a reward is on screen. Whatever the save marks as given it holds already, so the next start has
/// paid the reward or offers it again, and it is had exactly once.
/// </summary>
public sealed class EndingOnARewardTests
{
    /// <summary>Where the goods of a reward are counted.</summary>
    readonly record struct Wallet(int Coins = 0, int Gems = 0, int Boosters = 0)
    {
        public static Wallet Of(UserData player) => new(player.Coin, player.Gem, player.boosters.Values.Sum());

        public static Wallet operator +(Wallet a, Wallet b) => new(a.Coins + b.Coins, a.Gems + b.Gems, a.Boosters + b.Boosters);
    }

    /// <summary>A moment at which the game may end.</summary>
    /// <param name="Begin">A game that has not yet had the reward.</param>
    /// <param name="Reach">Takes it to the moment.</param>
    /// <param name="TakeAgain">On a new start, takes the reward if it is offered again, and says whether it was.</param>
    /// <param name="Gain">What the reward brings.</param>
    sealed record Moment(Func<GameSession> Begin, Action<GameSession> Reach, Func<GameSession, bool> TakeAgain, Wallet Gain);

    static readonly Dictionary<string, Moment> Moments = new()
    {
        ["mail box"] = new(() => GameSession.AtHome(), game => OpenWelcome(game), TakeWelcome, new(200, 10, 1)),
        ["mail flight"] = new(() => GameSession.AtHome(), game =>
        {
            OpenWelcome(game);
            game.CloseRewardBox();
            game.Wait(0.3);
        }, TakeWelcome, new(200, 10, 1)),
        ["room chest box"] = new(() =>
        {
            var game = HomeSteps.InRoom(slots: 2, coins: 1000);
            game.BuySlot(HomeSteps.Floor);
            return game;
        }, game =>
        {
            game.ChooseStyle(1);
            InBox(game);
        }, TakeBoxAtHome, new(Coins: 60)),
        ["activity chest box"] = new(() =>
        {
            var game = GameSession.AtHome();
            game.Player.DailyActity = 20;
            return game;
        }, game =>
        {
            game.Click(DailyChest(game));
            InBox(game);
        }, TakeDailyChest, new(Coins: 30)),
        ["daily bonus before its claim"] = new(() => SecondRun(10), game => ReachClaim(game), TakeDailyBonus, new(Boosters: 1)),
        ["daily bonus just after its claim"] = new(() => SecondRun(10), game =>
        {
            game.Click(ReachClaim(game).View.receiveButton);
            game.Wait(0.07);
        }, TakeDailyBonus, new(Boosters: 1)),
        ["daily bonus gem day flight"] = new(() => SecondRun(10, player => player.SevenDayRewardProgress = 6), game =>
        {
            game.Click(ReachClaim(game).View.receiveButton);
            game.Wait(0.5);
        }, TakeDailyBonus, new(Gems: 50)),
        ["daily bonus month chest box"] = new(() => SecondRun(10, player => player.ThirtyDayRewardProgress = 5), InBox, TakeDailyBonus,
            new(Gems: 20, Boosters: 2)),
        ["collection milestone box"] = new(() => SecondRun(20, AtTheCollectionsTurn), InBox, TakeBoxAtHome, new(Gems: 10)),
        ["charge station flight"] = new(() => GameSession.AtHome(16), game =>
        {
            WatchChargeAdvert(game);
            InBox(game);
            game.CloseRewardBox();
            game.Wait(0.7);
        }, TakeChargeStage, new(Gems: 10)),
    };

    public static TheoryData<string, bool> Endings => [.. Moments.Keys.SelectMany(moment => new[] { (moment, false), (moment, true) })];

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_next_start_has_paid_the_reward_or_offers_it_again_exactly_once(string moment, bool killed)
    {
        var row = Moments[moment];
        using var game = row.Begin();
        var owed = Wallet.Of(game.Player) + row.Gain;
        row.Reach(game);

        using var next = game.Restart(killed: killed);
        row.TakeAgain(next);
        Assert.Equal(owed, Wallet.Of(next.Player));

        using var later = next.Restart();
        Assert.False(row.TakeAgain(later), "offered twice");
        Assert.Equal(owed, Wallet.Of(later.Player));
    }

    /// <summary>Waits until the reward box has opened fully, and the save has had time to be written.</summary>
    static void InBox(GameSession game)
    {
        game.WaitForDialog<CommonBoxRewardDialog>();
        game.Wait(2);
    }

    static void OpenWelcome(GameSession game)
    {
        game.OpenMail();
        ClaimWelcome(game);
        InBox(game);
    }

    static void ClaimWelcome(GameSession game)
    {
        game.Click(game.Find<MailItem>(row => row.mail.MailId == "welcome")!.btnGo);
        game.Click(game.WaitForDialog<MainMailDialog>().View.mailMessageView.getBtn);
    }

    static bool TakeWelcome(GameSession game)
    {
        game.WaitForHome();
        if (!Client.Get<EmailManager>().Mails.Any(mail => mail.MailId == "welcome"))
            return false;
        game.OpenMail();
        ClaimWelcome(game);
        game.TakeRewards();
        return true;
    }

    // A room's chest that is due, or a milestone that the collection's bar passes, opens its box on the home screen.
    static bool TakeBoxAtHome(GameSession game)
    {
        game.WaitForHome(popUps: true);
        for (var waited = 0; waited < 12 && game.Find<CommonBoxRewardDialog>() is null; waited++)
            game.Wait(0.5);
        if (game.Find<CommonBoxRewardDialog>() is null)
            return false;
        game.TakeRewards();
        return true;
    }

    static Button DailyChest(GameSession game) =>
        game.OpenTaskBook().View.m_DailyTaskControllerView.m_ProgressSliderView.FindBelow<GiftItemControllerView>()!.m_Btn;

    static bool TakeDailyChest(GameSession game)
    {
        game.WaitForHome();
        if (Client.Get<GameGiftManager>().CheckGift(GiftPackType.DailyActity, 1))
            return false;
        game.Click(DailyChest(game));
        game.TakeRewards();
        return true;
    }

    static void WatchChargeAdvert(GameSession game)
    {
        game.Click(game.Home.View.chargeRewardWidget.enterBtn);
        var station = game.WaitForDialog<ChargeAdRewardDialog>().View;
        game.WaitForAdvert();
        game.Click(station.adBtn);
        game.WatchAdvert();
    }

    static bool TakeChargeStage(GameSession game)
    {
        game.WaitForHome();
        if (game.Player.CurChargeStage > 0)
            return false;
        WatchChargeAdvert(game);
        game.TakeRewards();
        return true;
    }

    /// <summary>A second run, loaded but not yet at home, whose day's bonus is due from level 10 on.</summary>
    static GameSession SecondRun(int level, Action<UserData>? prepare = null)
    {
        using var first = GameSession.AtHome(level, prepare: player => player.IsShowEvaluationDialog = false, popUps: true);
        prepare?.Invoke(first.Player);
        var game = first.Restart();
        game.WaitUntil(() => App.Runtime.loadingComplete);
        return game;
    }

    /// <summary>A milestone passed, and no pop-up due ahead of its box: the day's bonus taken and the collection's dialog seen.</summary>
    static void AtTheCollectionsTurn(UserData player)
    {
        player.CurrentCollectElementsNum = 45;
        player.UpdateCollectDailyBonusTime(App.Now);
        player.LastOpenElementsCollectionTime = Clock.UtcNow;
    }

    static DailyBonusDialog ReachClaim(GameSession game)
    {
        var bonus = game.WaitForDialog<DailyBonusDialog>();
        game.WaitUntil(() => bonus.View.receiveButton.Interactable);
        game.Wait(1.5);
        return bonus;
    }

    static bool TakeDailyBonus(GameSession game)
    {
        game.WaitForHome(popUps: true);
        for (var waited = 0; waited < 8 && game.Find<DailyBonusDialog>() is null; waited++)
            game.Wait(0.5);
        if (game.Find<DailyBonusDialog>() is null)
            return false;
        game.Wait(0.5);
        if (game.Find<CommonBoxRewardDialog>() is not null)
            game.TakeRewards();
        game.Click(ReachClaim(game).View.receiveButton);
        game.Wait(1.5);
        return true;
    }
}

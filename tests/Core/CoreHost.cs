using game.manager;

namespace Larkspur.Tests.Core;

/// <summary>A new player's record with the tables, energy and buffs, but no start-up and no screens.</summary>
sealed class CoreHost : HeadlessHost
{
    public CoreHost(HeadlessOptions? options = null) : base(options)
    {
        ShippedContent.LoadTables();
        App.UserData.GenNew();
        Client.StartAlone<GameResManager>();
        Client.StartAlone<GameBuffManager>();
    }

    /// <summary>Collects what <paramref name="pick"/> takes from each event of a class, from now on.</summary>
    public static List<TValue> Record<TEvent, TValue>(Func<TEvent, TValue> pick) where TEvent : GameEvent
    {
        var seen = new List<TValue>();
        EventManager.Instance.Listen<TEvent>(e => seen.Add(pick(e)));
        return seen;
    }
}

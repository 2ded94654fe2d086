/*
 * Raises and lowers the player's balances and reports the changes. Assigning a coin or gem balance
 * sends an event, on the player's own record only, and then counts a change through MarkDirty. The
 * add and consume methods go through those setters and also feed the statistics and TAManager,
 * which a bare assignment does not. Boosters lie in the saved dictionary, so their methods mark
 * changes themselves.
 */
using UIEvents;
using UserDataEvents;

namespace Larkspur.Core;

// Coins, gems, energy and boosters. Spending more than is held changes nothing and gives false; earning stops at the most
// that a balance can hold.
public sealed partial class UserData
{
    public int Coin
    {
        get;
        set
        {
            // Read before the write, since the event carries both balances; it goes out before
            // MarkDirty raises the version.
            var old = field;
            field = value;
            if (IsPlayers)
                OnCoinChangeEvt.Create(old, value).Send();
            MarkDirty();
        }
    }

    public int Gem
    {
        get;
        set
        {
            field = value;
            if (IsPlayers)
                UpdateGemUI.Create(value, UpdateGemUI.UpdateType.Immediately, isLast: false).Send();
            MarkDirty();
        }
    }

    /// <summary>The stored count, without the regeneration that is due; ask the energy service for that.</summary>
    public int Energy { get; set => Change(ref field, value); }

    public int AddCoin(int value, string reason)
    {
        if (value <= 0)
            return Coin;
        Coin = Capped(Coin, value);
        statistics.AddProducedCoin(value, reason);
        TAManager.Instance?.CoinGet(value, reason);
        // The setter has already marked the new balance, but the statistics changed after that, so
        // the change is marked again.
        MarkDirty();
        return Coin;
    }

    public bool ConsumeCoin(int value, string reason)
    {
        if (Coin < value)
            return false;
        Coin -= value;
        statistics.AddConsumedCoin(value, reason);
        TAManager.Instance?.CoinCost(value, reason);
        MarkDirty();
        return true;
    }

    public void ClearCoin() => Coin = 0;

    public int AddGem(int value, string reason)
    {
        var old = Gem;
        if (value > 0)
        {
            Gem = Capped(Gem, value);
            statistics.AddProducedGem(value, reason);
            MarkDirty();
            TAManager.Instance?.DiamondGet(value, reason);
        }
        // Sent even when value is zero or less, with two equal numbers; AddCoin sends nothing in
        // that case.
        if (IsPlayers)
            OnDiamondsChangeEvt.Create(old, Gem).Send();
        return Gem;
    }

    public bool ConsumeGem(int value, string reason)
    {
        var old = Gem;
        if (old < value)
            return false;
        Gem -= value;
        statistics.AddConsumedGem(value, reason);
        TAManager.Instance?.DiamondCost(value, reason);
        MarkDirty();
        if (IsPlayers)
            OnDiamondsChangeEvt.Create(old, Gem).Send();
        return true;
    }

    /// <summary>
    /// The setter sends UpdateGemUI, but OnDiamondsChangeEvt is not sent here.
    /// </summary>
    public void ClearGem() => Gem = 0;

    /// <summary>
    /// Adds as long, because an int sum would wrap below zero: 2147483000 + 1000 gives 2147483647.
    /// </summary>
    static int Capped(int balance, int value) => (int)Math.Min((long)balance + value, int.MaxValue);

    /// <summary>
    /// A kind that was never given has no entry and counts as zero.
    /// </summary>
    public int BoosterCount(BoosterType type) => boosters.GetValueOrDefault((int)type);

    public int AddBooster(BoosterType type, int value)
    {
        if (value > 0)
        {
            boosters[(int)type] = Capped(BoosterCount(type), value);
            MarkDirty();
        }
        return BoosterCount(type);
    }

    public bool ConsumeBooster(BoosterType type, int value)
    {
        var old = BoosterCount(type);
        if (old < value)
            return false;
        boosters[(int)type] = old - value;
        MarkDirty();
        if (IsPlayers)
            OnItemChangeEvt.Create(0, old, old - value, type).Send();
        TAManager.Instance?.UseItem(type, mainPuzzleRecord.Level, Client.GetModule<LevelDataManager>()?.TableVersion ?? 1);
        return true;
    }

    /// <summary>Gives the boosters that come with unlocking their kind, unless they have been given before.</summary>
    public void GiveUnlockGift(BoosterType type, int value)
    {
        if (UnlockGifts.Contains((int)type))
            return;
        // Adding to the list marks nothing, so it comes before AddBooster, whose MarkDirty covers
        // both when value is above zero.
        UnlockGifts.Add((int)type);
        AddBooster(type, value);
    }

    public void ClearAllBooster() => boosters.Clear();
}

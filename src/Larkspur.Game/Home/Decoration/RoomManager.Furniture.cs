/*
 * Gets furniture for the player and reports how the attempt ended. UnlockFurniture turns away
 * unknown and owned pieces, then picks a handler by the table's unlock method. Paid routes meet in
 * Deliver, while free pieces go through GiveAway; both call Store first, so the piece is already
 * owned when the callback runs. OfferChoice only asks, then hands over to the gem or advert route.
 */
namespace game.GameHouseDecorationSystem;

// Getting a piece of furniture: free, for gems, for an advert, or for whichever of the two the player chooses.
public sealed partial class RoomManager
{
    const string AdvertReason = "furniture_rv";

    /// <summary>The statistics' own codes, which are not the table's unlock methods.</summary>
    enum PaidWith { Nothing, Advert, Gems, AlreadyOwned }

    public static UnlockMethod MethodOf(int furnitureId) => (UnlockMethod)Tables.GetFurnitureByID(furnitureId)!.UnlockMethod;

    public bool CheckHasFurniturt(int furnitureId) => Record.FurnitureData.ContainsKey(furnitureId);

    /// <summary>Whether the piece can be placed without paying.</summary>
    public bool CheckFurnituretUnLock(int furnitureId) => MethodOf(furnitureId) == UnlockMethod.Free || CheckHasFurniturt(furnitureId);

    /// <summary>The result comes at once, after an advert or a choice, or never if the player backs out of those.</summary>
    public void UnlockFurniture(int furnitureId, Action<UnlockFurnitureResult>? callback)
    {
        // A null callback becomes an empty one, so the handlers can call report without checking.
        var report = callback ?? (_ => { });
        if (Tables.GetFurnitureByID(furnitureId) is not { } piece)
        {
            report(UnlockFurnitureResult.NoFurniture);
            return;
        }
        // Checked before any payment, so an owned piece is not charged for again.
        if (CheckHasFurniturt(furnitureId))
        {
            TaStatisticsChooseStyle(piece, PaidWith.AlreadyOwned);
            report(UnlockFurnitureResult.Uunlocked);
            return;
        }
        Action<TableFurniture.Entry, Action<UnlockFurnitureResult>> unlock = MethodOf(furnitureId) switch
        {
            UnlockMethod.Free => GiveAway,
            UnlockMethod.Gems => SellForGems,
            UnlockMethod.Advert => SellForAdvert,
            UnlockMethod.Choice => OfferChoice,
            _ => static (_, refuse) => refuse(UnlockFurnitureResult.Fail),
        };
        unlock(piece, report);
    }

    static void Store(TableFurniture.Entry piece)
    {
        // The key alone marks ownership; the value holds no data.
        Record.FurnitureData[piece.Id] = new();
        Record.MarkDirty();
    }

    void GiveAway(TableFurniture.Entry piece, Action<UnlockFurnitureResult> report)
    {
        Store(piece);
        report(UnlockFurnitureResult.Success);
        TaStatisticsChooseStyle(piece, PaidWith.Nothing);
    }

    void SellForGems(TableFurniture.Entry piece, Action<UnlockFurnitureResult> report)
    {
        // Storing depends on ConsumeGem returning true, so a refused payment leaves the piece
        // unowned.
        if (Record.ConsumeGem(piece.Price, "Furniture"))
            Deliver(piece, PaidWith.Gems, report);
        else
            report(UnlockFurnitureResult.NoMoney);
    }

    void SellForAdvert(TableFurniture.Entry piece, Action<UnlockFurnitureResult> report)
    {
        TAManager.Instance.tap_rv_ad(AdvertReason);
        // One pattern covers a missing ads instance, a missing video and an unavailable one; each
        // ends as NoAd. The two null callbacks mean that those outcomes report nothing.
        if (MediationAds.Instance?.RewardedVideo is { Available: true } video)
            video.CheckShow(OnWatched, null, null, () => report(UnlockFurnitureResult.AdFail));
        else
            report(UnlockFurnitureResult.NoAd);

        void OnWatched()
        {
            TAManager.Instance.rv_ad_play_succ(AdvertReason);
            Deliver(piece, PaidWith.Advert, report);
        }
    }

    /// <summary>
    /// Nothing is reported until a button is pressed, and cancelling has no action. The price is
    /// charged by SellForGems, not by the dialog, which only displays it.
    /// </summary>
    void OfferChoice(TableFurniture.Entry piece, Action<UnlockFurnitureResult> report) =>
        UIManager.Instance.PushDialog<SlotUnlockTipsDialoge>(nameof(SlotUnlockTipsDialoge))?.Init(
            App.Translate("TID_PURCHASE_FURNITURE_TITLE"), App.Translate("TID_PURCHASE_FURNITURE_TEXT2"),
            () => SellForGems(piece, report), $"{piece.Price}",
            () => SellForAdvert(piece, report), App.Translate("TID_BOTTON_WATCH"),
            cancelAction: null);

    void Deliver(TableFurniture.Entry piece, PaidWith payment, Action<UnlockFurnitureResult> report)
    {
        Store(piece);
        TaStatisticsChooseStyle(piece, payment);
        report(UnlockFurnitureResult.Success);
    }

    void TaStatisticsChooseStyle(TableFurniture.Entry piece, PaidWith payment)
    {
        // The piece's slot must exist in the slot table.
        var slot = Tables.GetRoomSlotByID(piece.RoomSlotId)!;
        // The code sent is the enum's position, so reordering PaidWith changes the statistics:
        // Gems is 2 here but 1 in UnlockMethod.
        TAManager.Instance.ChooseStyle(
            slot.ResourceName, piece.ResourceName, NameOf(piece.RoomId), slot.Price, (int)payment, GetSlotsProgress(piece.RoomId));
    }
}

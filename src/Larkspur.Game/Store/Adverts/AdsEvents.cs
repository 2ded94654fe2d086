namespace AdsEvents;

/// <summary>Ends the advert-free period if it has run out.</summary>
public sealed class RefreshAdsState : GameEventBase<RefreshAdsState>;

/// <summary>Asks whether adverts are to be shown, and whether they are removed for good.</summary>
public sealed class HasAds : GameEventBase<HasAds>
{
    public Action<bool, bool>? onResult;

    public static HasAds Create(Action<bool, bool>? onResult)
    {
        var e = Create();
        e.onResult = onResult;
        return e;
    }
}

/// <summary>Removes adverts for good.</summary>
public sealed class RemoveAdsForever : GameEventBase<RemoveAdsForever>;

/// <summary>Starts or extends the advert-free period.</summary>
public sealed class AddRemoveAdsDuration : GameEventBase<AddRemoveAdsDuration>
{
    public float seconds;

    public static AddRemoveAdsDuration Create(float seconds)
    {
        var e = Create();
        e.seconds = seconds;
        return e;
    }
}

/// <summary>Counts one advert towards a day without any.</summary>
public sealed class AddAdsCountForRemoveAds : GameEventBase<AddAdsCountForRemoveAds>;

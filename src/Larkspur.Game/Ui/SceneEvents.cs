// TODO: placeholder
namespace SceneEvents;

/// <summary>Opens the shop.</summary>
public sealed class OpenShopDialog : GameEventBase<OpenShopDialog>;

/// <summary>Asks for a coin offer. It has no route.</summary>
public sealed class OpenRewardedAdToCoinDialog : GameEventBase<OpenRewardedAdToCoinDialog>;

/// <summary>Opens the rate-us dialog.</summary>
public sealed class OpenEvaluationDialog : GameEventBase<OpenEvaluationDialog>
{
    public Action? onComplete;

    public static OpenEvaluationDialog Create(Action? onComplete)
    {
        var e = Create();
        e.onComplete = onComplete;
        return e;
    }
}

/// <summary>Offers an advert for energy.</summary>
public sealed class OpenRewardedAdToEnergyDialog : GameEventBase<OpenRewardedAdToEnergyDialog>
{
    public string from = "";
    public Action? onWaitEnergy;
    public Action? onGetEnergy;

    public static OpenRewardedAdToEnergyDialog Create(string from, Action? onWaitEnergy, Action? onGetEnergy)
    {
        var e = Create();
        e.from = from;
        e.onWaitEnergy = onWaitEnergy;
        e.onGetEnergy = onGetEnergy;
        return e;
    }
}

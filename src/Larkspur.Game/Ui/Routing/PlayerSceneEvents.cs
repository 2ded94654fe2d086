namespace SceneEvents;

/// <summary>Opens the shop, unless it is already on top.</summary>
public sealed class OpenShopDialog : GameEventBase<OpenShopDialog>;

/// <summary>Opens the gift offer.</summary>
public sealed class OpenGiftDialog : GameEventBase<OpenGiftDialog>;

/// <summary>Tells the player that the energy is full.</summary>
public sealed class OpenEnergyFullDialog : GameEventBase<OpenEnergyFullDialog>;

/// <summary>Tells the player that the energy is unlimited for now.</summary>
public sealed class OpenEnergyUnlimitedDialog : GameEventBase<OpenEnergyUnlimitedDialog>;

/// <summary>Offers a refill for gems.</summary>
public sealed class OpenGemToEnergyDialog : GameEventBase<OpenGemToEnergyDialog>;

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

/// <summary>Asks for a rating.</summary>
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

/// <summary>Opens the account dialog.</summary>
public sealed class OpenAccountDialog : GameEventBase<OpenAccountDialog>
{
    public Action? onFbLogin;

    public static OpenAccountDialog Create(Action? onFbLogin)
    {
        var e = Create();
        e.onFbLogin = onFbLogin;
        return e;
    }
}

/// <summary>Lets the player choose between local and server progress.</summary>
public sealed class OpenSelectUserDataDialog : GameEventBase<OpenSelectUserDataDialog>
{
    public UserData serverUserData = null!;
    public Action<SelectUserDataType>? onSelect;

    public static OpenSelectUserDataDialog Create(UserData serverUserData, Action<SelectUserDataType>? onSelect)
    {
        var e = Create();
        e.serverUserData = serverUserData;
        e.onSelect = onSelect;
        return e;
    }
}

/// <summary>Asks the player to confirm that choice.</summary>
public sealed class OpenConfirmSelectUserDataDialog : GameEventBase<OpenConfirmSelectUserDataDialog>
{
    public UserData serverUserData = null!;
    public SelectUserDataType selectUserDataType;
    public Action<bool>? onSelect;
    public Account? account;

    public static OpenConfirmSelectUserDataDialog Create(
        UserData serverUserData, SelectUserDataType selectUserDataType,
        Action<bool>? onSelect, Account? account)
    {
        var e = Create();
        e.serverUserData = serverUserData;
        e.selectUserDataType = selectUserDataType;
        e.onSelect = onSelect;
        e.account = account;
        return e;
    }
}

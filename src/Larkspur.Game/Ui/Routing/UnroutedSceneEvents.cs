namespace SceneEvents;

// Nothing listens to these: sending one opens nothing.

/// <summary>Asks for the settings.</summary>
public sealed class OpenSettingDialog : GameEventBase<OpenSettingDialog>;

/// <summary>Asks for a level's menu.</summary>
public sealed class OpenGameMenuDialog : GameEventBase<OpenGameMenuDialog>
{
    public PuzzleType puzzleType;
    public int level;

    public static OpenGameMenuDialog Create(PuzzleType puzzleType, int level)
    {
        var e = Create();
        e.puzzleType = puzzleType;
        e.level = level;
        return e;
    }
}

/// <summary>Asks for a rating; the routed request is <see cref="OpenEvaluationDialog"/>.</summary>
public sealed class OpenRateUsDialog : GameEventBase<OpenRateUsDialog>;

/// <summary>Asks for a coin offer.</summary>
public sealed class OpenRewardedAdToCoinDialog : GameEventBase<OpenRewardedAdToCoinDialog>;

/// <summary>Asks to show an advert's coins.</summary>
public sealed class OpenRewardedAdSuccessDialog : GameEventBase<OpenRewardedAdSuccessDialog>
{
    public int coinNum;
    public Action? onCollect;

    public static OpenRewardedAdSuccessDialog Create(int coinNum, Action? onCollect)
    {
        var e = Create();
        e.coinNum = coinNum;
        e.onCollect = onCollect;
        return e;
    }
}

/// <summary>Asks for the rules of play.</summary>
public sealed class OpenHowToPlayDialog : GameEventBase<OpenHowToPlayDialog>
{
    public PuzzleType puzzleType;

    public static OpenHowToPlayDialog Create(PuzzleType puzzleType)
    {
        var e = Create();
        e.puzzleType = puzzleType;
        return e;
    }
}

/// <summary>Asks to connect an account.</summary>
public sealed class OpenConnectSocailDialog : GameEventBase<OpenConnectSocailDialog>
{
    public AccountType type;
    public Action? onConnect;

    public static OpenConnectSocailDialog Create(AccountType type, Action? onConnect)
    {
        var e = Create();
        e.type = type;
        e.onConnect = onConnect;
        return e;
    }
}

/// <summary>Asks for the user agreement.</summary>
public sealed class OpenUserAgreementDialog : GameEventBase<OpenUserAgreementDialog>
{
    public Action? onConfirm;

    public static OpenUserAgreementDialog Create(Action? onConfirm)
    {
        var e = Create();
        e.onConfirm = onConfirm;
        return e;
    }
}

/// <summary>Asks to show a page of rules.</summary>
public sealed class OpenCommonRuleDialog : GameEventBase<OpenCommonRuleDialog>
{
    public string title = "";
    public string content = "";

    public static OpenCommonRuleDialog Create(string title, string content)
    {
        var e = Create();
        e.title = title;
        e.content = content;
        return e;
    }
}

/// <summary>Asks for the player's profile.</summary>
public sealed class OpenUserInfoDialog : GameEventBase<OpenUserInfoDialog>;

/// <summary>Asks for the portrait picker.</summary>
public sealed class OpenProfilePhotoDialog : GameEventBase<OpenProfilePhotoDialog>;

/// <summary>Asks for the name editor.</summary>
public sealed class OpenNickNameDialog : GameEventBase<OpenNickNameDialog>;

/// <summary>Asks to show delivered orders.</summary>
public sealed class OpenShippingDialog : GameEventBase<OpenShippingDialog>
{
    public List<Order> orders = null!;

    public static OpenShippingDialog Create(List<Order> orders)
    {
        var e = Create();
        e.orders = orders;
        return e;
    }
}

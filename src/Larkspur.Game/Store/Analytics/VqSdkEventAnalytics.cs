/*
 * Passes milestones such as activation, login, chosen levels and purchases to VqSDK. Plain ones go
 * through Add and purchases through AddPurchase, and both drop the event unless IsReady holds.
 * Only the activation is remembered in Prefs; the other methods send again at each call.
 */
using System.Globalization;

namespace Larkspur.Store;

/// <summary>Reports milestones to the publisher's install attribution. One that comes before the SDK is ready is lost.</summary>
public sealed class VqSdkEventAnalytics : Singleton<VqSdkEventAnalytics>
{
    const string InstallKey = "install";
    const string NoToken = "";

    static bool IsReady => VqAcountManager.Instance is { Vq_Sdk_Init_Success: true };

    public void VqAFActivation()
    {
        // Readiness is tested before the mark is set, so a call that comes too early leaves the
        // activation to a later one.
        if (!IsReady || Prefs.GetInt(InstallKey) == 1)
            return;
        Prefs.SetInt(InstallKey, 1);
        Add("activation");
    }

    public void VqAFRoleCreate(string openid) => Add("role_create", new() { ["openid"] = openid });

    public void VqAFRoleLogin() => Add("role_login");

    public void VqAFTutorialComplete() => Add("tutorial_complete");

    public void VqAFBindComplete() => Add("bind_complete");

    public void VqAFLevelComplete(string level)
    {
        // Compared as text: "10" sends level_10_complete, while "11" sends nothing.
        if (level is "10" or "50" or "100")
            Add($"level_{level}_complete");
    }

    public void VqAFPurchaseIntention() => Add("purchase_intention");

    public void VqAFPurchaseFirst(string num) => AddPurchase("purchase_first", num);

    public void VqAFPurchase(string num) => AddPurchase("purchase", num);

    static void Add(string eventName, Dictionary<string, string>? callbackParams = null)
    {
        if (IsReady)
            VqSDK.AddEvent(NoToken, eventName, callbackParams, null);
    }

    static void AddPurchase(string eventName, string num)
    {
        if (!IsReady)
            return;
        // The id is the current time in whole seconds since 1970, not a store's order number.
        var transactionId = Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds).ToString(CultureInfo.InvariantCulture);
        // Reads a point as the decimal sign on any device, so "4.99" gives 4.99. Text that is not
        // a number throws.
        var price = double.Parse(num, CultureInfo.InvariantCulture);
        VqSDK.AddPurchaseEvent(NoToken, eventName, price, "USD", transactionId, new Dictionary<string, string> { ["num"] = num }, null);
    }
}

/*
 * Turns the SDK's answers into calls of the delegates that the request methods stored beforehand.
 * An answer carries no mark of the request it belongs to, so it goes to whatever delegate the
 * matching field holds at that moment, and is dropped if that is null. The fields are not cleared
 * after use, so a repeated event reaches the same delegate again.
 */
namespace Larkspur.Online;

// What the Java side calls, by name.
public sealed partial class VqSDKAndroid
{
    Action<int, string>? initDelegate, logoutDelegate, loginFailedDelegate, accountSettingFailedDelegate;
    Action<int, string>? payFailedDelegate, queryFailedDelegate, getFBFrinedsFailedDelegate;
    /// <summary>
    /// loginSuccessDelegate serves silent, normal and test logins and SwitchAccount;
    /// switchAccountDelegate is set by AccountSetting alone.
    /// </summary>
    Action<string>? loginSuccessDelegate, switchAccountDelegate, googleAIDDelegate;
    /// <summary>
    /// Shared by BindAccount and AccountSetting, as is accountSettingFailedDelegate.
    /// </summary>
    Action<int>? bindAccountDelegate;
    Action? paySuccessDelegate;
    Action<List<VqEngineProduct>>? querySuccessDelegate;
    Action<List<VqFBFriend>>? getFBFrinedsSuccessDelegate;

    /// <summary>
    /// Success is reported as code 0 with no text, so one delegate can serve both outcomes; logout
    /// does the same.
    /// </summary>
    public void OnInitSuccess() => initDelegate?.Invoke(0, "");
    public void OnInitFailed(int code, string msg) => initDelegate?.Invoke(code, msg);
    public void OnLogoutSuccess() => logoutDelegate?.Invoke(0, "");
    public void OnLogoutFailed(int code, string msg) => logoutDelegate?.Invoke(code, msg);
    public void OnLoginSuccess(string userInfo) => loginSuccessDelegate?.Invoke(userInfo);
    public void OnLoginFailed(int code, string msg) => loginFailedDelegate?.Invoke(code, msg);
    public void OnSwitchAccount(string userInfo) => switchAccountDelegate?.Invoke(userInfo);
    public void OnBindAccount(int loginType) => bindAccountDelegate?.Invoke(loginType);
    public void OnAccountSettingFailed(int code, string msg) => accountSettingFailedDelegate?.Invoke(code, msg);
    public void OnGoogleAIDCallback(string aid) => googleAIDDelegate?.Invoke(aid);
    public void OnPaySuccess() => paySuccessDelegate?.Invoke();
    public void OnPayFailed(int code, string msg) => payFailedDelegate?.Invoke(code, msg);
    public void OnQueryProductsFailed(int code, string msg) => queryFailedDelegate?.Invoke(code, msg);
    public void OnGetFBFriendsFailed(int code, string msg) => getFBFrinedsFailedDelegate?.Invoke(code, msg);

    /// <summary>
    /// The getters must stand in the order of VqEngineProduct's parameters: they are strings
    /// throughout, so the compiler would not notice a swap.
    /// </summary>
    public void OnQueryProductsSuccess(BridgeObject[] products) => Deliver(products, querySuccessDelegate, text => new(
        text("getProductIdentifier"), text("getLocalizedDescription"), text("getLocalizedTitle"),
        text("getPrice"), text("getNoSymbolPrice"), text("getCurrencySymbol"), text("getCurrencyCode")));

    public void OnGetFBFriendsSuccess(BridgeObject[] friends) => Deliver(
        friends, getFBFrinedsSuccessDelegate, text => new(text("getFbId"), text("getFbName"), text("getOpenId"), text("getFbAvatar")));

    static void Deliver<T>(BridgeObject[] beans, Action<List<T>>? receiver, Func<Func<string, string?>, T> read)
    {
        Log.Error($"{typeof(T).Name} count: {beans.Length}");
        // A null receiver skips the argument too, so no getter is called. Otherwise the list is
        // complete before the receiver runs, in the array's order, and an empty array gives an
        // empty list.
        receiver?.Invoke([.. beans.Select(bean => read(getter => bean.Call<string>(getter)))]);
    }
}

/*
 * Forwards each milestone to the activity's method of the same name, with at most one text
 * argument. Nothing is stored or checked here, so the caller decides when a milestone counts and
 * how often it is sent.
 */
namespace Larkspur.Online;

/// <summary>Reports the game's milestones to the partner app.</summary>
public sealed class TavroEventManager : Singleton<TavroEventManager>
{
    public void StartUpdateGame() => Bridge.Activity.Call("StartUpdateGame");

    public void EndUpdateGame(string time) => Bridge.Activity.Call("EndUpdateGame", time);

    public void LoginSuccess(string id) => Bridge.Activity.Call("LoginSuccess", id);

    public void LoginFail(string id) => Bridge.Activity.Call("LoginFail", id);

    public void CreateRole() => Bridge.Activity.Call("CreateRole");

    public void EnterGame() => Bridge.Activity.Call("EnterGame");

    public void PassGameLevel(string level) => Bridge.Activity.Call("PassGameLevel", level);
}

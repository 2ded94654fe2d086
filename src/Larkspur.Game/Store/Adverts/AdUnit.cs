/*
 * Links one kind of advert to the mediation SDK. A subclass calls Register with its unit id, which
 * also installs a listener. From then on Tell and Ask carry the game's calls out, and the SDK's
 * callbacks come back through the listener to the virtual methods, which do nothing unless a
 * subclass overrides them.
 */
namespace Larkspur.Store;

/// <summary>One kind of advert, as the mediation SDK knows it. It hears every callback of its kind, whatever the unit id.</summary>
public abstract class AdUnit(string kind) : Component
{
    protected string unitId = "";

    protected static MediationAds Mediation => MediationAds.Instance;

    protected void Register(string id)
    {
        // Stored before the listener goes in, so that a callback finds the id already set.
        unitId = id;
        MediationAds.Sdk.Call("setListener", kind, new Listener(this));
    }

    /// <summary>
    /// Puts the kind and the id in front: a banner's Tell("show") becomes show("banner", unitId).
    /// </summary>
    protected void Tell(string method, params List<object?> arguments) => MediationAds.Sdk.Call(method, [kind, unitId, .. arguments]);

    protected T? Ask<T>(string method) => MediationAds.Sdk.Call<T>(method, kind, unitId);

    protected virtual void OnLoaded() { }

    protected virtual void OnLoadFailed(int errorCode) { }

    protected virtual void OnDisplayed() { }

    protected virtual void OnDisplayFailed(int errorCode) { }

    protected virtual void OnRewardReceived() { }

    protected virtual void OnHidden() { }

    sealed class Listener(AdUnit unit) : BridgeProxy("adverts.Listener")
    {
        public void OnLoaded(string unitId) => unit.OnLoaded();

        public void OnLoadFailed(string unitId, int errorCode) => unit.OnLoadFailed(errorCode);

        public void OnDisplayed(string unitId) => unit.OnDisplayed();

        public void OnDisplayFailed(string unitId, int errorCode) => unit.OnDisplayFailed(errorCode);

        public void OnRewardReceived(string unitId, string label, int amount) => unit.OnRewardReceived();

        public void OnHidden(string unitId) => unit.OnHidden();

        public void OnClicked(string unitId) { }
    }
}

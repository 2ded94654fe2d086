namespace Larkspur.Engine;

public enum LoadStatus { Loading, Succeeded, Failed, Released }

/// <summary>A load in the background. A routine can yield it.</summary>
public sealed class AssetHandle<T> : IWaitable where T : class
{
    readonly Signal<AssetHandle<T>> finished = new();

    internal AssetHandle(string address)
    {
        Address = address;
        MainThread.Current.Post(Work);
    }

    public string Address { get; }

    public LoadStatus Status { get; private set; }

    public bool IsDone => Status != LoadStatus.Loading;

    public float Progress => IsDone ? 1 : 0.5f;

    /// <summary>The asset, while the status is <see cref="LoadStatus.Succeeded"/>.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls back when the load has succeeded or failed; in the next step if it already has.</summary>
    public AssetHandle<T> Then(Action<AssetHandle<T>> callback)
    {
        if (Status == LoadStatus.Loading)
            finished.Add(callback);
        else if (Status != LoadStatus.Released)
            MainThread.Current.Post(() => callback(this));
        return this;
    }

    /// <summary>Lets the asset go. A load that is still running is dropped and never calls back.</summary>
    public void Release() => (Status, Result) = (LoadStatus.Released, null);

    void Work()
    {
        if (IsDone)
            return;
        var trouble = Assets.Trouble?.Invoke(Address) ?? LoadTrouble.None;
        if (trouble == LoadTrouble.Held)
        {
            MainThread.Current.Post(Work);
            return;
        }
        if (trouble == LoadTrouble.None)
            Log.Guard(() => Result = Assets.Find<T>(Address));
        Status = Result == null ? LoadStatus.Failed : LoadStatus.Succeeded;
        finished.Raise(this);
    }
}

using System.Collections;

namespace Larkspur.Home;

/// <summary>Loads templates of which only the one asked for last is wanted, and gives that up after half a minute.</summary>
sealed class LatestLoad
{
    const double Patience = 30;

    readonly Dictionary<string, Template> preloaded = [];
    AssetHandle<Template>? handle;

    /// <summary>A template that was preloaded arrives at once.</summary>
    public void Start(string address, Action<Template?> arrive)
    {
        Cancel();
        if (preloaded.TryGetValue(address, out var template))
        {
            arrive(template);
            return;
        }
        var deadline = Time.Now + Patience;
        handle = Assets.Load<Template>(address).Then(done =>
        {
            if (Time.Now <= deadline)
                arrive(done.Result);
        });
    }

    public void Cancel() => handle?.Release();

    public IEnumerator Preload(string label, IEnumerable<string?> addresses)
    {
        foreach (var load in addresses.OfType<string>().Except([""]).Select(Assets.Load<Template>).ToList())
        {
            yield return load;
            if (load.Result is { } template)
                preloaded[load.Address] = template;
            else
                Log.Error($"{label} 资源为空");
        }
    }
}

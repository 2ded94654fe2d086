namespace Larkspur.Core;

/// <summary>The content's place in the start-up. All of it ships with the game and loads on demand, so it is ready at once.</summary>
[Module(LoadingPriority.SDKStart)]
public sealed class AddressableManager : Module
{
    public override int LoadingWeight { get; set; } = 12;

    public override void OnAwake() => OnAwakeComplete();
}

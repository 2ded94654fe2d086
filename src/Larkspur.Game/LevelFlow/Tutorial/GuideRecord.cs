namespace Larkspur.LevelFlow;

/// <summary>The tutorial's place in the save file. It holds nothing: progress is kept per guide.</summary>
public sealed class GuideRecord(UserDataBase owner)
{
    public void Reset() { }

    public void MarkDirty() => owner.MarkDirty();
}

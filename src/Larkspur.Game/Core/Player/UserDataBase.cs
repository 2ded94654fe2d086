using System.Text.Json.Nodes;

namespace Larkspur.Core;

/// <summary>A saved record that counts its changes. The count is how a local copy and a server copy are compared.</summary>
public abstract class UserDataBase
{
    [JSD] protected long version;

    // A file that could be neither read nor moved may be the only copy of the player's progress.
    string? untouchablePath;

    public event Action? OnDataDirty;

    public long Version => version;

    public virtual void GenNew() => ResetVersion();

    /// <summary>Makes a new game, then lays the saved file over it.</summary>
    public virtual void Init(string path)
    {
        GenNew();
        LoadFromFile(path);
    }

    public virtual void AddDirtyListener(Action callback) => OnDataDirty += callback;

    public virtual JsonObject ToJSON() => JSDUtils.SerializeToJSON(this).AsObject();

    public virtual bool FromJSON(JsonNode? json)
    {
        JSDUtils.ParseFromJSON(json, this);
        return json is JsonObject;
    }

    /// <summary>Writes the record; when it cannot, or may not, be written, sends <see cref="UserDataEvents.UserDataNotSaved"/>.</summary>
    public virtual void SaveToFile(string path)
    {
        if (path == untouchablePath || !FileUtilEx.TryWriteJSON(path, ToJSON(), scramble: true))
            UserDataEvents.UserDataNotSaved.Create(path).Send();
    }

    /// <summary>Reads the file, if there is one. A file that cannot be read is set aside, so that no save overwrites it.</summary>
    public virtual void LoadFromFile(string path)
    {
        untouchablePath = null;
        if (FromJSON(FileUtilEx.ReadJSON(path, scramble: true)))
            return;
        string? damagedCopy = null;
        if (File.Exists(path))
        {
            damagedCopy = FileUtilEx.SetAside(path) ?? path;
            untouchablePath = damagedCopy == path ? path : null;
        }
        OnNothingRead(damagedCopy);
    }

    /// <summary>The record stays a new game, since the file was missing, or damaged and kept where the argument says.</summary>
    protected virtual void OnNothingRead(string? damagedCopy) { }

    public void MarkDirty()
    {
        version++;
        OnDataDirty?.Invoke();
    }

    public long IncreaseVersion() => ++version;

    public void ResetVersion() => version = 0;

    protected void Change<T>(ref T member, T value)
    {
        member = value;
        MarkDirty();
    }
}

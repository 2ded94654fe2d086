using System.Text.Json.Nodes;

namespace Larkspur.Core;

/// <summary>A saved record that counts its changes. The count is how a local copy and a server copy are compared.</summary>
public abstract class UserDataBase
{
    [JSD] protected long version;

    // A file that could not be read whole, and could not be kept aside, may be the only copy of the player's progress.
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

    /// <summary>
    /// Reads the file, if there is one. A file that cannot be read is set aside, so that no save overwrites it. One read only in
    /// part, a value in it given its member's default or a record left as it was because that value could not be read, has lost
    /// that value: it is copied aside, and stays until the next save replaces it, so that an end before then loses nothing more.
    /// </summary>
    public virtual void LoadFromFile(string path)
    {
        untouchablePath = null;
        var unread = JSDUtils.UnreadValues;
        if (FromJSON(FileUtilEx.ReadJSON(path, scramble: true)))
        {
            if (JSDUtils.UnreadValues != unread)
                OnPartlyRead(KeepOriginal(path, FileUtilEx.CopyAside));
            return;
        }
        OnNothingRead(File.Exists(path) ? KeepOriginal(path, FileUtilEx.SetAside) : null);
    }

    // Keeps the file as it was read, and says where. A file that cannot be kept aside may be the only copy of what could not be
    // read, so nothing is saved over it.
    string KeepOriginal(string path, Func<string, string?> keep)
    {
        var keptAs = keep(path);
        untouchablePath = keptAs is null ? path : null;
        return keptAs ?? path;
    }

    /// <summary>The record stays a new game, since the file was missing, or damaged and kept where the argument says.</summary>
    protected virtual void OnNothingRead(string? damagedCopy) { }

    /// <summary>The record holds what could be read of the file, a copy of which is kept where the argument says.</summary>
    protected virtual void OnPartlyRead(string damagedCopy) { }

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

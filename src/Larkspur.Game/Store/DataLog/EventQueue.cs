using System.Collections;
using System.Text.Json.Nodes;

namespace Larkspur.Store;

/// <summary>
/// The texts of data-log events that cannot go out yet, oldest first, mirrored into a file to survive a restart. The file follows
/// a second after a change, and at once when the app pauses or closes.
/// </summary>
sealed class EventQueue(Component host, string path)
{
    const float SaveSeconds = 1;

    readonly Queue<string> texts = [];
    Routine? saving;
    bool isUnsaved;
    bool isLoaded;

    public int Count => texts.Count;

    public void Add(string text)
    {
        texts.Enqueue(text);
        RequestSave();
    }

    /// <summary>Takes the oldest event out; null when there is none.</summary>
    public string? Take()
    {
        if (texts.TryDequeue(out var text))
            RequestSave();
        return text;
    }

    /// <summary>Adds what an earlier run left, less anything that is not an event. Only the first call reads.</summary>
    public void Load()
    {
        if (isLoaded)
            return;
        isLoaded = true;
        foreach (var element in FileUtilEx.ReadJSON(path, scramble: false) as JsonArray ?? [])
        {
            if (element.AsText() is { } text && Json.TryParse(text) is JsonObject)
                texts.Enqueue(text);
        }
        Log.Info($"{Path.GetFileName(path)}: {Count} events wait");
    }

    /// <summary>Writes what the file does not have yet, without waiting for the second to pass.</summary>
    public void SaveNow()
    {
        if (!isUnsaved)
            return;
        // Closing before the file was read must not write over what it holds.
        Load();
        Write();
    }

    void RequestSave()
    {
        isUnsaved = true;
        if (Count == 0)
        {
            Write();
            host.SafeKillRoutine(ref saving);
        }
        else if (saving is not { IsDone: false })
            saving = host.StartRoutine(KeepSaving());
    }

    IEnumerator KeepSaving()
    {
        while (Count > 0)
        {
            yield return Wait.Seconds(SaveSeconds);
            Write();
        }
    }

    // The events carry the open id, which is enough to log in.
    void Write()
    {
        isUnsaved = false;
        FileUtilEx.WriteJSON(path, new JsonArray([.. texts.Select(text => JsonValue.Create(text))]), scramble: false, ownerOnly: true);
    }
}

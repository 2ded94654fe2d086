using System.Collections;
using System.Text.Json.Nodes;

namespace Larkspur.Store;

/// <summary>The texts of data-log events that cannot go out yet, oldest first, mirrored into a file to survive a restart.</summary>
sealed class EventQueue(Component host, string path)
{
    const float SaveSeconds = 1;

    readonly Queue<string> texts = [];
    Routine? saving;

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

    /// <summary>Adds what an earlier run left, less anything that is not an event.</summary>
    public void Load()
    {
        foreach (var element in FileUtilEx.ReadJSON(path, scramble: false) as JsonArray ?? [])
        {
            if (element.AsText() is { } text && Json.TryParse(text) is JsonObject)
                texts.Enqueue(text);
        }
        Log.Info($"{Path.GetFileName(path)}: {Count} events wait");
    }

    void RequestSave()
    {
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
    void Write() =>
        FileUtilEx.WriteJSON(path, new JsonArray([.. texts.Select(text => JsonValue.Create(text))]), scramble: false, ownerOnly: true);
}

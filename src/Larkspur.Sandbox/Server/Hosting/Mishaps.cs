using System.Collections.Concurrent;

namespace Larkspur.Sandbox;

public enum Mishap
{
    None,

    /// <summary>A proper reply with a non-zero "code".</summary>
    Refuse,

    /// <summary>Status 500.</summary>
    HttpError,

    /// <summary>Status 200, with a body that is not JSON.</summary>
    Garble,

    /// <summary>A "code" of 0, with a "result" that no caller expects.</summary>
    WrongShape,

    /// <summary>The connection is cut with no reply.</summary>
    Drop,
}

/// <summary>Switches that make the server misbehave. Each applies to the paths that contain a text, such as "user/login".</summary>
public sealed class Mishaps
{
    readonly ConcurrentDictionary<string, Mishap> mishaps = [];
    readonly ConcurrentDictionary<string, TimeSpan> delays = [];

    /// <summary>Cuts every request.</summary>
    public bool IsDown { get; set; }

    public void Set(string path, Mishap mishap) => mishaps[path] = mishap;

    /// <summary>Answers late by the real clock. To time a call out without waiting, use <see cref="Http.Hangs"/>.</summary>
    public void Delay(string path, TimeSpan by) => delays[path] = by;

    public void Clear()
    {
        IsDown = false;
        mishaps.Clear();
        delays.Clear();
    }

    internal Mishap For(string path) => IsDown ? Mishap.Drop : Find(mishaps, path);

    internal TimeSpan DelayFor(string path) => Find(delays, path);

    static T? Find<T>(ConcurrentDictionary<string, T> switches, string path) =>
        switches.Where(entry => path.Contains(entry.Key)).OrderByDescending(entry => entry.Key.Length).FirstOrDefault().Value;
}

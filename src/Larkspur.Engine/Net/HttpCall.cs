using System.Text;

namespace Larkspur.Engine;

/// <summary>One HTTP request and, once <see cref="IsDone"/>, its outcome. Start it with <see cref="Http.Send"/>.</summary>
public sealed class HttpCall(string method, string url)
{
    public string Method { get; } = method;

    public string Url { get; } = url;

    public OrderedDictionary<string, string> Headers { get; } = [];

    public byte[]? Body { get; set; }

    public string? ContentType { get; set; }

    /// <summary>Seconds of <see cref="Time.Real"/> until the call is given up; 0 waits for as long as it takes.</summary>
    public float Timeout { get; set; } = 30;

    public bool IsDone => Reply != null;

    /// <summary>The HTTP status, or 0 when nothing answered.</summary>
    public int Status => Reply?.Status ?? 0;

    /// <summary>Why the call failed, or null. A status of 400 or above is a failure.</summary>
    public string? Error => Reply?.Error;

    public bool IsNetworkError => IsDone && Status == 0;

    public bool IsHttpError => Status >= 400;

    public byte[] Bytes => Reply?.Bytes ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    internal HttpReply? Reply { get; set; }
}

sealed record HttpReply(int Status, string? Error, byte[] Bytes)
{
    public static readonly HttpReply TimedOut = Failure("Request timeout");

    public static HttpReply Failure(string error) => new(0, error, []);
}

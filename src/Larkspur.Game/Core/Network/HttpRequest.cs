/*
 * Sends one HTTP call, with an optional encrypted JSON body, and hands the outcome to a callback.
 * DoRequest is a routine: it attaches the body, sends, waits until the call is done or the time is
 * up, then takes exactly one of three branches. Headers have to be added before it runs.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Nuvra;

/// <summary>One request in the game's wire format. It reports once, on a later frame, and is never retried here.</summary>
public sealed partial class HttpRequest(
    string url, string? param, bool encrypt, Action<bool, string?, HttpRequest>? onResult,
    HttpRequest.Method method = HttpRequest.Method.GET, int timeout = HttpRequest.DefaultTimeout)
{
    public const int DefaultTimeout = 30;
    const bool DEBUG = true;

    readonly HttpCall call = new(method.ToString(), url) { Timeout = timeout };

    /// <summary>
    /// The member's name is itself the verb that is sent, so renaming one changes the request.
    /// </summary>
    public enum Method { GET, HEAD, POST, PUT, CREATE, DELETE }

    public static string? AesEncrypt(string? text) => BodyEnvelope.Encrypt(text);

    public static string? AesDecrypt(string? text) => BodyEnvelope.Decrypt(text);

    public void AddHeader(string name, string value) => call.Headers.Add(name, value);

    public HttpCall GetRequest() => call;

    public IEnumerator DoRequest()
    {
        GameLogger.Log(DEBUG, nameof(HttpRequest), url);
        AttachBody();
        var guard = new TimeoutAsyncOperation(Http.Send(call), timeout * 1000);
        yield return Wait.Until(guard.IsDone);

        // Asked first, because a network error seen at or after the deadline counts as a timeout,
        // while a reply that has arrived does not. With encryption on, a success can still carry
        // null text, when decryption fails.
        if (guard.IsTimeout)
            ReportTimeout();
        else if (call.Error is not null)
            ReportError();
        else
            onResult?.Invoke(true, encrypt ? BodyEnvelope.Unwrap(Unescape(call.Text)) : Unescape(call.Text), this);
    }

    /// <summary>Decodes a reply's escapes, but for those that the JSON reader needs: quotes, backslashes and control characters.</summary>
    internal static string Unescape(string reply) => Escape().Replace(reply, escape =>
    {
        if (!escape.Groups["hex"].Success)
            return escape.Value[1] is '"' or '\\' or 'b' or 'f' or 'n' or 'r' or 't' or 'u' ? escape.Value : escape.Value[1..];
        var code = int.Parse(escape.Groups["hex"].ValueSpan, NumberStyles.HexNumber);
        var meant = (char)code;
        return meant is '"' or '\\' || char.IsControl(meant) ? $"\\u{code:x4}" : meant.ToString();
    });

    [GeneratedRegex(@"\\(?:u(?<hex>[0-9a-fA-F]{4})|x(?<hex>[0-9a-fA-F]{2})|.)")]
    private static partial Regex Escape();

    void AttachBody()
    {
        // Only a POST carries param; for other methods it is ignored.
        if (method != Method.POST || string.IsNullOrEmpty(param))
            return;
        call.Body = Encoding.UTF8.GetBytes(encrypt ? BodyEnvelope.Wrap(param) : param);
        call.ContentType = "application/json; charset=UTF-8";
    }

    void ReportTimeout()
    {
        Log.Error("vq sdk TimeOut:" + url);
        Log.Error($"WWW {url} err: timeout");
        onResult?.Invoke(false, "timeout", this);
    }

    void ReportError()
    {
        Log.Error($"-------isNetworkError{call.IsNetworkError}  isHttpError{call.IsHttpError}");
        Log.Error($"WWW {url} err: {call.Error} {call.Status}");
        Log.Error($"vq sdk req:{call.Error}    code{call.Status}");
        onResult?.Invoke(false, call.Error, this);
    }
}

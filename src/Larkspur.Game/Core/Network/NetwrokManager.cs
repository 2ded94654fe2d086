/*
 * Builds an HttpRequest and runs its DoRequest as a routine, so callers get the request back at
 * once and the outcome later through the callback. The three public methods differ only in the
 * header they add: none, a bearer authorization, or the bare token under its own name. All default
 * to POST, unlike the HttpRequest constructor, which defaults to GET.
 */
using static Nuvra.HttpRequest;
using Callback = System.Action<bool, string?, Nuvra.HttpRequest>;

namespace Larkspur.Core;

/// <summary>Starts HTTP requests. The callback gets whether it went through, then the reply or the error, then the request.</summary>
public sealed class NetwrokManager : Singleton<NetwrokManager>
{
    public HttpRequest SendHttpRequest(
        string url, string? param, bool encrypt, Callback? onResult, Method method = Method.POST, int timeout = DefaultTimeout) =>
        Send(new(url, param, encrypt, onResult, method, timeout));

    public HttpRequest SendHttpRequestWithAuth(
        string url, string? param, bool encrypt, string token, Callback? onResult,
        Method method = Method.POST, int timeout = DefaultTimeout) =>
        Send(new(url, param, encrypt, onResult, method, timeout), ("Authorization", "Bearer " + token));

    public HttpRequest SendHttpRequestWithToken(
        string url, string? param, bool encrypt, string token, Callback? onResult,
        Method method = Method.POST, int timeout = DefaultTimeout) =>
        Send(new(url, param, encrypt, onResult, method, timeout), ("token", token));

    HttpRequest Send(HttpRequest request, (string Name, string Value)? header = null)
    {
        // A null header does not match this pattern. The header goes on before the routine starts,
        // because DoRequest sends the call.
        if (header is var (name, value))
            request.AddHeader(name, value);
        StartRoutine(request.DoRequest());
        return request;
    }
}

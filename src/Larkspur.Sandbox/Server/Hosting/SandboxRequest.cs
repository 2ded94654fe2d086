using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Larkspur.Sandbox;

/// <summary>A request as a route sees it, out of its envelope. Reading a member that is missing or of the wrong kind refuses it.</summary>
public sealed class SandboxRequest
{
    readonly HttpRequest http;
    readonly JsonNode? body;

    internal SandboxRequest(HttpRequest http, string route, string text, Envelope envelope)
    {
        this.http = http;
        Rest = http.Path.Value![route.Length..].Split('/', StringSplitOptions.RemoveEmptyEntries);
        RawBody = text;
        body = Parse(text);
        if (body is JsonObject { Count: 1 } wrapper && wrapper["secret"] is JsonValue secret)
        {
            IsSealed = true;
            RawBody = envelope.Open(secret.ToString()) ?? "";
            body = Parse(RawBody);
        }
    }

    public string Method => http.Method;

    /// <summary>The segments of the path after the route's own.</summary>
    public string[] Rest { get; }

    /// <summary>Whether it came in the envelope, as its reply then does.</summary>
    public bool IsSealed { get; }

    public string RawBody { get; }

    public JsonObject Body => body as JsonObject ?? throw new Refusal("The body is not a JSON object.");

    /// <summary>For a body that is an array of objects.</summary>
    public IEnumerable<JsonObject> Items => (body as JsonArray ?? throw new Refusal("The body is not a JSON array.")).OfType<JsonObject>();

    public string Header(string name) => http.Headers[name].ToString();

    public string Query(string name) => http.Query[name].ToString();

    public string Text(string member) => Member<string>(member);

    public List<string> Texts(string member) =>
        Body[member] is JsonArray items ? [.. items.Select(item => $"{item}")] : throw new Refusal($"\"{member}\" is not a list.");

    public long Number(string member) => Member<long>(member);

    public int NumberInPath(int index) =>
        int.TryParse(Rest.ElementAtOrDefault(index), out var number) ? number : throw new Refusal("The path lacks a number.");

    T Member<T>(string name) =>
        Body[name] is JsonValue value && value.TryGetValue(out T? found)
            ? found
            : throw new Refusal($"\"{name}\" is missing or of the wrong kind.");

    static JsonNode? Parse(string text)
    {
        try
        {
            return text.Length == 0 ? null : JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

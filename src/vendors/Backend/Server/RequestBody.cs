/*
 * Reads typed members out of a JSON request and turns a bad one into a RequestDenied that names
 * its key. Optional treats a JSON null like a missing member; Get builds on it, and Name, Number,
 * Part and Parts build on Get, so they share that one refusal.
 */
using System.Text.Json;

namespace Wobby.Vendors;

/// <summary>The JSON of a request. A member that is missing or of the wrong kind denies the request.</summary>
readonly struct RequestBody(JsonElement json)
{
    public static RequestBody Parse(string text) => new(Json.Read<JsonElement>(text));

    public JsonElement? Optional(string key) =>
        json.TryGetProperty(key, out var member) && member.ValueKind != JsonValueKind.Null ? member : null;

    public T Get<T>(string key)
    {
        try
        {
            // A missing member is read as the JSON text null, so what T makes of null decides
            // between a result and a refusal.
            return Json.Read<T>(Optional(key)?.GetRawText() ?? "null");
        }
        catch (JsonException)
        {
            throw Malformed(key);
        }
    }

    /// <summary>A text that is not blank.</summary>
    public string Name(string key) =>
        Get<string>(key) is var text && !string.IsNullOrWhiteSpace(text) ? text : throw Malformed(key);

    /// <summary>
    /// Both bounds are included: with least 1 and most 3, a 3 passes and a 4 is refused.
    /// </summary>
    public int Number(string key, int least, int most = int.MaxValue) =>
        Get<int>(key) is var number && number >= least && number <= most ? number : throw Malformed(key);

    public RequestBody Part(string key) => new(Get<JsonElement>(key));

    public IEnumerable<RequestBody> Parts(string key) => Get<JsonElement[]>(key).Select(item => new RequestBody(item));

    static RequestDenied Malformed(string key) =>
        new(BackendErrorCode.MalformedRequest, $"{key} is missing or invalid");
}

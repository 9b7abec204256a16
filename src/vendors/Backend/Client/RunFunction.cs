using System.Text.Json;

namespace Wobby.Vendors;

public enum FunctionRevision
{
    Live,
    Latest,
}

/// <param name="Parameter">Any record or text, which travels as JSON.</param>
public sealed record RunFunction(string Name, object? Parameter, bool PlayStreamEvent, FunctionRevision Revision)
    : IBackendRequest<FunctionOutcome>;

public sealed class FunctionOutcome
{
    public const string NotFound = "CloudScriptNotFound";
    public const string Crashed = "JavascriptException";

    /// <summary>The name of what kept the function from finishing, such as <see cref="NotFound"/>.</summary>
    public string? ScriptError;

    public JsonElement? Returned;

    /// <summary>The JSON of what the function returned; a returned text as it is.</summary>
    public string? ReturnedText =>
        Returned is { ValueKind: JsonValueKind.String } text ? text.GetString() : Returned?.GetRawText();
}

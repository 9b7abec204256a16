namespace Corvane.Core;

/// <summary>The answer of a backend function that has nothing to tell but how it went.</summary>
public struct CloudScriptResponse
{
    /// <summary>200 for a success.</summary>
    public int code;

    public string? error;
}

namespace Corvane.Core;

/// <summary>The answer of a backend function that has nothing to tell but how it went.</summary>
public struct CloudScriptResponse
{
    /// <summary>The "code" in the answer of any function that has done what it was asked.</summary>
    public const int Success = 200;

    public int code;

    public string? error;
}

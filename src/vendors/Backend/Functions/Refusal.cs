namespace Wobby.Vendors;

/// <summary>The "code" of a function's answer.</summary>
enum AnswerCode
{
    Ok = 200,
    Malformed = 400,
    Unaffordable = 402,
    Forbidden = 403,
    NotFound = 404,

    /// <summary>Not in the state that it would take, such as unfinished or already paid.</summary>
    Conflict = 409,

    OnCooldown = 429,
}

/// <summary>Thrown by a backend function to answer with this "code" and "error", and change nothing.</summary>
sealed class Refusal(AnswerCode code, string error) : Exception(error)
{
    public AnswerCode Code { get; } = code;
}

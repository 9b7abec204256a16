namespace Wobby.Vendors;

/// <summary>
/// Carries requests to the server and answers back, as badly as it is told to. A request fares as the line was set when
/// it was sent. A "name" below is a backend function's, or a request type's.
/// </summary>
public sealed class BackendLine(LocalServer server)
{
    readonly Dictionary<string, Func<bool, string>> cannedAnswers = [];

    event Action<string, BackendMessage>? OnSent;

    /// <summary>The name, the request and the server's own answer, whether or not that answer arrives.</summary>
    public event Action<string, string, string>? OnServed;

    public bool Offline { get; set; }

    /// <summary>Real seconds until an answer arrives.</summary>
    public float Delay { get; set; }

    /// <summary>The error with which every request fails.</summary>
    public BackendErrorCode? Error { get; set; }

    /// <summary>The text that comes back in place of every answer.</summary>
    public string? Garbage { get; set; }

    /// <summary>The server does as it is asked, but the client hears only that it cannot be reached.</summary>
    public bool LosesAnswers { get; set; }

    /// <summary>Answers with this text as the result, sense or not, without asking the server.</summary>
    /// <param name="result">None for a function that returns nothing.</param>
    public void Answer(string name, string? result) =>
        cannedAnswers[name] = isFunction =>
            isFunction ? Replies.Success(new { Returned = result }) : $$"""{"Result":{{result ?? "null"}}}""";

    public void Fail(string name, BackendErrorCode error) => cannedAnswers[name] = _ => Failure(error);

    public void FailScript(string function, string scriptError = FunctionOutcome.Crashed) =>
        cannedAnswers[function] = _ => Replies.Success(new { ScriptError = scriptError });

    /// <summary>Lets requests of that name reach the server again.</summary>
    public void Restore(string name) => cannedAnswers.Remove(name);

    /// <summary>A list that gains the JSON of every request of that name from now on.</summary>
    public List<string> Record(string name)
    {
        List<string> bodies = [];
        OnSent += (sent, message) =>
        {
            if (sent == name)
                bodies.Add(message.Body);
        };
        return bodies;
    }

    internal void Send(BackendMessage message, string? function, Action<string> receive)
    {
        var name = function ?? message.Operation;
        OnSent?.Invoke(name, message);

        var interference = Interference(name, function is not null);
        var lost = LosesAnswers;
        Later.Run(
            () =>
            {
                var answer = interference ?? server.Handle(message);
                if (interference is null)
                    OnServed?.Invoke(name, message.Body, answer);
                receive(lost ? Failure(BackendErrorCode.ServiceUnavailable) : answer);
            },
            Delay
        );
    }

    string? Interference(string name, bool isFunction) =>
        Offline ? Failure(BackendErrorCode.ServiceUnavailable)
        : Error is { } error ? Failure(error)
        : Garbage ?? cannedAnswers.GetValueOrDefault(name)?.Invoke(isFunction);

    static string Failure(BackendErrorCode error) =>
        Replies.Failure(
            error,
            error == BackendErrorCode.ServiceUnavailable ? "The backend cannot be reached" : $"Request failed: {error}"
        );
}

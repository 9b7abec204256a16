/*
 * Turns a typed request into a BackendMessage and hands it to the line with a callback, which
 * parses the text that comes back and runs one of the two handlers. The ticket is the state that
 * links requests: a reply that brings one logs the client in, and later messages carry it until
 * ForgetCredentials.
 */
using System.Text.Json;

namespace Wobby.Vendors;

/// <summary>Writes each request as JSON, sends it down the line and reads whatever comes back.</summary>
public sealed class LocalBackendClient(BackendLine line) : IBackendClient
{
    string? ticket;

    public string TitleId { get; set; } = "";
    public bool IsLoggedIn => ticket is not null;
    public string DeviceUniqueId => Device.Identifier;

    public void ForgetCredentials() => ticket = null;

    public void Send<TResult>(IBackendRequest<TResult> request, Action<TResult> onSuccess, Action<BackendError> onError)
    {
        if (!IsLoggedIn && request is not ILoginRequest)
            throw new NotLoggedInException();

        var message = new BackendMessage(request.GetType().Name, Json.Write(request), TitleId, ticket);
        line.Send(
            message,
            (request as RunFunction)?.Name,
            text =>
            {
                var reply = Read<TResult>(text);
                // A reply without a ticket keeps the current one. This comes before the handlers,
                // so that onSuccess of a login can send further requests at once.
                ticket = reply.Ticket ?? ticket;
                // Success takes both no failure and a result, so readable JSON with neither still
                // reaches onError, as UnreadableAnswer.
                if (reply is { Failure: null, Result: { } result })
                    onSuccess(result);
                else
                    onError(reply.Failure ?? Unreadable("The answer is empty"));
            }
        );
    }

    static Reply<TResult> Read<TResult>(string text)
    {
        try
        {
            return Json.Read<Reply<TResult>>(text);
        }
        catch (JsonException fault)
        {
            return new() { Failure = Unreadable(fault.Message) };
        }
    }

    static BackendError Unreadable(string reason) =>
        new() { Error = BackendErrorCode.UnreadableAnswer, ErrorMessage = reason };

    sealed class Reply<TResult>
    {
        public TResult? Result = default;
        public BackendError? Failure;
        public string? Ticket = null;
    }
}

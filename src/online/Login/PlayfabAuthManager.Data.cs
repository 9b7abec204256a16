/*
 * Turns the backend's callback requests for user data, title data, profiles and custom ids into
 * promises. Each method creates a promise, sends one request and settles the promise from
 * whichever callback runs: the answer, an error wrapped in a BackendException, or a refusal passed
 * on unchanged when there is no login. The kind of exception matters to callers, since a missing
 * key is reported differently from a failed request.
 */
using Corvane.Core;
using Wobby.Vendors;

namespace Corvane.Playfab;

public sealed partial class PlayfabAuthManager
{
    public IPromise UploadData(string key, string data)
    {
        var upload = Promise.Create();
        new WriteUserData(key, data, DataPermission.Public).Send(
            result =>
            {
                Trace($"data saved: {Json.Write(result)}");
                upload.Resolve();
            },
            error =>
            {
                Trace($"data saving error: {error.ErrorMessage}");
                upload.Reject(new BackendException(error.ErrorMessage));
            },
            refusal => upload.Reject(refusal)
        );
        return upload;
    }

    public IPromise<string> GetData(string key)
    {
        var download = Promise<string>.Create();
        new ReadUserData([key]).Send(
            result =>
            {
                // An answer without the key is a KeyNotFoundException, not a BackendException.
                // GetSaveData relies on the difference: it uploads the local save for the first
                // and must not for the second, when a cloud save may exist.
                if (result.Data.TryGetValue(key, out var record))
                    download.Resolve(record.Value);
                else
                    Fail(key, new KeyNotFoundException($"Cannot get data with key {key}"));
            },
            error => Fail(error.ErrorMessage, new BackendException(error.ErrorMessage)),
            refusal => download.Reject(refusal)
        );
        return download;

        // Serves both the missing key and the backend error, so each is traced before the
        // rejection. A refusal skips the trace.
        void Fail(string detail, Exception reason)
        {
            Trace($"Cannot get data: {detail}");
            download.Reject(reason);
        }
    }

    public IPromise<string> GetTitleData(string key)
    {
        var download = Promise<string>.Create();
        new ReadTitleData([key]).Send(
            result =>
            {
                // As in GetData, a missing key is kept apart from a failed request by the type of
                // the exception.
                if (result.Data.TryGetValue(key, out var text))
                    download.Resolve(text);
                else
                    download.Reject(new KeyNotFoundException("Empty response"));
            },
            error => download.Reject(new BackendException(error.Error.ToString())),
            refusal => download.Reject(refusal)
        );
        return download;
    }

    /// <summary>The public profile of any player.</summary>
    public IPromise<PlayerProfile> GetProfile(string playFabId)
    {
        // The result goes only to the caller, and the logged-in player's own profile field is left
        // as it is.
        var download = Promise<PlayerProfile>.Create();
        new ReadPlayerProfile(playFabId).Send(
            result => download.Resolve(result),
            error => download.Reject(new BackendException(error.ErrorMessage)),
            refusal => download.Reject(refusal)
        );
        return download;
    }

    public IPromise LinkNewCustomId(string newId)
    {
        var link = Promise.Create();
        new LinkCustomId(newId).Send(
            _ =>
            {
                // Changed only once the backend has accepted the link, and before the promise
                // resolves, so handlers and later ad reports see the new id.
                LoggedInCustomId = newId;
                link.Resolve();
            },
            error => link.Reject(new BackendException(error.ErrorMessage)),
            refusal => link.Reject(refusal)
        );
        return link;
    }
}

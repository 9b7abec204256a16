namespace Corvane.Network;

[DefaultModule, DisallowCustomModuleBehaviours]
public sealed class NetworkManager : BehaviourModule, INetworkManager
{
    readonly Dictionary<string, Texture> downloadedTextures = [];

    public IPromise<string> Get(string? url, int timeoutSeconds)
    {
        var promise = Promise<string>.Create();
        Send(url, promise, request => request.Text is { Length: > 0 } text ? text : null, timeoutSeconds);
        return promise;
    }

    public IPromise<Texture> DownloadImage(string? url)
    {
        var address = url ?? "";
        if (Kept(address) is { } kept)
            return Promise<Texture>.Resolved(kept);

        var promise = Promise<Texture>.Create();
        promise.Done(texture => downloadedTextures[address] = Kept(address) ?? texture);
        Send(address, promise, request => Texture.TryDecode(request.Data));
        return promise;
    }

    public IPromise<byte[]> DownloadRaw(string? url, Action<long>? progressBytes = null)
    {
        var promise = Promise<byte[]>.Create();
        var sent = Send(url, promise, request => request.Data is { Length: > 0 } data ? data : null);
        StartRoutine(ProgressRoutine(promise, sent, progressBytes));
        return promise;
    }

    /// <param name="read">Gives none for an answer that holds nothing usable.</param>
    static WebRequest Send<T>(string? url, Promise<T> promise, Func<WebRequest, T?> read, int timeoutSeconds = 0)
        where T : class =>
        WebRequest.Get(
            url,
            request =>
            {
                if (request.Error is null && read(request) is { } result)
                    promise.Resolve(result);
                else
                    promise.Reject(new Exception(request.Error ?? "Empty response"));
            },
            timeoutSeconds
        );

    static IEnumerator<Wait> ProgressRoutine<T>(Promise<T> promise, WebRequest request, Action<long>? progressBytes)
    {
        // A report made before the caller has the promise would go unheard.
        yield return Wait.NextFrame;

        (long Bytes, float Share) reported = default;
        while (!request.IsDone)
        {
            var (bytes, share) = (request.DownloadedBytes, request.Progress);
            if (bytes != reported.Bytes)
                progressBytes?.Invoke(bytes);
            if (share != reported.Share)
                promise.ReportProgress(share);
            reported = (bytes, share);
            yield return Wait.NextFrame;
        }
    }

    // A leaderboard row destroys its avatar when it is done with it.
    Texture? Kept(string url) =>
        downloadedTextures.GetValueOrDefault(url) is { IsDestroyed: false } texture ? texture : null;
}

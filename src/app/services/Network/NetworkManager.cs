namespace Corvane.Network;

[DefaultModule, DisallowCustomModuleBehaviours]
public sealed class NetworkManager : BehaviourModule, INetworkManager
{
    // An icon or an avatar is a few hundred pixels across and a few hundred kilobytes. An address in outside data that
    // gives far more, or nothing at all, must not freeze the game or fill its memory.
    public const long MaxPictureBytes = 8 << 20;
    public const int MaxPictureSide = 2048;
    public const int PictureTimeoutSeconds = 30;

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
        var request = WebRequest.Get(address, request => Decode(address, request, promise), byteLimit: MaxPictureBytes);
        StartRoutine(TimeLimit(request, PictureTimeoutSeconds));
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

    /// <summary>Decodes away from the frame loop, which gets the finished texture; the host only uploads it.</summary>
    static void Decode(string address, WebRequest request, Promise<Texture> promise)
    {
        if (request.Error is { } error)
        {
            if (request.IsCutShort)
                Refuse(address, error);
            promise.Reject(new Exception(error));
            return;
        }

        var file = request.Data;
        var decoding = Task.Run(() => Decode(file));
        Later.When(
            decoding,
            () =>
            {
                var (texture, refusal) = decoding.IsCompletedSuccessfully
                    ? decoding.Result
                    : (null, decoding.Exception?.InnerException?.Message);
                if (texture is not null)
                    promise.Resolve(texture);
                else
                {
                    Refuse(address, refusal ??= "Empty response");
                    promise.Reject(new Exception(refusal));
                }
            }
        );
    }

    /// <summary>None for a broken picture, and why. The header is read first: a small file can hold a vast one.</summary>
    static (Texture? Texture, string? Refusal) Decode(byte[] file) =>
        file.Length == 0 ? (null, "Empty response")
        : Texture.ReadSize(file) is var (width, height) && Math.Max(width, height) > MaxPictureSide
            ? (null, $"{width} x {height} pixels, more than {MaxPictureSide} on a side")
        : Texture.TryDecode(file);

    /// <summary>The picture's place keeps its placeholder.</summary>
    static void Refuse(string address, string reason)
    {
        // A query may carry a token.
        var shown = Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.GetLeftPart(UriPartial.Path) : address;
        EngineConsole.Warning($"The picture at {shown} is refused: {reason}");
    }

    static IEnumerator<Wait> TimeLimit(WebRequest request, float seconds)
    {
        var deadline = Time.RealTime + seconds;
        while (!request.IsDone && Time.RealTime < deadline)
            yield return Wait.NextFrame;
        request.Abort();
    }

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

using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Wobby.Engine;

/// <summary>An HTTP GET. It runs in the background and completes on the main thread.</summary>
public sealed class WebRequest
{
    static readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    readonly CancellationTokenSource stop = new();
    long received;
    long expected;

    WebRequest() { }

    public bool IsDone { get; private set; }

    /// <summary>What went wrong, an error status included; none after a success.</summary>
    public string? Error { get; private set; }

    public byte[] Data { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');
    public long DownloadedBytes => Volatile.Read(ref received);

    /// <summary>From 0 to 1; 0 for as long as the size is unknown.</summary>
    public float Progress => Volatile.Read(ref expected) is > 0 and var size ? (float)DownloadedBytes / size : 0;

    /// <summary>Whether this end gave up on the answer, for its time or its size.</summary>
    public bool IsCutShort { get; private set; }

    /// <param name="timeoutSeconds">0 for no limit.</param>
    /// <param name="byteLimit">0 for no limit. A longer answer fails as soon as it shows.</param>
    public static WebRequest Get(
        string? address,
        Action<WebRequest> completed,
        int timeoutSeconds = 0,
        long byteLimit = 0
    )
    {
        var request = new WebRequest();
        var download = Task.Run(() => request.Download(address, timeoutSeconds, byteLimit));
        Later.When(
            download,
            () =>
            {
                if (download.IsCompletedSuccessfully)
                    request.Data = download.Result;
                else
                    (request.Error, request.IsCutShort) = download.Exception?.InnerException switch
                    {
                        TooLongException tooLong => (tooLong.Message, true),
                        { } fault => (fault.Message, false),
                        null => ("Request timeout", true),
                    };
                request.IsDone = true;
                request.stop.Dispose();
                completed(request);
            }
        );
        return request;
    }

    /// <summary>Gives up on the answer, which then completes as timed out. Nothing once it is done.</summary>
    public void Abort()
    {
        if (!IsDone)
            stop.Cancel();
    }

    internal static bool TryParseAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    async Task<byte[]> Download(string? address, int timeoutSeconds, long byteLimit)
    {
        if (!TryParseAddress(address, out var uri))
            throw new HttpRequestException($"\"{address}\" is not an http or https address");

        if (timeoutSeconds > 0)
            stop.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        var limit = byteLimit > 0 ? byteLimit : long.MaxValue;

        using var response = await client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, stop.Token);
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestException(
                $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}"
            );
        if (response.Content.Headers.ContentLength > limit)
            throw new TooLongException(limit);
        Volatile.Write(ref expected, response.Content.Headers.ContentLength ?? 0);

        await using var stream = await response.Content.ReadAsStreamAsync(stop.Token);
        using var body = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (await stream.ReadAsync(chunk, stop.Token) is > 0 and var count)
        {
            // A server that names no length, or a false one, is stopped here.
            if (body.Length + count > limit)
                throw new TooLongException(limit);
            body.Write(chunk, 0, count);
            Volatile.Write(ref received, body.Length);
        }
        return body.ToArray();
    }

    sealed class TooLongException(long limit) : Exception($"Response longer than {limit} bytes");
}

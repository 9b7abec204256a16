using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Wobby.Engine;

/// <summary>An HTTP GET. It runs in the background and completes on the main thread.</summary>
public sealed class WebRequest
{
    static readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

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

    /// <param name="timeoutSeconds">0 for no limit.</param>
    public static WebRequest Get(string? address, Action<WebRequest> completed, int timeoutSeconds = 0)
    {
        var request = new WebRequest();
        var download = Task.Run(() => request.Download(address, timeoutSeconds));
        Later.When(
            download,
            () =>
            {
                if (download.IsCompletedSuccessfully)
                    request.Data = download.Result;
                else
                    request.Error = download.Exception?.InnerException?.Message ?? "Request timeout";
                request.IsDone = true;
                completed(request);
            }
        );
        return request;
    }

    internal static bool TryParseAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    async Task<byte[]> Download(string? address, int timeoutSeconds)
    {
        if (!TryParseAddress(address, out var uri))
            throw new HttpRequestException($"\"{address}\" is not an http or https address");

        using var timeout = new CancellationTokenSource();
        if (timeoutSeconds > 0)
            timeout.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));

        using var response = await client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestException(
                $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}"
            );
        Volatile.Write(ref expected, response.Content.Headers.ContentLength ?? 0);

        await using var stream = await response.Content.ReadAsStreamAsync(timeout.Token);
        using var body = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (await stream.ReadAsync(chunk, timeout.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            Volatile.Write(ref received, body.Length);
        }
        return body.ToArray();
    }
}

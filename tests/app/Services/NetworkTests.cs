using System.Text;

namespace Corvane.Tests;

public sealed class NetworkTests : IDisposable
{
    readonly AppRun run = AppRun.Start();
    readonly LoopbackServer server = new();

    static INetworkManager Net => App.Core.Net;

    public void Dispose()
    {
        server.Dispose();
        run.Dispose();
    }

    [Theory]
    [InlineData("200 OK", "héllo", "héllo", null)]
    [InlineData("200 OK", "", null, "Empty response")]
    [InlineData("404 Not Found", "", null, "HTTP/1.1 404 Not Found")]
    public void A_text_arrives_or_the_reason_why_not(string status, string body, string? text, string? error)
    {
        (server.Status, server.Body) = (status, Encoding.UTF8.GetBytes(body));

        Assert.Equal((text, error), Outcome(Net.Get(server.Url, 0)));
    }

    [Fact]
    public void A_server_that_stalls_runs_into_the_time_out()
    {
        (server.Body, server.Hold) = ([1, 2], new TaskCompletionSource().Task);

        Assert.Equal("Request timeout", Outcome(Net.Get(server.Url, 1)).Error);
    }

    [Fact]
    public void Only_a_whole_picture_is_kept_and_only_until_it_is_destroyed()
    {
        var png = new Picture(2, 3, new byte[24]).ToPng();
        server.Body = png[..40];
        Assert.Equal("Empty response", Outcome(Net.DownloadImage(server.Url)).Error);

        server.Body = png;
        var picture = Outcome(Net.DownloadImage(server.Url)).Result!;
        Assert.Equal(3, picture.Height);
        Assert.Same(picture, Outcome(Net.DownloadImage(server.Url)).Result);
        Assert.Equal(2, server.Requests);

        picture.Destroy();
        Assert.False(Outcome(Net.DownloadImage(server.Url)).Result!.IsDestroyed);
    }

    [Fact]
    public void A_raw_download_reports_how_far_it_has_come()
    {
        var hold = new TaskCompletionSource();
        (server.Body, server.Hold) = ([1, 2, 3, 4], hold.Task);
        (long Bytes, float Share) reported = default;

        var download = Net.DownloadRaw(server.Url, bytes => reported.Bytes = bytes);
        download.Progress(share => reported.Share = share);
        run.WaitForBackground(() => reported == (2, 0.5f));
        hold.SetResult();

        Assert.Equal(server.Body, Outcome(download).Result);
    }

    (T? Result, string? Error) Outcome<T>(IPromise<T> promise)
    {
        (T? Result, string? Error) outcome = default;
        promise.Then(result => outcome.Result = result, error => outcome.Error = error.Message);
        run.WaitForBackground(() => promise.CurrentState != PromiseState.Pending);
        return outcome;
    }
}

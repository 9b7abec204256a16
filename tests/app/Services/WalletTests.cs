/*
 * Tests the wallet against a backend whose calls stay open until the test answers them. Each call
 * queues a promise, and Answer resolves the oldest one, so a test decides when a reply comes and
 * can look at the wallet before it. Starting the app makes the first call, which has to be
 * answered before anything else.
 */
using Corvane.Wallets;

namespace Corvane.Tests;

public sealed class WalletTests : IDisposable
{
    readonly AppRun run = AppRun.Start(
        TestModule.Of<ICloudScriptManager, Backend>(),
        TestModule.Of<IWalletManager, WalletManager>()
    );

    IWalletManager Wallet => run.Module<IWalletManager>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_offline_start_shows_the_last_balance_once_the_call_has_failed()
    {
        Answer(CloudScriptResponseCode.OK, 80, "FR");
        Wallet.ForceRefresh(120);
        run.Restart(killed: true);
        // The stored 120 is not shown yet: the balance stays 0 and the app uninitialized until the
        // startup call settles, even if it settles as a failure.
        Assert.Equal(0, Wallet.Credits.Value);
        Assert.False(App.Initialized);

        Answer(CloudScriptResponseCode.NoInternet);

        Assert.Equal((120, "FR"), (Wallet.Credits.Value, Wallet.Country));
        Assert.Equal(120, App.Core.Serializator.Deserialize<Wallet>().rubyCredits);
        Assert.True(App.Initialized);
    }

    [Fact]
    public void Coming_back_refreshes_the_balance()
    {
        Answer(CloudScriptResponseCode.OK, 80);

        Runtime.Pause();
        Runtime.Resume();
        // The refresh has to be queued by now, because Dequeue throws on an empty queue.
        run.Frames();
        Answer(CloudScriptResponseCode.OK, 95);

        Assert.Equal(95, Wallet.Credits.Value);
    }

    void Answer(CloudScriptResponseCode code, int? credits = 0, string? country = null) =>
        run.Module<Backend>()
            .Calls.Dequeue()
            .Resolve((new WalletAnswer { rubyCredits = credits, country = country }, code));

    sealed class Backend : Module, ICloudScriptManager
    {
        public Queue<Promise<(WalletAnswer, CloudScriptResponseCode)>> Calls { get; } = new();

        public IPromise<(T? Result, CloudScriptResponseCode Code)> ExecuteCloudScript<T>(
            string method,
            object? args,
            bool logStreamEvent,
            bool executeLatestRevision
        )
        {
            Assert.Equal(("GetWallet", "{}"), (method, Json.Write(args)));
            var call = Promise<(WalletAnswer, CloudScriptResponseCode)>.Create();
            Calls.Enqueue(call);
            // The cast by way of object compiles for any T but succeeds only when T is
            // WalletAnswer; another type throws here.
            return (IPromise<(T?, CloudScriptResponseCode)>)(object)call;
        }
    }
}

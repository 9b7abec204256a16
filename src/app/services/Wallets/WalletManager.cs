/*
 * Keeps the player's wallet in step with the backend. Initialisation loads the stored wallet and
 * then calls Refresh, as does each resume of the app; an OK answer is laid over the current wallet
 * and saved, and any other code leaves it as it was. Credits then publishes the balance.
 */
namespace Corvane.Wallets;

/// <summary>Initialised once the backend has first answered, or failed to.</summary>
[DependsOnModules(typeof(ICloudScriptManager))]
public sealed class WalletManager : Module, IWalletManager
{
    readonly StatefulEvent<int> credits = new(0);
    Wallet wallet;
    ICloudScriptManager? cloudScriptManager;

    public IStatefulEvent<int> Credits => credits;
    public string? Country => wallet.country;

    public IPromise Refresh()
    {
        var refreshed = Promise.Create();
        if (cloudScriptManager is null)
            Apply(default);
        else
            cloudScriptManager.ExecuteCloudScript<WalletAnswer>("GetWallet", new object()).Always(Apply);
        return refreshed;

        void Apply((WalletAnswer Result, CloudScriptResponseCode Code) answer)
        {
            if (answer.Code == CloudScriptResponseCode.OK)
                Store(answer.Result.Over(wallet));
            try
            {
                credits.SetValue(wallet.rubyCredits);
            }
            finally
            {
                // Runs even if a Credits listener throws, so whoever waits for the refresh,
                // initialisation included, is released.
                refreshed.Resolve();
            }
        }
    }

    public void ForceRefresh(int amount)
    {
        // Changes only the balance and keeps the rest, without asking the backend; a later OK
        // answer is laid over this.
        Store(wallet with { rubyCredits = amount });
        credits.SetValue(amount);
    }

    public override void Unload() => App.Boot.OnResumed -= OnResumed;

    protected override IPromise GetInitPromise()
    {
        App.Boot.OnResumed += OnResumed;
        cloudScriptManager = App.GetModule<ICloudScriptManager>();
        wallet = App.Serializator.Deserialize<Wallet>();
        return Refresh();
    }

    void OnResumed() => Refresh();

    void Store(Wallet latest)
    {
        wallet = latest;
        App.Serializator.Serialize(wallet, overwrite: true);
    }
}

namespace Corvane.Core;

/// <summary>The player's balance in the reward currency, and their country, as the backend last reported them.</summary>
public interface IWalletManager : IModule
{
    IStatefulEvent<int> Credits { get; }
    string? Country { get; }

    /// <summary>Asks the backend. Without an answer the stored balance is published again; it resolves either way.</summary>
    IPromise Refresh();

    /// <summary>Publishes and stores a balance that the caller has from the backend.</summary>
    void ForceRefresh(int amount);

    /// <summary>
    /// Publishes and stores the balance that a backend answer states. An answer without a wallet, or with one that does
    /// not state its balance, leaves the balance as it was.
    /// </summary>
    void ForceRefresh(WalletAnswer? answer)
    {
        if (answer?.rubyCredits is { } amount)
            ForceRefresh(amount);
    }
}

/*
 * Keeps credits in memory, starting at 7, which StackTests looks for on screen; Refresh resolves
 * without changing them.
 */
namespace Corvane.Windows.Tests;

/// <summary>A wallet that needs no backend.</summary>
sealed class PocketWallet : Module, IWalletManager
{
    readonly StatefulEvent<int> credits = new(7);

    public IStatefulEvent<int> Credits => credits;
    public string? Country => null;

    public IPromise Refresh() => Promise.Resolved();

    public void ForceRefresh(int amount) => credits.SetValue(amount);
}

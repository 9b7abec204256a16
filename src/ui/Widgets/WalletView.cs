/*
 * Waits for the application to initialize, then shows the wallet's credits and follows their
 * changes until destroyed.
 */
using System.Globalization;
using Corvane.Core;

namespace Corvane.Windows;

/// <summary>Shows the wallet's balance, from the moment the application is ready.</summary>
public sealed class WalletView : Component
{
    public Label amountText = null!;

    IStatefulEvent<int>? credits;

    protected override void OnWake() => App.InitPromise.Done(Follow);

    /// <summary>
    /// Still null if Follow never got as far as subscribing.
    /// </summary>
    protected override void OnDestroyed() => credits?.OnValueChanged -= ShowAmount;

    void Follow()
    {
        // Initialization may finish after this view is destroyed, when OnDestroyed could no longer
        // unsubscribe it.
        if (IsDestroyed || App.Core.GetModule<IWalletManager>() is not { } wallet)
            return;
        credits = wallet.Credits;
        ShowAmount(credits.Value);
        credits.OnValueChanged += ShowAmount;
    }

    void ShowAmount(int amount) => amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
}

namespace Corvane.Core;

/// <summary>
/// A wallet as a backend answer carries it. An answer may leave out either part, and a part that it leaves out tells
/// nothing: a wallet that does not state its balance is no balance of 0.
/// </summary>
public struct WalletAnswer
{
    public int? rubyCredits;
    public string? country;

    /// <summary>The wallet that this answer leaves: what it states, and otherwise what was known.</summary>
    public readonly Wallet Over(Wallet known) =>
        new() { rubyCredits = rubyCredits ?? known.rubyCredits, country = country ?? known.country };
}

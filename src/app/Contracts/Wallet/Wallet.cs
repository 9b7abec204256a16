/*
 * A known balance and country; WalletAnswer.Over keeps the old value of whatever an answer omits.
 */
namespace Corvane.Core;

public struct Wallet
{
    public int rubyCredits;
    public string? country;
}

namespace Wobby.Vendors;

/// <summary>A player's Pellums, of which there are never fewer than none.</summary>
sealed class PlayerWallet : IPlayerState, IReadCallback
{
    [Authored]
    long balance;

    public int Balance => (int)balance;

    /// <summary>Adds to the balance, up to the most that it can hold.</summary>
    public void Credit(long amount) => balance += Math.Min(NotNegative(amount), int.MaxValue - balance);

    public void Spend(long amount)
    {
        if (NotNegative(amount) > balance)
            throw new Refusal(AnswerCode.Unaffordable, "Not enough Pellums");
        balance -= amount;
    }

    public void OnAfterRead() => balance = Math.Clamp(balance, 0, int.MaxValue);

    static long NotNegative(long amount) =>
        amount >= 0 ? amount : throw new Refusal(AnswerCode.Malformed, "The amount is negative");
}

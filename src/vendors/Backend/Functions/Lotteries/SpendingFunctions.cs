/*
 * Takes Pellums from the wallet, as a plain purchase or as a slot machine bet whose winnings are
 * credited back; Wallet.Spend refuses what the balance cannot cover.
 */
namespace Wobby.Vendors;

static class SpendingFunctions
{
    [BackendFunction]
    static object SpendPellums(FunctionCall call)
    {
        call.Wallet.Spend(
            call.Arguments<Purchase>().amount ?? throw new Refusal(AnswerCode.Malformed, "The amount is missing")
        );
        return new { code = AnswerCode.Ok, wallet = call.WalletAnswer };
    }

    [BackendFunction]
    static object RollSlotMachine(FunctionCall call)
    {
        var bet = call.Arguments<Stake>().bet;
        // Spend refuses negative amounts but would let a bet of 0 through.
        if (bet <= 0)
            throw new Refusal(AnswerCode.Malformed, "The bet must be above zero");
        call.Wallet.Spend(bet);

        var multiplier = LotteryRules.Draw(LotteryRules.Of(call).slotMachine.slots)?.multiplier ?? 0;
        // Capped before the cast, which drops fractions: a bet of 5 at 1.5 pays 7.
        var reward = (int)Math.Min((decimal)multiplier * bet, int.MaxValue);
        call.Wallet.Credit(reward);
        return new
        {
            code = AnswerCode.Ok,
            reward,
            multiplier,
            wallet = call.WalletAnswer,
        };
    }

    sealed class Purchase
    {
        /// <summary>
        /// Null tells a missing amount from 0.
        /// </summary>
        public int? amount = null;
    }

    sealed class Stake
    {
        public int bet = 0;
    }
}

using System.Text.Json.Nodes;
using Corvane.Core;
using Wobby.Vendors;
using ZentariSDK;
using ZentariSDK.FortuneWheel;

namespace Wobby.Testing;

/// <summary>
/// Listens on the line to the backend. Whatever that pays must have been earned and not been paid before, and every
/// balance must be the sum of those payments.
/// </summary>
sealed class PellumLedger(Tally tally)
{
    int spinsEarned;

    public int Balance { get; private set; }

    /// <summary>Call before each launch's first frame.</summary>
    public void Attach() => Backend.Line.OnServed += Audit;

    public void CountAdvert(string placement)
    {
        if (placement == FortuneWheelWindow.LOTTERY_ID)
            spinsEarned++;
    }

    public void Check()
    {
        if (Zentari.Initialized && Zentari.Pellums.Value is var shown)
            Assert.True(shown >= 0 && shown <= Balance, $"{Balance} Pellums were earned, but the game has {shown}");
    }

    void Audit(string function, string request, string reply)
    {
        if (JsonNode.Parse(reply)!["Result"]?["Returned"] is not JsonObject answer)
            return;
        if ((int?)answer["code"] == 200 && PaymentOf(function, answer) is { } paid)
        {
            Balance += paid;
            tally.Add($"paid by {function}");
        }
        if ((int?)(answer["wallet"] ?? answer)["rubyCredits"] is { } balance)
            Assert.True(balance == Balance, $"{Balance} Pellums were earned, but {function} answers {balance}");
    }

    int? PaymentOf(string function, JsonObject answer)
    {
        switch (function)
        {
            case "EnrollInstantLottery":
                Assert.True(spinsEarned-- > 0, "The wheel paid without an advert");
                return (int)answer["reward"]!;
            default:
                return null;
        }
    }
}

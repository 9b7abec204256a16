/*
 * Audits the Pellums that the backend pays against what the player did to earn them. CountAdvert
 * collects the adverts that entitle the player to wheel spins and quest steps, and Audit hands
 * each successful answer to Book, which checks the claim and pays it. Outside offers come in by an
 * event of the offer panel instead. Balance grows only in Pay; answers must match it exactly,
 * while the balance that the game shows may lag behind but not exceed it.
 */
using System.Text.Json.Nodes;
using Wobby.Vendors;
using ZentariSDK;
using ZentariSDK.FortuneWheel;

namespace Wobby.Testing;

/// <summary>
/// Listens on the line to the backend. Whatever that pays must have been earned and not been paid before, and every
/// balance must be the sum of those payments, at the published prices.
/// </summary>
sealed class PellumLedger(Tally tally, GameLedger play)
{
    /// <summary>
    /// Own and outside offers share this set. A repeated own offer fails in Book, a repeated
    /// outside one is ignored.
    /// </summary>
    readonly HashSet<string> paidOffers = [];
    readonly Dictionary<string, int> questClaims = [];
    int spins;

    /// <summary>Adverts that could have counted for a quest, less those that claims have used up.</summary>
    int questSteps;

    int paidAchievementSteps;

    public int Balance { get; private set; }

    /// <summary>Call before each launch's first frame.</summary>
    public void Attach()
    {
        Backend.Line.OnServed += Audit;
        LocalOfferWallService.Shared.AdStarted += _ => Scene.Find<OfferPanel>()!.OnOfferFinished += CountOutsideOffer;
    }

    public void CountAdvert(string placement)
    {
        if (placement == FortuneWheelWindow.LOTTERY_ID)
            spins++;
        else if (placement is not ("shop" or "revive"))
            questSteps++;
    }

    public void Check()
    {
        if (Zentari.Initialized && Zentari.Pellums.Value is var shown)
            Assert.True(shown >= 0 && shown <= Balance, $"{Balance} Pellums were earned, but the game has {shown}");
    }

    static JsonNode Published(string key, string list, string id) =>
        JsonNode.Parse(Backend.Server.TitleData.Get(key)!)![list]!.AsArray().Single(one => (string)one!["id"]! == id)!;

    void CountOutsideOffer(string id)
    {
        if (paidOffers.Add(id))
            Pay("an outside offer", Published("OutsideOffers", "offers", id));
    }

    void Audit(string function, string request, string reply)
    {
        if (JsonNode.Parse(reply)!["Result"]?["Returned"] is not JsonObject answer)
            return;
        // Booked before the balance is compared, because the answer's balance must already include
        // the payment: 50 on the books and a claim of 20 must meet an answer of 70.
        if ((int?)answer["code"] == 200)
            Book(function, JsonNode.Parse(request)!["Parameter"], answer);
        else if (function.StartsWith("Claim"))
            tally.Add("refused claim");

        if ((int?)(answer["wallet"] ?? answer)["rubyCredits"] is { } balance)
            Assert.True(balance == Balance, $"{Balance} Pellums were earned, but {function} answers {balance}");
    }

    void Book(string function, JsonNode? arguments, JsonObject answer)
    {
        switch (function)
        {
            case "EnrollInstantLottery":
                // With one spin earned the test passes and leaves 0, so a second payment without a
                // new advert fails.
                Assert.True(spins-- > 0, "The wheel paid without an advert");
                Pay("the wheel", answer);
                break;
            case "ClaimOfferReward":
                var offer = (string)arguments!["offerId"]!;
                Assert.True(paidOffers.Add(offer), $"The offer {offer} was paid twice");
                Pay("an offer", Published("OwnOffers", "offers", offer));
                break;
            case "ClaimQuestReward":
                PayQuest(arguments!["data"]!);
                break;
            case "ClaimAchievementReward":
                // Steps count from 0: with 2 paid, claiming step 2 pays it and raises the count to
                // 3, so the same claim again fails.
                var claimed = (int)arguments!["data"]!["currentStep"]!;
                Assert.True(claimed >= paidAchievementSteps, $"Step {claimed} of the achievement was paid twice");
                PayAchievementSteps(claimed + 1);
                break;
            // Here currentStep serves as a count, not as the index of a claimed step: 3 pays steps
            // 0 to 2, and a count already reached pays nothing.
            case "UploadProgress":
                // The steps that the player has climbed past without a claim.
                PayAchievementSteps((int)arguments!["achievements"]![0]!["currentStep"]!);
                break;
        }
    }

    void PayQuest(JsonNode record)
    {
        var id = (string)record["id"]!;
        var (quest, claims) = (Published("ProgressTrackerConfig", "quests", id), questClaims.GetValueOrDefault(id));
        // Quests draw on one common stock of adverts: of 5, a quest with a target of 3 leaves 2,
        // and another such claim would bring it to -1 and fail.
        questSteps -= (int)quest["targetAmount"]!;
        Assert.True((int)record["completedTimesAmount"]! == claims, $"A round of the quest {id} was paid twice");
        Assert.True(questSteps >= 0, $"The quest {id} was paid without its adverts");
        questClaims[id] = claims + 1;
        Pay("a quest", quest);
    }

    void PayAchievementSteps(int count)
    {
        for (; paidAchievementSteps < count; paidAchievementSteps++)
        {
            var step = Published("ProgressTrackerConfig", "achievements", "levels")["steps"]![paidAchievementSteps]!;
            Assert.True(play.Levels >= (int)step["targetAmount"]!, "An achievement was paid without its levels");
            Pay("an achievement", step);
        }
    }

    void Pay(string reason, JsonNode price)
    {
        Balance += (int)price["reward"]!;
        tally.Add($"paid for {reason}");
    }
}

/*
 * Change redraws at random how the shared backend line, advert network and offer wall behave, and
 * that holds until the next call. It sets each of their switches anew, so no fault is carried over
 * from the weather before.
 */
using Wobby.Vendors;

namespace Wobby.Testing;

/// <summary>How the outside services behave for a while.</summary>
static class Weather
{
    static readonly string[] Garbage = ["", "<html>502</html>", "{}", "[1]", """{"Result":{"Returned":"]"}}"""];

    /// <summary>Draws new weather, in which each service is more likely well than not.</summary>
    public static void Change(Random random)
    {
        var (line, adverts) = (Backend.Line, LocalAdvertNetwork.Shared);
        (line.Offline, line.Error, line.Garbage, line.LosesAnswers) = (false, null, null, false);
        // Draws 0 to 4 of the twelve bring a fault, lost answers being twice as likely as each
        // other one; 5 to 11 bring none.
        switch (random.Next(12))
        {
            case 0:
                line.Offline = true;
                break;
            case 1:
                line.Error = random.GetItems(Enum.GetValues<BackendErrorCode>(), 1)[0];
                break;
            case 2:
                line.Garbage = random.GetItems(Garbage, 1)[0];
                break;
            case 3 or 4:
                line.LosesAnswers = true;
                break;
        }
        line.Delay = random.Next(4) == 0 ? 8 * random.NextSingle() : 0;
        adverts.FailsToLoad = random.Next(8) == 0;
        adverts.FailsToDisplay = random.Next(8) == 0;
        LocalOfferWallService.Shared.Offline = random.Next(8) == 0;
    }
}

using Xunit.Abstractions;

public class MonkeyTests(ITestOutputHelper output)
{
    const int LongestSession = 50_000;

    /// <summary>
    /// A search shorter than the short form may miss a deed by bad luck however the monkey goes for it: the advert at a
    /// level's end needs a level finished in weather that lets adverts load and show, and a few thousand frames may see
    /// no such weather.
    /// </summary>
    const int FramesForEveryDeed = 40_000;

    [Fact]
    public void Whatever_a_monkey_does_nothing_breaks_nothing_is_paid_twice_and_play_can_go_on()
    {
        var sessions = Math.Max(2, SoakSize.MonkeyFrames / LongestSession);
        var tally = new Tally();
        try
        {
            for (var seed = SoakSize.Seed; seed < SoakSize.Seed + sessions; seed++)
            {
                // Tiny levels leave more of the time to the screens between them.
                using var session = new MonkeySession(seed, seed % 2 == 0 ? [] : Levels.Assortment, tally);
                session.Play(SoakSize.MonkeyFrames / sessions);
            }
        }
        finally
        {
            output.WriteLine($"{tally}");
        }

        var undone = MonkeySession.Deeds.Where(deed => tally[deed] == 0).ToArray();
        if (SoakSize.MonkeyFrames >= FramesForEveryDeed)
            Assert.True(undone is [], $"The monkey never did: {string.Join(", ", undone)}");
        else if (undone is not [])
            output.WriteLine($"Too short a search to ask for every deed; it never did: {string.Join(", ", undone)}");
    }
}

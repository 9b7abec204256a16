using System.Text.Json;
using System.Text.Json.Nodes;
using Wobby.Content;
using Wobby.Vendors;
using ZentariSDK;

namespace Wobby.Testing;

/// <summary>
/// The real game in a real window, there to be killed. A monkey plays tiny levels as fast as they can be drawn, so that
/// something is earned and saved all the time, and each new standing is printed once the player has seen it.
/// </summary>
public sealed class Marathon
{
    const string Prefix = "shown ";

    readonly Monkey monkey = new(new Random());
    Standing? shown;

    public static Product Product { get; } = WobbyGame.Product with { Name = nameof(Marathon), Prepare = Prepare };

    /// <summary>The standings in a run's output. The first is the one that it started with.</summary>
    public static List<Standing> Standings(IEnumerable<string> log) =>
        [
            .. log.Where(line => line.StartsWith(Prefix) && line.EndsWith('}'))
                .Select(line => JsonSerializer.Deserialize<Standing>(line[Prefix.Length..])!),
        ];

    internal void Play()
    {
        if (!Zentari.Initialized)
            return;

        // The gems of a run count once it is over: after a kill they lie on the track again.
        var now = Standing.Now();
        if (GameController.instance.gameStage == GameStage.GAME && shown is not null)
            now = now with { Gems = shown.Gems };
        if (now != shown)
            EngineConsole.Log(Prefix + JsonSerializer.Serialize(shown = now));
        monkey.Act();
    }

    static void Prepare()
    {
        const string Lotteries = "LotteryConfig";

        AdvertVerbs.SkipPrivacyWindow();
        Levels.Install(Levels.Assortment);

        // The calendar is the real one, so the wheel would pay only three times an hour.
        var lotteries = JsonNode.Parse(Backend.Server.TitleData.Get(Lotteries)!)!;
        lotteries["instantLotteries"]![0]!["cooldownMinutes"] = 0;
        Backend.Server.TitleData.Set(Lotteries, lotteries.ToJsonString());
    }
}

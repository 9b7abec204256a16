using System.Text.Json;
using Corvane.Core;
using Wobby.Vendors;
using ZentariSDK;

namespace Wobby.Testing;

/// <summary>
/// One installation in the hands of a <see cref="Monkey"/>, on a computer where everything that can happen to it does.
/// The ledgers are checked after every frame.
/// </summary>
sealed class MonkeySession : IDisposable
{
    const string FinishedLevel = "finished level";
    const string InTheShop = "in the shop";
    const string WatchedLevelAdvert = "watched advert for level_completed";
    const string Kill = "kill";

    const float SecondsToGetBack = 120;

    /// <summary>How much of a session is left to chance alone, before the monkey goes for what the search still lacks.</summary>
    const float ShareOfChance = 0.5f;

    /// <summary>The mean seconds between two accidents that the search still lacks, once the monkey goes for them.</summary>
    const float SecondsToLackedAccident = 10;

    static readonly float[] FrameLengths = [1 / 90f, 0.02f, 1 / 30f, 1 / 30f, 0.1f, 0.1f];
    static readonly Vector2[] WindowSizes = [new(540, 960), new(405, 720), new(1000, 700), new(400, 1000)];
    static readonly string[] WaysOut =
    [
        "Close Advert",
        "Close Offer Wall",
        "Next",
        "Restart",
        "Okay",
        "Close",
        "Not now",
    ];

    /// <summary>What every search must have done, or its silence would prove little.</summary>
    public static readonly string[] Deeds = [FinishedLevel, InTheShop, WatchedLevelAdvert, Kill];

    readonly int seed;
    readonly Random random;
    readonly Tally tally;
    readonly Monkey monkey;
    readonly GameLedger gameLedger;
    readonly PellumLedger pellumLedger;
    readonly AdvertWatch adverts = new();
    readonly Playtest game;

    /// <summary>Each thing that happens now and then, with the mean seconds between two of them.</summary>
    readonly (float Seconds, string Name, Action Happen)[] accidents;

    HashSet<string> places = [];
    int frame;
    int steersFrom = int.MaxValue;
    bool isFair;

    /// <param name="levels">None for the shipped ones.</param>
    public MonkeySession(int seed, Level[] levels, Tally tally)
    {
        (this.seed, this.tally, random) = (seed, tally, new Random(seed));
        (monkey, gameLedger) = (new(random), new(tally));
        pellumLedger = new(tally, gameLedger);
        adverts.OnWatched += gameLedger.CountAdvert;
        adverts.OnWatched += pellumLedger.CountAdvert;
        adverts.OnWatched += placement => tally.Add($"watched advert for {placement}");
        accidents =
        [
            (15, "change of weather", () => Weather.Change(random)),
            (30, "change of frame rate", () => game!.FrameSeconds = Pick(FrameLengths)),
            (60, "pause", Minimise),
            (90, "clock jump", JumpClock),
            (200, "resize", () => Screen.Size = Pick(WindowSizes)),
            (200, "quit", () => Restart(killed: false)),
            (200, Kill, () => Restart(killed: true)),
            (100, "got back to a run", GetBackToRun),
        ];
        game = Playtest.FirstLaunch(() => Prepare(levels), new HeadlessHost { RandomSeed = seed });
        gameLedger.CheckLaunch(killed: false);
    }

    public void Play(int frames)
    {
        steersFrom = (int)(frames * ShareOfChance);
        try
        {
            while (frame < frames)
                LetMonkeyAct();
            GetBackToRun();
            CheckBooksInFairWeather();
        }
        catch (Exception fault)
        {
            var screen = string.Join(" | ", game.VisibleTexts);
            throw new InvalidOperationException($"Seed {seed}, frame {frame}. On screen: {screen}", fault);
        }
    }

    public void Dispose()
    {
        game.TakeErrors();
        game.Dispose();
    }

    static bool IsGemRush => GameController.instance.GetCurrentLevelType() == Level.LevelType.GEM_RUSH;

    static bool IsTrackInReach => Canvas.HitTest(Screen.Size / 2)?.Get<MouseDragHandler>() is not null;

    /// <summary>A service that fails is worth an error line, and an answer that is garbage is logged with its fault.</summary>
    static bool IsCrash(ConsoleLine line) =>
        line.Text.Contains("Exception: ")
        && !(line.Exception is JsonException && line.Text.Contains("PlayfabCloudScriptManager.Read"));

    void Prepare(Level[] levels)
    {
        if (levels is not [])
            Levels.Install(levels);
        if (!isFair)
            Weather.Change(random);
        adverts.Attach();
        pellumLedger.Attach();
    }

    void LetMonkeyAct()
    {
        var stage = game.Stage;
        if (LackedDeedInReach() is var (deed, control) && GoesFor(deed))
        {
            monkey.LetGo();
            Input.ReportPointerDown(control.Rect!.ScreenBounds.Center);
            Input.ReportPointerUp(control.Rect!.ScreenBounds.Center);
        }
        else
            monkey.Act();
        Frame();
        if (
            stage == GameStage.START
            && game.Stage == GameStage.GAME
            && (random.Next(3) == 0 || GoesFor(FinishedLevel) || GoesFor(WatchedLevelAdvert))
        )
            PlayWell();

        foreach (var (seconds, name, happen) in accidents)
        {
            if (!Befalls(name, seconds))
                continue;
            tally.Add(name);
            happen();
        }
    }

    /// <summary>Whether an accident comes in this frame, given the mean seconds between two; sooner if the search lacks it.</summary>
    bool Befalls(string name, float seconds)
    {
        var chance = random.NextSingle();
        return chance * seconds < game.FrameSeconds
            || (chance * SecondsToLackedAccident < game.FrameSeconds && GoesFor(name));
    }

    /// <summary>Whether the search has yet to do that, late enough in the session that chance may have failed it.</summary>
    bool Lacks(string deed) => frame >= steersFrom && Deeds.Contains(deed) && tally[deed] == 0;

    /// <summary>Whether the monkey goes for a deed now, as it does for those that the search lacks.</summary>
    bool GoesFor(string deed)
    {
        if (!Lacks(deed))
            return false;
        tally.Add($"went for {deed}");
        return true;
    }

    /// <summary>The control that leads to a deed that the search lacks, if one is within reach.</summary>
    (string Deed, SceneObject Control)? LackedDeedInReach() =>
        Lacks(InTheShop) && !game.Controller.shopOpen && game.FindControl("Customize Button Container") is { } shop
            ? (InTheShop, shop)
        : Lacks(WatchedLevelAdvert) && !IsGemRush && game.FindControl("Multiply") is { } multiply
            ? (WatchedLevelAdvert, multiply)
        : null;

    void Frame()
    {
        game.Frames();
        frame++;
        tally.Add("frame");
        game.Host.Sounds.Clear();

        while (game.Host.Lines.TryDequeue(out var line))
            Assert.False(IsCrash(line), line.Text);
        adverts.Follow();
        gameLedger.Check();
        pellumLedger.Check();
        if (frame % 10 == 0)
            CountPlaces();
    }

    void CountPlaces()
    {
        HashSet<string> now =
        [
            .. Scene
                .Objects.Where(node => node.ActiveInScene)
                .Select(node =>
                    node.Get<IWindow>() is { IsShown: true } window ? window : (object?)node.Get<Takeover>()
                )
                .OfType<object>()
                .Select(place => place.GetType().Name),
        ];
        if (game.Controller.shopOpen)
            now.Add("the shop");
        if (game.Controller.settingsOpen)
            now.Add("the settings");
        foreach (var place in now.Except(places))
            tally.Add($"in {place}");
        places = now;
    }

    /// <summary>No monkey would ever catch a bait on the shipped levels.</summary>
    void PlayWell()
    {
        monkey.LetGo();
        var pilot = new Autopilot(game);
        while (game.Stage == GameStage.GAME && !Runtime.IsPaused && IsTrackInReach && frame % 5000 != 0)
        {
            pilot.Steer();
            Frame();
        }
        pilot.LetGo();
    }

    void Minimise()
    {
        Runtime.SetFocus(false);
        Runtime.Pause();
        for (var left = random.Next(40); left > 0; left--)
            Frame();
        Runtime.Resume();
        Runtime.SetFocus(true);
    }

    void JumpClock() => game.Host.Clock.Advance(TimeSpan.FromHours(Pick([-30, -1, 0.5, 2, 2, 25, 25, 9000])));

    void Restart(bool killed)
    {
        monkey.LetGo();
        game.Restart(killed);
        game.Frames();
        gameLedger.CheckLaunch(killed);
    }

    /// <summary>As a sensible player would, in whatever weather there is.</summary>
    void GetBackToRun()
    {
        monkey.LetGo();
        var deadline = Time.RealTime + SecondsToGetBack;
        while (true)
        {
            var before = game.Position;
            for (var until = Time.RealTime + 0.4; Time.RealTime < until; )
                Frame();
            if (game.Stage == GameStage.GAME && IsTrackInReach && game.Position != before)
                return;
            Assert.True(Time.RealTime < deadline, "There is no way back to a run");

            if (WaysOut.Select(game.FindControl).FirstOrDefault(control => control is not null) is { } wayOut)
            {
                game.PointerDown(wayOut.Rect!.ScreenBounds.Center);
                game.PointerUp();
            }
            else if (IsTrackInReach)
            {
                game.PointerDown(Screen.Size / 2);
                game.MovePointer(new(40, 0));
                game.PointerUp();
            }
        }
    }

    void CheckBooksInFairWeather()
    {
        isFair = true;
        Restart(killed: true);
        game.WaitUntilReady();
        Zentari.RefreshPellumsAmount();
        game.Wait(1);
        Assert.Equal(pellumLedger.Balance, Zentari.Pellums.Value);
    }

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}

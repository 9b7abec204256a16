using System.Diagnostics;

namespace Wobby.Bench;

/// <summary>The shipped levels, one after another, headless, played well by the autopilot.</summary>
static class LongRun
{
    const int ShopEvery = 3;

    /// <summary>What the process holds between two levels, after a full collection.</summary>
    public sealed record Holdings(long ManagedBytes, int SceneObjects, int Textures)
    {
        public static Holdings Now()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return new(GC.GetTotalMemory(forceFullCollection: true), Scene.Objects.Count(), Texture.Living);
        }
    }

    /// <summary>Plays the busiest level once.</summary>
    /// <returns>Simulated seconds for each second that it took.</returns>
    public static double Speed(int busiest)
    {
        using var game = Playtest.StartOnLevel(busiest + 1);
        var pilot = new Autopilot(game);
        var (watch, start) = (Stopwatch.StartNew(), Time.RealTime);
        pilot.Play();
        return (Time.RealTime - start) / watch.Elapsed.TotalSeconds;
    }

    /// <summary>Plays so many levels from the first, and takes stock after each of the given numbers.</summary>
    public static Dictionary<int, Holdings> Play(int levels, params int[] stocktakes)
    {
        Dictionary<int, Holdings> taken = [];
        using var game = Playtest.Launch();
        for (var level = 1; level <= levels; level++)
        {
            GetToStart(game);
            if (level % ShopEvery == 0)
                VisitShop(game);
            new Autopilot(game).Play();
            if (game.Stage != GameStage.FINISH)
                throw new InvalidOperationException($"The autopilot did not finish level {level}.");
            game.WaitForResult();
            game.TakeNextLevel();
            GetToStart(game);
            if (stocktakes.Contains(level))
                taken[level] = Holdings.Now();
        }
        return taken;
    }

    static void VisitShop(Playtest game)
    {
        game.OpenShop();
        game.SwipeShop(1);
        game.TapShopCell(0);
        game.Wait(0.5f);
        game.CloseMenu();
    }

    static void GetToStart(Playtest game)
    {
        game.WaitUntil(
            () =>
            {
                if (Autopilot.CanStart)
                    return true;
                if (WayOut.Find() is { } wayOut)
                    game.Tap(wayOut);
                return false;
            },
            seconds: 60,
            "the start screen"
        );
    }
}

using System.Diagnostics;

namespace Wobby.Desktop;

/// <summary>Gives the runtime one frame after another until the player or the product quits.</summary>
sealed class FrameLoop(DesktopHost host, AppWindow window, QuitSignals signals, DesktopOptions options)
{
    /// <summary>Timers and answers still need frames while nobody can see them.</summary>
    const int MinimisedFrameRate = 10;

    readonly FramePacer pacer = new();
    readonly WindowEvents events = new();
    long lastFrame;

    public void Run()
    {
        if (options.Icon is not null)
            window.SetIcon(options.Icon().ReadPixels());
        try
        {
            window.Run(rehearse: () => Draw(Time.PhysicsStep), Frame);
        }
        finally
        {
            // Also after a crash of the host or a broken asset: what the player has earned is still good.
            Runtime.Quit();
        }
    }

    void Frame()
    {
        Screen.Size = window.Size;
        events.Deliver();
        window.KeepsScreenAwake = Device.NeverSleep && !events.IsMinimised;
        window.CapturesDrags = Device.ConfinePointer;

        Draw(options.FrameSeconds ?? SecondsSinceLastFrame());
        options.AfterFrame?.Invoke();

        if (Runtime.QuitRequested || signals.Received || host.AssetFault is not null)
            window.Exit();
        else if (options.CapsFrameRate)
            pacer.Wait(events.IsMinimised ? MinimisedFrameRate : Device.TargetFrameRate);
    }

    void Draw(float seconds)
    {
        try
        {
            Runtime.Frame(seconds);
        }
        catch (AssetException fault)
        {
            EngineConsole.Exception(fault);
        }
        window.Present();
    }

    float SecondsSinceLastFrame()
    {
        (var before, lastFrame) = (lastFrame, Stopwatch.GetTimestamp());
        return before == 0 ? Time.PhysicsStep : (float)Stopwatch.GetElapsedTime(before, lastFrame).TotalSeconds;
    }
}

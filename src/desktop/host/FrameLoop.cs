using System.Diagnostics;

namespace Wobby.Desktop;

/// <summary>Starts the runtime and gives it one frame after another until the player or the product quits.</summary>
sealed class FrameLoop(DesktopHost host, AppWindow window, QuitSignals signals, DesktopOptions options)
{
    /// <summary>Timers and answers still need frames while nobody can see them.</summary>
    const int MinimisedFrameRate = 10;

    readonly FramePacer pacer = new();
    readonly WindowEvents events = new();
    long lastFrame;

    /// <exception cref="AssetException">An asset is missing or malformed.</exception>
    public void Run(Product product)
    {
        Screen.Size = window.Size;
        Runtime.Start(host, product);
        if (host.AssetFault is null)
        {
            if (options.Icon is not null)
                window.SetIcon(options.Icon().ReadPixels());
            try
            {
                window.Run(Frame);
            }
            finally
            {
                // Also after a crash of the host or a broken asset: what the player has earned is still good.
                Runtime.Quit();
            }
        }
        if (host.AssetFault is { } fault)
            throw fault;
    }

    void Frame()
    {
        Screen.Size = window.Size;
        events.Deliver();
        window.KeepsScreenAwake = Device.NeverSleep && !events.IsMinimised;
        window.CapturesDrags = Device.ConfinePointer;

        try
        {
            Runtime.Frame(options.FrameSeconds ?? SecondsSinceLastFrame());
        }
        catch (AssetException fault)
        {
            EngineConsole.Exception(fault);
        }
        window.Present();
        options.AfterFrame?.Invoke();

        if (Runtime.QuitRequested || signals.Received || host.AssetFault is not null)
            window.Exit();
        else if (options.CapsFrameRate)
            pacer.Wait(events.IsMinimised ? MinimisedFrameRate : Device.TargetFrameRate);
    }

    float SecondsSinceLastFrame()
    {
        (var before, lastFrame) = (lastFrame, Stopwatch.GetTimestamp());
        return before == 0 ? Time.PhysicsStep : (float)Stopwatch.GetElapsedTime(before, lastFrame).TotalSeconds;
    }
}

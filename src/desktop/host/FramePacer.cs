using System.Diagnostics;

namespace Wobby.Desktop;

/// <summary>Holds frames to a rate by sleeping, never by spinning.</summary>
sealed class FramePacer
{
    long due;

    /// <param name="frameRate">Frames a second; none or less for no limit.</param>
    public void Wait(int frameRate)
    {
        if (frameRate <= 0)
            return;

        // Each frame is due a period after the last one was due, so that coarse sleeps even out. A late frame is
        // forgiven: hurrying after it would be a second jolt.
        var now = Stopwatch.GetTimestamp();
        due = Math.Max(due + Stopwatch.Frequency / frameRate, now);
        if (Stopwatch.GetElapsedTime(now, due).TotalMilliseconds is >= 1 and var milliseconds)
            Sdl.Sleep((uint)milliseconds);
    }
}

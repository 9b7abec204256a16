namespace Wobby.Bench;

static class PeakMemory
{
    /// <summary>The most memory that this process has held at any one time, as Linux counts it.</summary>
    public static long Kilobytes =>
        long.Parse(
            File.ReadLines("/proc/self/status")
                .First(line => line.StartsWith("VmHWM:"))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]
        );
}

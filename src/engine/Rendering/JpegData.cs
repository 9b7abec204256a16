namespace Wobby.Engine;

/// <summary>
/// Walks a JPEG's segments and counts its scans before the decoder sees it. The decoder goes over every block of the
/// picture in each scan, however little the scan holds, so a file of many tiny scans could keep it busy for minutes.
/// </summary>
static class JpegData
{
    /// <summary>More than an encoder writes.</summary>
    /// <remarks>
    /// A sequential picture has one scan, or one for each component; the usual progressive scripts have 6 for grey, 10
    /// for colour and 18 for four components, and the common encoder takes a script of the user's own of at most 100.
    /// At 2048 x 2048 each scan costs the decoder about half a millisecond, so that 100 cost some 0.05 s.
    /// </remarks>
    public const int MaxScans = 100;

    const byte Fill = 0xFF;
    const byte Stuffed = 0x00;
    const byte Standalone = 0x01;
    const byte FirstRestart = 0xD0;
    const byte LastRestart = 0xD7;
    const byte StartOfImage = 0xD8;
    const byte EndOfImage = 0xD9;
    const byte StartOfScan = 0xDA;

    public static bool IsJpeg(byte[] file) => file is [Fill, StartOfImage, ..];

    /// <summary>Why the file must not go to the decoder; none for a sound JPEG and for a file of another kind.</summary>
    /// <remarks>Reads each byte once or twice, and stops at the first fault.</remarks>
    public static string? Fault(byte[] file)
    {
        if (!IsJpeg(file))
            return null;
        var scans = 0;
        for (var at = 2; ; )
        {
            if (at == file.Length || file[at] != Fill)
                return PngData.Unreadable;
            // Any number of fill bytes may stand before a marker.
            while (at < file.Length && file[at] == Fill)
                at++;
            if (at == file.Length)
                return PngData.Unreadable;
            var marker = file[at++];
            if (marker == EndOfImage)
                return null;
            if (marker == Standalone)
                continue;
            // A restart marker belongs inside a scan's data, and the file starts only once.
            if (marker is Stuffed or StartOfImage or (>= FirstRestart and <= LastRestart))
                return PngData.Unreadable;

            // The length counts its own two bytes.
            if (file.Length - at < 2)
                return PngData.Unreadable;
            var length = file[at] << 8 | file[at + 1];
            if (length < 2 || length > file.Length - at)
                return PngData.Unreadable;
            at += length;
            if (marker != StartOfScan)
                continue;
            if (++scans > MaxScans)
                return $"its pixel data comes in more than {MaxScans} scans";
            if (EndOfData(file, at) is not { } end)
                return PngData.Unreadable;
            at = end;
        }
    }

    /// <summary>
    /// Where the next marker after a scan's data starts, passing over restart markers and the zero that follows a
    /// 0xFF in the data; none if the data runs to the end of the file.
    /// </summary>
    static int? EndOfData(byte[] file, int at)
    {
        while (file.AsSpan(at).IndexOf(Fill) is >= 0 and var next)
        {
            at += next;
            if (at + 1 == file.Length)
                return null;
            if (file[at + 1] is not (Stuffed or (>= FirstRestart and <= LastRestart)))
                return at;
            at += 2;
        }
        return null;
    }
}

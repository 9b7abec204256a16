using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Wobby.Engine;

/// <summary>
/// Weighs a PNG's compressed pixel data against the size that its header gives, before the decoder sees it. The
/// decoder grows its buffer for as long as the data inflates, so a file of a few megabytes could take gigabytes.
/// </summary>
static class PngData
{
    public const string Unreadable = "it cannot be read";

    // The decoder passes over data after the last row, which some writers leave there.
    const int Allowance = 64 << 10;

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    // Where each of the seven interlaced passes starts and how far apart its pixels lie.
    static readonly (int X, int Y, int StepX, int StepY)[] passes =
    [
        (0, 0, 8, 8),
        (4, 0, 8, 8),
        (0, 4, 4, 8),
        (2, 0, 4, 4),
        (0, 2, 2, 4),
        (1, 0, 2, 2),
        (0, 1, 1, 2),
    ];

    public static bool IsPng(byte[] file) => file.AsSpan().StartsWith(Signature);

    /// <summary>Why the file must not go to the decoder; none for a sound PNG and for a file of another kind.</summary>
    /// <remarks>Holds no more than a small buffer, however far the data would inflate.</remarks>
    public static string? Fault(byte[] file)
    {
        if (!IsPng(file))
            return null;
        if (Chunks(file) is not var (header, data, isRaw))
            return Unreadable;
        if (Needed(header) is not { } needed)
            return Unreadable;

        using var stream = new Concatenation(file, data);
        using Stream inflated = isRaw
            ? new DeflateStream(stream, CompressionMode.Decompress)
            : new ZLibStream(stream, CompressionMode.Decompress);
        var buffer = new byte[16 << 10];
        long total = 0;
        try
        {
            while (inflated.Read(buffer) is > 0 and var count)
            {
                total += count;
                if (total > needed + Allowance)
                {
                    var size = $"{Width(header)} x {Height(header)}";
                    return $"its pixel data inflates to more than the {needed} bytes that {size} pixels need";
                }
            }
        }
        // Damage after the rows counts as much as damage before them: the decoder passes over a broken code table
        // and would inflate what follows it without end.
        catch (Exception damage) when (damage is InvalidDataException or IOException)
        {
            return Unreadable;
        }
        return total < needed ? Unreadable : null;
    }

    /// <summary>
    /// The file without its empty pieces of pixel data, which the format allows and the decoder fails on; the file
    /// itself if it has none, or if it is no PNG whose chunks can be followed.
    /// </summary>
    public static byte[] WithoutEmptyData(byte[] file)
    {
        if (!IsPng(file) || Chunks(file) is not var (_, data, _) || data.TrueForAll(piece => !IsEmpty(piece)))
            return file;
        // An empty chunk is its length and type before its body and its checksum after it.
        using var kept = new MemoryStream(file.Length);
        var from = 0;
        foreach (var piece in data.Where(IsEmpty))
        {
            kept.Write(file.AsSpan(from..(piece.Start.Value - 8)));
            from = piece.End.Value + 4;
        }
        kept.Write(file.AsSpan(from));
        return kept.ToArray();

        static bool IsEmpty(Range piece) => piece.Start.Value == piece.End.Value;
    }

    /// <summary>The header and the pieces of pixel data, or none if the chunks run past the end or never end.</summary>
    /// <param name="isRaw">Whether the data lacks its zlib header, as in a variant that some phones write.</param>
    static (byte[] Header, List<Range> Data, bool IsRaw)? Chunks(byte[] file)
    {
        byte[]? header = null;
        List<Range> data = [];
        var isRaw = false;
        // The decoder reads no checksum, so one that the file lacks at its very end is no fault.
        for (var at = Signature.Length; file.Length - at >= 8; )
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
            if (length > file.Length - at - 8)
                return null;
            var body = new Range(at + 8, at + 8 + (int)length);
            switch (Encoding.ASCII.GetString(file, at + 4, 4))
            {
                case "IHDR" when header is null && length == 13:
                    header = file[body];
                    break;
                case "CgBI":
                    isRaw = true;
                    break;
                case "IDAT":
                    data.Add(body);
                    break;
                case "IEND":
                    return header is null || data.Count == 0 ? null : (header, data, isRaw);
            }
            at = body.End.Value + 4;
        }
        return null;
    }

    /// <summary>
    /// How many bytes the rows take once inflated, each with its filter byte. None for a header that the decoder
    /// refuses.
    /// </summary>
    static long? Needed(byte[] header)
    {
        int? channels = header[9] switch
        {
            0 or 3 => 1,
            2 => 3,
            4 => 2,
            6 => 4,
            _ => null,
        };
        if (channels is null || header[8] is not (1 or 2 or 4 or 8 or 16) || header[12] > 1)
            return null;

        // The decoder's own limit, which also keeps the sums below from overflowing.
        var (width, height) = (Width(header), Height(header));
        if (width is 0 or > 1 << 24 || height is 0 or > 1 << 24)
            return null;

        var bits = channels.Value * header[8];
        if (header[12] == 0)
            return Rows(width, height);
        return passes.Sum(pass =>
            Rows((width - pass.X + pass.StepX - 1) / pass.StepX, (height - pass.Y + pass.StepY - 1) / pass.StepY)
        );

        long Rows(long across, long down) => across <= 0 || down <= 0 ? 0 : down * (1 + (across * bits + 7) / 8);
    }

    static long Width(byte[] header) => BinaryPrimitives.ReadUInt32BigEndian(header);

    static long Height(byte[] header) => BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(4));

    /// <summary>The pieces of the file read one after the other, without copying them.</summary>
    sealed class Concatenation(byte[] file, List<Range> pieces) : Stream
    {
        int piece;
        int offset;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int start, int count) => Read(buffer.AsSpan(start, count));

        public override int Read(Span<byte> buffer)
        {
            while (piece < pieces.Count)
            {
                var left = file.AsSpan(pieces[piece])[offset..];
                if (left.IsEmpty)
                {
                    (piece, offset) = (piece + 1, 0);
                    continue;
                }
                var count = Math.Min(left.Length, buffer.Length);
                left[..count].CopyTo(buffer);
                offset += count;
                return count;
            }
            return 0;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}

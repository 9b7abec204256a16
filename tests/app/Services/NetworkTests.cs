using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Text;
using Corvane.Network;

namespace Corvane.Tests;

public sealed class NetworkTests : IDisposable
{
    readonly AppRun run = AppRun.Start();
    readonly LoopbackServer server = new();

    static INetworkManager Net => App.Core.Net;

    public void Dispose()
    {
        server.Dispose();
        run.Dispose();
    }

    [Theory]
    [InlineData("200 OK", "héllo", "héllo", null)]
    [InlineData("200 OK", "", null, "Empty response")]
    [InlineData("404 Not Found", "", null, "HTTP/1.1 404 Not Found")]
    public void A_text_arrives_or_the_reason_why_not(string status, string body, string? text, string? error)
    {
        (server.Status, server.Body) = (status, Encoding.UTF8.GetBytes(body));

        Assert.Equal((text, error), Outcome(Net.Get(server.Url, 0)));
    }

    [Fact]
    public void A_server_that_stalls_runs_into_the_time_out()
    {
        (server.Body, server.Hold) = ([1, 2], new TaskCompletionSource().Task);

        Assert.Equal("Request timeout", Outcome(Net.Get(server.Url, 1)).Error);
    }

    [Fact]
    public void Only_a_whole_picture_is_kept_and_only_until_it_is_destroyed()
    {
        var png = new Picture(2, 3, new byte[24]).ToPng();
        server.Body = png[..40];
        Assert.Equal("it cannot be read", Outcome(Net.DownloadImage(server.Url)).Error);

        server.Body = png;
        var picture = Outcome(Net.DownloadImage(server.Url)).Result!;
        Assert.Equal(3, picture.Height);
        Assert.Same(picture, Outcome(Net.DownloadImage(server.Url)).Result);
        Assert.Equal(2, server.Requests);

        picture.Destroy();
        Assert.False(Outcome(Net.DownloadImage(server.Url)).Result!.IsDestroyed);
    }

    [Fact]
    public void A_picture_is_decoded_away_from_the_frame_loop_and_handed_to_it()
    {
        server.Body = BlankPng(64, 64);
        // The frames run on the test's thread.
        var (frameLoop, decodedBefore) = (Environment.CurrentManagedThreadId, Texture.DecodedOnThisThread);
        int? handedTo = null;

        var download = Net.DownloadImage(server.Url);
        download.Done(_ => handedTo = Environment.CurrentManagedThreadId);
        var picture = Outcome(download).Result!;

        Assert.Equal((false, 0), (picture.ReadsAfresh, Texture.DecodedOnThisThread - decodedBefore));
        Assert.Equal(frameLoop, handedTo);
    }

    [Fact]
    public void A_decoded_picture_keeps_its_pixels_and_lets_its_file_go()
    {
        var (picture, file) = Decoded();
        GC.Collect();

        Assert.False(file.TryGetTarget(out _));
        Assert.Equal(new Color(1, 0, 0), picture.GetPixel(0, 0));

        [MethodImpl(MethodImplOptions.NoInlining)]
        static (Texture, WeakReference<byte[]>) Decoded()
        {
            var file = new Picture(1, 1, [255, 0, 0, 255]).ToPng();
            return (Texture.TryDecode(file).Texture!, new(file));
        }
    }

    [Fact]
    public void The_largest_picture_let_through_is_decoded()
    {
        var pixels = new byte[2048 * 2048 * 4];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)((i * 7 + (i >> 13) * 3) ^ (i >> 5));
        server.Body = new Picture(2048, 2048, pixels).ToPng();

        var picture = Outcome(Net.DownloadImage(server.Url)).Result!;

        Assert.Equal((2048, 2048), (picture.Width, picture.Height));
        Assert.Empty(Warnings());
    }

    [Theory]
    [InlineData("empty data first")]
    [InlineData("empty data last")]
    [InlineData("jpeg")]
    [InlineData("scans up to the limit")]
    public void A_picture_that_its_format_allows_is_shown(string answer)
    {
        server.Body = answer switch
        {
            "empty data first" => Png(64, 64, [], Rows(64, 64)),
            "empty data last" => Png(64, 64, Rows(64, 64), []),
            "jpeg" => new Picture(64, 64, new byte[64 * 64 * 4]).ToJpeg(),
            _ => ProgressiveJpeg(scans: 100),
        };

        var picture = Outcome(Net.DownloadImage(server.Url)).Result;

        Assert.NotNull(picture);
        Assert.Empty(Warnings());
    }

    [Theory]
    [InlineData("vast", "8192 x 8192 pixels, more than 2048 on a side")]
    [InlineData("long", "Response longer than 8388608 bytes")]
    [InlineData("unsized", "Response longer than 8388608 bytes")]
    [InlineData("silent", "Request timeout")]
    [InlineData("empty", "Empty response")]
    [InlineData("bomb", "its pixel data inflates to more than the 4196352 bytes that 2048 x 2048 pixels need")]
    [InlineData("speck", "its pixel data inflates to more than the 2 bytes that 1 x 1 pixels need")]
    [InlineData("truncated", "it cannot be read")]
    [InlineData("damaged", "it is damaged (invalid filter)")]
    [InlineData("long chunk", "it cannot be read")]
    [InlineData("preset dictionary", "it cannot be read")]
    [InlineData("broken code table after the rows", "it cannot be read")]
    [InlineData("287 length codes after the rows", "it cannot be read")]
    [InlineData("many scans", "its pixel data comes in more than 100 scans")]
    [InlineData("scan without end", "it cannot be read")]
    [InlineData("jpeg cut in its header", "it cannot be read")]
    public void A_picture_too_vast_too_long_or_too_slow_is_refused_with_one_line(string answer, string reason)
    {
        switch (answer)
        {
            case "vast":
                // Some 70 kB, and a quarter of a gigabyte once decoded.
                server.Body = BlankPng(8192, 8192);
                break;
            case "long":
                server.Body = new byte[NetworkManager.MaxPictureBytes + 1];
                break;
            case "unsized":
                (server.Body, server.SaysLength) = (new byte[3 * NetworkManager.MaxPictureBytes], false);
                break;
            case "silent":
                (server.Body, server.Hold) = (BlankPng(64, 64), new TaskCompletionSource().Task);
                break;
            case "empty":
                server.Body = [];
                break;
            case "bomb":
                // Within the limits on bytes and sides, yet inflating to eight times what its rows take.
                server.Body = BlankPng(2048, 2048, zeros: 32 << 20);
                break;
            case "speck":
                server.Body = BlankPng(1, 1, zeros: 32 << 20);
                break;
            case "truncated":
                server.Body = BlankPng(64, 64)[..^30];
                break;
            case "damaged":
                server.Body = BlankPng(64, 64, filter: 7);
                break;
            case "long chunk":
                // A chunk after the header that claims nearly 2 GiB.
                var picture = BlankPng(64, 64);
                byte[] claim = [0x7F, 0xFF, 0xFF, 0xF0, (byte)'t', (byte)'E', (byte)'X', (byte)'t'];
                server.Body = [.. picture[..33], .. claim, .. picture[33..]];
                break;
            case "preset dictionary":
                server.Body = BlankPng(64, 64, presetDictionary: true);
                break;
            case "broken code table after the rows":
                server.Body = Png(64, 64, EndsInBrokenBlock(64, 64, lengthCodes: 286));
                break;
            case "287 length codes after the rows":
                server.Body = Png(64, 64, EndsInBrokenBlock(64, 64, lengthCodes: 287));
                break;
            case "many scans":
                server.Body = ProgressiveJpeg(scans: 101);
                break;
            case "scan without end":
                server.Body = ProgressiveJpeg(scans: 1)[..^2];
                break;
            case "jpeg cut in its header":
                server.Body = ProgressiveJpeg(scans: 1)[..60];
                break;
        }

        Assert.Equal(reason, Outcome(Net.DownloadImage(server.Url + "?token=secret")).Error);
        Assert.Equal([$"The picture at {server.Url} is refused: {reason}"], Warnings());
        Assert.Empty(run.TakeErrors());
    }

    [Fact]
    public void A_raw_download_reports_how_far_it_has_come()
    {
        var hold = new TaskCompletionSource();
        (server.Body, server.Hold) = ([1, 2, 3, 4], hold.Task);
        (long Bytes, float Share) reported = default;

        var download = Net.DownloadRaw(server.Url, bytes => reported.Bytes = bytes);
        download.Progress(share => reported.Share = share);
        run.WaitForBackground(() => reported == (2, 0.5f));
        hold.SetResult();

        Assert.Equal(server.Body, Outcome(download).Result);
    }

    IEnumerable<string> Warnings() =>
        run.Host.Lines.Where(line => line.Level == ConsoleLevel.Warning).Select(line => line.Text);

    /// <summary>A grey picture of that size, which deflates to next to nothing.</summary>
    /// <param name="zeros">What its data inflates to, if not its rows.</param>
    /// <param name="filter">The filter that each row names.</param>
    /// <param name="presetDictionary">Whether the data asks for a dictionary of its own, which no picture has.</param>
    static byte[] BlankPng(int width, int height, long? zeros = null, byte filter = 0, bool presetDictionary = false) =>
        Png(width, height, Rows(width, height, zeros, filter, presetDictionary));

    /// <summary>The pixel data of <see cref="BlankPng"/>.</summary>
    static byte[] Rows(int width, int height, long? zeros = null, byte filter = 0, bool presetDictionary = false)
    {
        using var rows = new MemoryStream();
        if (presetDictionary)
            rows.Write([0x78, 0xBB, 0, 0, 0, 1]);
        using (
            Stream deflate = presetDictionary
                ? new DeflateStream(rows, CompressionLevel.Optimal, leaveOpen: true)
                : new ZLibStream(rows, CompressionLevel.Optimal, leaveOpen: true)
        )
        {
            var row = new byte[1 + width];
            row[0] = filter;
            var run = new byte[64 << 10];
            if (zeros is { } count)
                for (var left = count; left > 0; left -= run.Length)
                    deflate.Write(run, 0, (int)Math.Min(left, run.Length));
            else
                for (var y = 0; y < height; y++)
                    deflate.Write(row);
        }
        return rows.ToArray();
    }

    /// <summary>
    /// Pixel data whose rows, and a little more, come whole, followed by a last block that a strict inflater refuses at
    /// its code table, and a lenient one inflates a thousand times over: its only long code repeats the byte before.
    /// </summary>
    /// <param name="lengthCodes">286 leaves the code table short of a whole one; 287 is one more than the format has.</param>
    static byte[] EndsInBrokenBlock(int width, int height, int lengthCodes)
    {
        // More than the inflater hands out at once, so that it stops only once the rows are in.
        var whole = height * (1L + width) + (40 << 10);
        using var data = new MemoryStream();
        data.Write([0x78, 0x01]);
        long flushed;
        using (var deflate = new DeflateStream(data, CompressionLevel.Optimal, leaveOpen: true))
        {
            deflate.Write(new byte[whole]);
            // Ends the block on a whole byte without ending the data.
            deflate.Flush();
            flushed = data.Length;
        }
        // Drops the empty last block that closing wrote.
        data.SetLength(flushed);

        var bits = new BitWriter(data);
        bits.Put(1, 1); // the last block
        bits.Put(2, 2); // with codes of its own
        bits.Put((uint)lengthCodes - 257, 5);
        bits.Put(0, 5); // one distance code
        bits.Put(14, 4); // 18 lengths of the code length codes
        // In their order, the lengths for 16, 17, 18, 0, 8, 7, 9, 6, 10, 5, 11, 4, 12, 3, 13, 2, 14 and 1: 18 (zeros)
        // is "0", 2 is "11" and 1 is "10".
        foreach (var length in (uint[])[0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2, 0, 2])
            bits.Put(length, 3);
        // The end of the block (256) is "10", a run of 258 (285) is "0", and 286, if there, "11".
        Zeros(138);
        Zeros(118);
        bits.Code(0b11, 2);
        Zeros(28);
        bits.Code(0b10, 2);
        if (lengthCodes == 287)
            bits.Code(0b11, 2);
        bits.Code(0b10, 2); // distance 1 is "0"
        const int runs = 4000;
        for (var run = 0; run < runs; run++)
            bits.Put(0, 2); // 258 bytes at distance 1
        bits.Code(0b10, 2);
        bits.Flush();

        // The checksum of that many zeros.
        var checksum = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(checksum, (uint)((whole + 258L * runs) % 65521) << 16 | 1);
        data.Write(checksum);
        return data.ToArray();

        void Zeros(int count)
        {
            bits.Code(0, 1);
            bits.Put((uint)count - 11, 7);
        }
    }

    /// <summary>Writes a deflate stream's bits, which fill each byte from its lowest bit.</summary>
    sealed class BitWriter(Stream stream)
    {
        uint pending;
        int count;

        public void Put(uint value, int width)
        {
            for (var bit = 0; bit < width; bit++)
            {
                pending |= (value >> bit & 1) << count;
                if (++count == 8)
                    Flush();
            }
        }

        /// <summary>A Huffman code goes highest bit first.</summary>
        public void Code(uint code, int width)
        {
            for (var bit = width - 1; bit >= 0; bit--)
                Put(code >> bit, 1);
        }

        public void Flush()
        {
            if (count > 0)
                stream.WriteByte((byte)pending);
            (pending, count) = (0, 0);
        }
    }

    /// <summary>A grey picture whose pixel data comes in these pieces.</summary>
    static byte[] Png(int width, int height, params byte[][] data)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per sample, one sample: grey
        Chunk("IHDR", header);
        foreach (var piece in data)
            Chunk("IDAT", piece);
        Chunk("IEND", []);
        return file.ToArray();

        void Chunk(string type, byte[] body)
        {
            var chunk = new byte[4 + body.Length];
            Encoding.ASCII.GetBytes(type, chunk);
            body.CopyTo(chunk, 4);
            var length = new byte[4];
            BinaryPrimitives.WriteInt32BigEndian(length, body.Length);
            file.Write(length);
            file.Write(chunk);
            var crc = new byte[4];
            BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(chunk));
            file.Write(crc);
        }
    }

    /// <summary>A grey progressive JPEG of one block, sent again and again, each scan giving its average anew.</summary>
    static byte[] ProgressiveJpeg(int scans)
    {
        using var file = new MemoryStream();
        file.Write([0xFF, 0xD8]);
        file.Write([0xFF, 0xDB, 0, 67, 0, .. Enumerable.Repeat((byte)1, 64)]); // quantisation
        file.Write([0xFF, 0xC2, 0, 11, 8, 0, 8, 0, 8, 1, 1, 0x11, 0]); // progressive, 8 x 8, one component
        file.Write([0xFF, 0xC4, 0, 20, 0x00, 1, .. new byte[15], 0]); // one code, "0": no difference
        for (var scan = 0; scan < scans; scan++)
            file.Write([0xFF, 0xDA, 0, 8, 1, 1, 0x00, 0, 0, 0, 0b0111_1111]); // one code, padded with ones
        file.Write([0xFF, 0xD9]);
        return file.ToArray();
    }

    static uint Crc32(ReadOnlySpan<byte> data)
    {
        var crc = uint.MaxValue;
        foreach (var value in data)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1)));
        }
        return ~crc;
    }

    (T? Result, string? Error) Outcome<T>(IPromise<T> promise)
    {
        (T? Result, string? Error) outcome = default;
        promise.Then(result => outcome.Result = result, error => outcome.Error = error.Message);
        run.WaitForBackground(() => promise.CurrentState != PromiseState.Pending);
        return outcome;
    }
}

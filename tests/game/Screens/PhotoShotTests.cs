/*
 * Runs the screenshot component without a window on a tiny 4 by 8 capture and checks the files
 * that it leaves. Each test builds its run with WithTool, sends K or V as key input, and reads the
 * folder under that run's own data folder. Writing goes on in the background, so WaitForFiles has
 * to come between the key and any look at the files.
 */
namespace Wobby.Game.Tests;

public class PhotoShotTests
{
    static HeadlessRun WithTool(PhotoShot.Format format, params ScenePart[] more) =>
        HeadlessRun.Of([
            new Camera(),
            new PhotoShot
            {
                captureWidth = 4,
                captureHeight = 8,
                format = format,
            },
            .. more,
        ]);

    static string Folder(HeadlessRun run) => Path.Combine(run.Host.DataFolder, "screenshots");

    static string[] WaitForFiles(HeadlessRun run, int count)
    {
        // Goes by the log lines, since a file can already be listed in the folder while its bytes
        // are still being written.
        run.WaitForBackground(() => run.Log.Count(line => line.StartsWith("Wrote screenshot")) >= count);
        return [.. Directory.GetFiles(Folder(run)).Order()];
    }

    [Theory]
    [InlineData(PhotoShot.Format.RAW, "raw", "")]
    [InlineData(PhotoShot.Format.PPM, "ppm", "P6\n4 8\n255\n")]
    [InlineData(PhotoShot.Format.PNG, "png", null)]
    [InlineData(PhotoShot.Format.JPG, "jpg", null)]
    public void Every_format_comes_out_the_right_way_up(PhotoShot.Format format, string extension, string? header)
    {
        using var run = WithTool(format);

        run.Press(Key.K);

        var file = Assert.Single(WaitForFiles(run, 1));
        Assert.EndsWith($"screen_4x8_0.{extension}", file);
        var bytes = File.ReadAllBytes(file);
        // RAW and PPM hold plain RGB bytes after their header, which is empty for RAW, while a
        // null header marks a format that must be decoded first.
        var rgb = header is null ? Texture.FromImage(bytes).ReadPixels().ToRgb() : bytes[header.Length..];
        Assert.StartsWith(header ?? "", System.Text.Encoding.ASCII.GetString(bytes));
        Assert.Equal(4 * 8 * 3, rgb.Length);
        // Limits stand in for exact values because JPG is lossy; an upside-down picture would swap
        // the bright and dark ends.
        Assert.True(rgb[0] > 230 && rgb[^1] < 60, "The test card is bright at the top.");
    }

    [Fact]
    public void Holding_the_video_key_takes_a_picture_a_frame_and_overwrites_nothing()
    {
        using var run = WithTool(PhotoShot.Format.RAW);
        var earlier = Path.Combine(Directory.CreateDirectory(Folder(run)).FullName, "screen_4x8_2.raw");
        File.WriteAllText(earlier, "kept");

        Input.ReportKeyDown(Key.V);
        run.Press(Key.K);
        run.Frames(2);
        Input.ReportKeyUp(Key.V);

        // The fifth character from the end is the digit before ".raw". With 2 already taken, the
        // three new pictures get 1, 3 and 4.
        Assert.Equal("1234", string.Concat(WaitForFiles(run, 3).Select(file => file[^5])));
        Assert.Equal("kept", File.ReadAllText(earlier));
    }

    [Fact]
    public void The_keys_do_nothing_while_the_player_types()
    {
        var field = new TextField { Label = new Label() };
        using var run = WithTool(PhotoShot.Format.RAW, new SceneObject("Field", field));
        field.Focus();

        Input.ReportKeyDown(Key.V);
        run.Press(Key.K);

        Assert.False(Directory.Exists(Folder(run)));
    }
}

using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Wobby.Desktop;

namespace Wobby.Testing;

public static partial class Snapshots
{
    const int FewestColors = 16;

    static readonly string Folder = typeof(Snapshots)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "ScreensFolder")
        .Value!;

    /// <summary>Such as "#okay", "generic_error", "level_failed.header", or a "{0}" that nothing has filled.</summary>
    [GeneratedRegex(@"(^|\s)#[A-Za-z]|^[a-z][a-z0-9]*([._][a-z][a-z0-9]*)+$|\{\d+(:[^}]*)?\}")]
    private static partial Regex RawKey { get; }

    /// <summary>
    /// Draws the present frame through the real renderer into artifacts/screens. Fails, with the picture saved, if it
    /// is blank, or if a visible label is cut short, shows a raw key or has a character that the font lacks.
    /// </summary>
    public static Picture Snap(this HeadlessRun run, string name)
    {
        var picture = Studio.Draw(renderer => renderer.CaptureFrame());
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Path.Combine(Folder, $"{name}.png"), picture.ToPng());

        var faults = run.VisibleLabels.SelectMany(FaultsOf).ToList();
        if (MemoryMarshal.Cast<byte, uint>(picture.Pixels).ToArray().Distinct().Count() < FewestColors)
            faults.Add("the picture is blank");
        Assert.True(faults.Count == 0, $"{name}.png: {string.Join("; ", faults)}");
        return picture;
    }

    static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.IsTruncated)
            yield return $"\"{label.Text}\" is cut short";
        if (RawKey.IsMatch(label.Text))
            yield return $"\"{label.Text}\" shows a raw key";
        if (!label.Text.All(character => char.IsControl(character) || Typeface.Of(label.Bold).Has(character)))
            yield return $"\"{label.Text}\" has a character that the font lacks";
    }
}

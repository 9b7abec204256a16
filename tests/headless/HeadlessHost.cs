using System.Collections.Concurrent;

namespace Wobby.Testing;

/// <summary>A host with no window: it has a manual clock and seeded dice, and records what it is asked to do.</summary>
public sealed class HeadlessHost : IHost, IAudio, IGraphics
{
    /// <summary>The advance of a character, plain or bold: a rough guess, unless a test project brings the real font.</summary>
    public static Func<char, bool, float> FontMetrics { get; set; } =
        (character, _) =>
            character == ' ' ? 0.26f
            : char.IsUpper(character) ? 0.66f
            : 0.56f;

    public ManualClock Clock { get; init; } = new();
    public int? RandomSeed { get; set; } = 1;
    public string AssetsFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), $"wobby-{Guid.NewGuid():N}");
    public DeviceFacts Device { get; set; } = new();

    public ConcurrentQueue<ConsoleLine> Lines { get; } = new();
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>The system's opener: whether it opens an address. It may answer on another thread.</summary>
    public Func<Uri, Task<bool>> Opener { get; set; } = _ => Task.FromResult(true);
    public List<(SoundClip Clip, float Volume, float Pitch)> Sounds { get; } = [];
    public SoundClip? Music { get; private set; }
    public float MusicVolume { get; set; }
    public bool Paused { get; set; }

    /// <summary>While set, every file that the game writes fails with it, as on a full or a read-only disk.</summary>
    public IOException? DiskRefusal { get; set; }

    TimeProvider IHost.Clock => Clock;
    IAudio IHost.Audio => this;
    IGraphics IHost.Graphics => this;

    Task<bool> IHost.OpenAddress(Uri address)
    {
        OpenedAddresses.Add(address);
        return Opener(address);
    }

    void IHost.Write(ConsoleLine line) => Lines.Enqueue(line);

    FileStream IHost.CreateFile(string path, FileStreamOptions options) =>
        DiskRefusal is { } refusal ? throw refusal : new FileStream(path, options);

    void IAudio.PlaySound(SoundClip clip, float volume, float pitch) => Sounds.Add((clip, volume, pitch));

    void IAudio.PlayMusic(SoundClip clip) => Music = clip;

    void IAudio.StopMusic() => Music = null;

    void IGraphics.DrawFrame() { }

    /// <summary>A test card that gets darker towards the bottom, so that a picture the wrong way up shows.</summary>
    Picture IGraphics.Capture(Camera camera, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
            pixels.AsSpan(row * width * 4, width * 4).Fill((byte)(255 - 255 * row / height));
        return new(width, height, pixels);
    }

    float IGraphics.Advance(char character, bool bold) => FontMetrics(character, bold);

    void IGraphics.Release(Texture texture) { }
}

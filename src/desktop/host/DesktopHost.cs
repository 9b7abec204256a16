namespace Wobby.Desktop;

sealed class DesktopHost(string dataFolder, int? randomSeed) : IHost, IGraphics, IDisposable
{
    readonly Speakers speakers = new();

    public TimeProvider Clock => TimeProvider.System;
    public int? RandomSeed => randomSeed;
    public string AssetsFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public string DataFolder => dataFolder;
    public DeviceFacts Device { get; } = new() { Language = UserLanguage.Find() };
    public IAudio Audio => speakers;
    public IGraphics Graphics => this;

    /// <summary>None while the window is still opening.</summary>
    public Renderer? Renderer { get; set; }

    /// <summary>The first missing or malformed asset that was logged, wherever it was caught.</summary>
    public AssetException? AssetFault { get; private set; }

    public Task<bool> OpenAddress(Uri address) => Browser.Open(address);

    public void CopyToClipboard(string text) => Sdl.SetClipboardText(text);

    public void Write(ConsoleLine line)
    {
        for (var cause = line.Exception; cause is not null; cause = cause.InnerException)
            AssetFault ??= cause as AssetException;

        // What follows a broken asset only repeats it, and would bury the one line that names the file.
        if (AssetFault is null)
            Terminal.Write(line);
    }

    public void DrawFrame() => Renderer?.DrawFrame();

    public Picture Capture(Camera camera, int width, int height) =>
        Renderer?.Capture(camera, width, height) ?? throw new InvalidOperationException("There is no window yet.");

    public float Advance(char character, bool bold) => Typeface.Of(bold).Advance(character);

    public void Release(Texture texture) => Renderer?.Release(texture);

    public void Dispose() => speakers.Dispose();
}

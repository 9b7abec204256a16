namespace Wobby.Desktop;

sealed class DesktopHost(AppWindow window, string dataFolder, int? randomSeed) : IHost, IDisposable
{
    readonly Speakers speakers = new();

    public TimeProvider Clock => TimeProvider.System;
    public int? RandomSeed => randomSeed;
    public string AssetsFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public string DataFolder => dataFolder;
    public DeviceFacts Device { get; } = new() { Language = UserLanguage.Find() };
    public IAudio Audio => speakers;
    public IGraphics Graphics { get; } = new Renderer(window.GraphicsDevice);

    /// <summary>The first missing or malformed asset that was logged, wherever it was caught.</summary>
    public AssetException? AssetFault { get; private set; }

    public void OpenAddress(Uri address) => Browser.Open(address);

    public void CopyToClipboard(string text) => Sdl.SetClipboardText(text);

    public void Write(ConsoleLine line)
    {
        for (var cause = line.Exception; cause is not null; cause = cause.InnerException)
            AssetFault ??= cause as AssetException;

        // What follows a broken asset only repeats it, and would bury the one line that names the file.
        if (AssetFault is null)
            Terminal.Write(line);
    }

    public void Dispose() => speakers.Dispose();
}

namespace Wobby.Engine;

/// <summary>
/// The machine under the engine. A host starts the <see cref="Runtime"/>, feeds <see cref="Input"/> and
/// <see cref="Screen"/>, and calls <see cref="Runtime.Frame"/> until a quit is asked for.
/// </summary>
public interface IHost
{
    TimeProvider Clock { get; }

    /// <summary>A fixed seed for <see cref="Dice"/>, or none for a different run every time.</summary>
    int? RandomSeed { get; }

    /// <summary>Where the shipped assets are read from.</summary>
    string AssetsFolder { get; }

    /// <summary>Where everything that the player's runs leave behind is kept.</summary>
    string DataFolder { get; }

    DeviceFacts Device { get; }
    IAudio Audio { get; }
    IGraphics Graphics { get; }

    /// <summary>
    /// Hands a web address, or the file address of a shipped document, already checked, to the system's opener. Ends,
    /// on any thread, with false if the system has said that nothing opens it.
    /// </summary>
    Task<bool> OpenAddress(Uri address);

    /// <summary>Makes a file in the data folder to write the next copy of a saved file to.</summary>
    FileStream CreateFile(string path, FileStreamOptions options) => new(path, options);

    /// <summary>A host without a clipboard drops the text.</summary>
    void CopyToClipboard(string text) { }

    /// <summary>May be called from any thread.</summary>
    void Write(ConsoleLine line);
}

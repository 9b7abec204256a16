using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Wobby.Engine;

/// <summary>Facts about the device and the application, and requests to them.</summary>
public static class Device
{
    static string? identifier;

    public static DevicePlatform Platform => Runtime.Host.Device.Platform;
    public static bool IsEditor => Runtime.Host.Device.IsEditor;
    public static SystemLanguage Language => Runtime.Host.Device.Language;
    public static string Model => $"{Platform} {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static string BundleId => Runtime.Product.BundleId;
    public static string Version => Runtime.Product.Version;
    public static string DataFolder => Runtime.Host.DataFolder;

    public static int TargetFrameRate { get; set; }
    public static bool NeverSleep { get; set; }

    /// <summary>Whether the pointer is captured while it is held down, so that a drag may leave the window.</summary>
    public static bool ConfinePointer { get; set; }

    /// <summary>A random name for this installation, made on first use. It says nothing about the machine.</summary>
    public static string Identifier => identifier ??= LoadIdentifier();

    /// <summary>Raised with the milliseconds asked for. A desktop has nothing to shake, so its host does not listen.</summary>
    public static event Action<int>? OnVibration;

    public static void Vibrate(int milliseconds) => OnVibration?.Invoke(milliseconds);

    /// <summary>
    /// Asks for the advertising identifier, its tracking flag and an error text, which come on a later frame.
    /// False, with no answer to follow, on a device that has no such identifier.
    /// </summary>
    public static bool RequestAdvertisingId(Action<string, bool, string> answer)
    {
        if (Runtime.Host.Device.AdvertisingId is not { } id)
            return false;
        Later.Run(() => answer(id, true, ""));
        return true;
    }

    /// <summary>The folder of the asset folder that holds the documents which the game may open, such as its terms.</summary>
    public const string DocumentsFolder = "Legal";

    /// <summary>
    /// Opens a web address, or a document that the game ships, named by its path in the asset folder (such as
    /// "Legal/privacy.html"). Addresses come from backend data too, so anything else is refused.
    /// </summary>
    /// <param name="unopened">
    /// Called on a later frame if the system has nothing to open it with, with where it can be found instead: the web
    /// address, or the full path of the document.
    /// </param>
    public static void OpenAddress(string? address, Action<string>? unopened = null)
    {
        if (WebRequest.TryParseAddress(address, out var uri) || TryFindDocument(address, out uri))
        {
            var opening = Runtime.Host.OpenAddress(uri);
            if (unopened is not null)
                Later.When(
                    opening,
                    () =>
                    {
                        if (opening is not { IsCompletedSuccessfully: true, Result: true })
                            unopened(uri.IsFile ? uri.LocalPath : uri.AbsoluteUri);
                    }
                );
        }
        else
        {
            // The query is left out, since it may hold what identifies the player.
            EngineConsole.Warning(
                $"Not opening \"{address?.Split('?')[0]}\": it is not an http or https address, nor a document that the game ships."
            );
        }
    }

    /// <summary>A relative path that stays inside the documents' folder, to a file that is there.</summary>
    static bool TryFindDocument(string? path, [NotNullWhen(true)] out Uri? uri)
    {
        uri = null;
        if (
            string.IsNullOrEmpty(path)
            || path.Contains('\0')
            || Path.IsPathRooted(path)
            || Uri.TryCreate(path, UriKind.Absolute, out _)
            || path.Split('/', '\\').Any(step => step is "" or "." or "..")
        )
            return false;

        var folder = Path.GetFullPath(Path.Combine(Runtime.Host.AssetsFolder, DocumentsFolder));
        var file = Path.GetFullPath(Path.Combine(Runtime.Host.AssetsFolder, path));
        if (!file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(file))
            return false;
        uri = new Uri(file);
        return true;
    }

    public static void Quit() => Runtime.QuitRequested = true;

    internal static void Reset()
    {
        (identifier, TargetFrameRate, NeverSleep, ConfinePointer) = (null, 60, false, false);
        OnVibration = null;
    }

    static string LoadIdentifier()
    {
        var file = new SaveFile("device-id");
        if (file.Read(text => Guid.Parse(text).ToString("N")) is { } stored)
            return stored;

        // Losing it would lose the player's account, so it is written twice: the second time leaves a previous copy.
        var made = Guid.NewGuid().ToString("N");
        file.Write(made);
        file.Write(made);
        return made;
    }
}

using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Wobby.Engine;

/// <summary>Why the disk refused a save, as far as a player can do something about it.</summary>
public enum DiskTrouble
{
    Full,
    ReadOnly,
    Other,
}

/// <summary>Saved data of which no copy could be read, for the player to be told of once.</summary>
/// <param name="NoticeKey">The key of the text that tells it, with {0} for the folder and {1} for the copies.</param>
/// <param name="Folder">Where the copies lie.</param>
/// <param name="Copies">The names under which they lie now: set aside, or their own if they could not be moved.</param>
public sealed record LostSave(string NoticeKey, string Folder, IReadOnlyList<string> Copies);

/// <summary>
/// A text file in the data folder that a crash cannot leave half written. Each write keeps the copy before it, and a
/// file that does not parse is set aside, never overwritten.
/// </summary>
/// <param name="name">The path inside the data folder.</param>
public sealed class SaveFile(string name)
{
    /// <summary>Far more than is ever saved. A larger file would only use up the memory before it failed to parse.</summary>
    const long MostBytes = 16 << 20;

    // The system's error numbers that an IOException carries.
    const int NoSpace = 28;
    const int ReadOnlyFileSystem = 30;
    const int QuotaExceeded = 122;
    const int QuotaExceededOnMacOS = 69;
    const int WriteProtectOnWindows = 19;
    const int HandleDiskFullOnWindows = 39;
    const int DiskFullOnWindows = 112;

    static readonly OSPlatform ThisSystem =
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;

    public string FullPath { get; } = Path.Combine(Device.DataFolder, name);

    string PreviousPath => FullPath + ".previous";

    /// <summary>Why the last write failed; none once one has succeeded.</summary>
    public DiskTrouble? Trouble { get; private set; }

    /// <summary>
    /// The key of the text that tells the player when no copy could be read, and so what they had is gone; none for a
    /// file whose loss costs them nothing.
    /// </summary>
    public string? LossNotice { get; init; }

    /// <summary>The losses that the player is still to be told of. Whoever tells one takes it.</summary>
    public static Queue<LostSave> Untold { get; } = new();

    /// <summary>The newest copy that parses, or none.</summary>
    /// <param name="parse">Throws a JSON or a format exception for a text that it cannot use.</param>
    public T? Read<T>(Func<string, T> parse)
        where T : class
    {
        List<string> unreadable = [];
        var read = Read(FullPath, parse, unreadable) ?? Read(PreviousPath, parse, unreadable);
        if (read is null && unreadable.Count > 0 && LossNotice is { } notice)
            Untold.Enqueue(new(notice, Path.GetDirectoryName(FullPath)!, unreadable));
        return read;
    }

    /// <returns>
    /// False when the disk is full or read-only. The old text then stays. A run of failures has one error line, and
    /// the write that ends it a line of its own.
    /// </returns>
    public bool Write(string text)
    {
        var temporary = FullPath + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FullPath)!);
            using (var stream = Runtime.Host.CreateFile(temporary, OwnerOnly))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (Directory.Exists(PreviousPath))
                _ = SetAside(PreviousPath, "It is a folder.");
            if (File.Exists(FullPath))
                File.Replace(temporary, FullPath, PreviousPath);
            else
                File.Move(temporary, FullPath);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            var trouble = TroubleOf(exception, ThisSystem);
            if (trouble != Trouble)
                EngineConsole.Error($"Could not save {name}: {exception.Message}");
            Trouble = trouble;
            DeleteUnfinished(temporary);
            return false;
        }

        if (Trouble is not null)
            EngineConsole.Log($"{name} is saved again.");
        Trouble = null;
        return true;
    }

    /// <summary>What a refused write tells of the disk, by the error number that the system gave with it.</summary>
    /// <param name="system">
    /// Windows gives its own error numbers, in the low half of the HResult; the others give theirs as the HResult.
    /// </param>
    public static DiskTrouble TroubleOf(Exception refusal, OSPlatform system) =>
        refusal switch
        {
            UnauthorizedAccessException => DiskTrouble.ReadOnly,
            _ when system == OSPlatform.Windows => (refusal.HResult & 0xFFFF) switch
            {
                DiskFullOnWindows or HandleDiskFullOnWindows => DiskTrouble.Full,
                WriteProtectOnWindows => DiskTrouble.ReadOnly,
                _ => DiskTrouble.Other,
            },
            _ => refusal.HResult switch
            {
                NoSpace => DiskTrouble.Full,
                QuotaExceeded when system != OSPlatform.OSX => DiskTrouble.Full,
                QuotaExceededOnMacOS when system == OSPlatform.OSX => DiskTrouble.Full,
                ReadOnlyFileSystem => DiskTrouble.ReadOnly,
                _ => DiskTrouble.Other,
            },
        };

    // What was written of it before the disk filled up would keep the room that the next try needs.
    static void DeleteUnfinished(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
        catch (Exception exception) when (IsDiskFault(exception)) { }
    }

    static FileStreamOptions OwnerOnly
    {
        get
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            return options;
        }
    }

    static T? Read<T>(string path, Func<string, T> parse, List<string> unreadable)
        where T : class
    {
        if (!Path.Exists(path))
            return null;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
                throw new FormatException("It is far too large.");
            return parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException or FormatException || IsDiskFault(exception))
        {
            unreadable.Add(SetAside(path, exception.Message));
            return null;
        }
    }

    /// <returns>The name under which it lies now: its own, if it could not be moved.</returns>
    static string SetAside(string path, string fault)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        try
        {
            // This moves a file as well as a folder that has taken its place.
            Directory.Move(path, aside);
            EngineConsole.Warning($"{Path.GetFileName(path)} was set aside as {Path.GetFileName(aside)}: {fault}");
            return Path.GetFileName(aside);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            EngineConsole.Error($"{Path.GetFileName(path)} is damaged and could not be set aside: {exception.Message}");
            return Path.GetFileName(path);
        }
    }

    [StartHook]
    static void Reset() => Untold.Clear();

    static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

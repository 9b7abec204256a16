using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wobby.Desktop;

/// <summary>Keeps a second copy of the product from saving over the first one's progress.</summary>
static partial class DataFolderClaim
{
    // The system's error numbers for a lock that another process holds, and for a disk that is only read.
    const int HeldOnLinux = 11;
    const int HeldOnMacOS = 35;
    const int SharingViolationOnWindows = 32;
    const int LockViolationOnWindows = 33;
    const int ReadOnlyFileSystem = 30;
    const int WriteProtectOnWindows = 19;

    // The system's flags for opening for reading alone, without waiting, and for no program that this one starts.
    const int ReadNowOnLinux = 0x800 | 0x80000;
    const int ReadNowOnMacOS = 0x4 | 0x1000000;

    const string NotOrdinary = "it is not an ordinary file";

    /// <returns>A lock, which the system lifts however the process ends.</returns>
    /// <exception cref="LaunchException">
    /// Another copy holds the folder, or the lock cannot be taken at all. A copy that ran unguarded could save over
    /// another's progress, or have its own saved over.
    /// </exception>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            if (InTheWay(path) is { } what)
                throw new LaunchException(CannotBeTaken(path, what));

            var claim = Open(path);
            if (claim.CanSeek)
                return claim;
            claim.Dispose();
            throw new LaunchException(CannotBeTaken(path, NotOrdinary));
        }
        catch (IOException fault) when (IsHeldElsewhere(fault))
        {
            throw new LaunchException($"another copy is already running on {folder}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(CannotBeTaken(path, fault.Message.TrimEnd('.')));
        }
    }

    // The game makes the lock itself, as a plain file. A link would hand the guard of this folder to a file elsewhere,
    // which a copy on another folder may hold, or, broken, have the game make a file outside its folder.
    static string? InTheWay(string path) =>
        new FileInfo(path).LinkTarget is not null ? "it is a symbolic link"
        : Directory.Exists(path) ? "it is a folder"
        : null;

    // Opened for reading alone, a pipe would keep the start waiting for a writer; opened for writing as well, it does
    // not wait, and is refused for what it is.
    static FileStream Open(string path)
    {
        try
        {
            return new(path, Options(FileMode.OpenOrCreate, FileAccess.ReadWrite));
        }
        catch (Exception fault) when (MayOnlyBeRead(fault))
        {
            // The system's lock asks for no right to write, so a lock that may only be read guards the folder as well:
            // on a disk that is only read, or when the player may not write the file.
            if (WaitsForAWriter(path))
                throw new LaunchException(CannotBeTaken(path, NotOrdinary));
            return new(path, Options(File.Exists(path) ? FileMode.Open : FileMode.OpenOrCreate, FileAccess.Read));
        }
    }

    static bool MayOnlyBeRead(Exception fault) =>
        fault is UnauthorizedAccessException
        || (
            OperatingSystem.IsWindows()
                ? (fault.HResult & 0xFFFF) == WriteProtectOnWindows
                : fault.HResult == ReadOnlyFileSystem
        );

    // Opened without waiting, a pipe shows what it is: it cannot seek. Whatever does not open here is left to the open
    // that follows, which names the fault.
    static bool WaitsForAWriter(string path)
    {
        if (OperatingSystem.IsWindows())
            return false;
        var descriptor = OpenFile(path, OperatingSystem.IsMacOS() ? ReadNowOnMacOS : ReadNowOnLinux);
        if (descriptor < 0)
            return false;
        using var opened = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, 0);
        return !opened.CanSeek;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);

    static FileStreamOptions Options(FileMode mode, FileAccess access) =>
        new()
        {
            Mode = mode,
            Access = access,
            Share = FileShare.None,
            BufferSize = 0,
        };

    static string CannotBeTaken(string path, string reason) => $"the lock {path} cannot be taken: {reason}.";

    static bool IsHeldElsewhere(IOException fault) =>
        OperatingSystem.IsWindows() ? (fault.HResult & 0xFFFF) is SharingViolationOnWindows or LockViolationOnWindows
        : OperatingSystem.IsMacOS() ? fault.HResult == HeldOnMacOS
        : fault.HResult == HeldOnLinux;
}

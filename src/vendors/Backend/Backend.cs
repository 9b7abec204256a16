namespace Wobby.Vendors;

/// <summary>The game backend of this run: a server inside the process, the line to it and the client at its end.</summary>
public static class Backend
{
    public static LocalServer Server { get; private set; } = null!;
    public static BackendLine Line { get; private set; } = null!;
    public static IBackendClient Client { get; private set; } = null!;

    [StartHook]
    static void Reset()
    {
        Server = new LocalServer();
        Line = new BackendLine(Server);
        Client = new LocalBackendClient(Line);
    }
}

using System.Diagnostics;
using System.Text.Json;

namespace Wobby.Testing;

/// <summary>A player's machine: a display, a sound card that plays nothing, and a home that starts empty.</summary>
public sealed class Computer : IDisposable
{
    readonly VirtualDisplay display;
    readonly List<RunningApp> launched = [];
    string installFolder = AppContext.BaseDirectory;

    /// <param name="product">The name of the executable, of its window and of its data folder.</param>
    /// <param name="display">None for one with room for the whole window.</param>
    public Computer(string product, VirtualDisplay? display = null)
    {
        Product = product;
        this.display = display ?? new VirtualDisplay();
        Variables = new()
        {
            ["DISPLAY"] = this.display.Name,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = Home,
            ["XDG_DATA_HOME"] = Home,
            ["ALSOFT_DRIVERS"] = "null",
            ["LANG"] = "en_GB.UTF-8",
            ["PATH"] = $"{Home}:{Environment.GetEnvironmentVariable("PATH")}",
        };
    }

    public string Product { get; }

    /// <summary>Also the first place where programs are looked for.</summary>
    public string Home { get; } = Directory.CreateTempSubdirectory("wobby-").FullName;

    public string DataFolder => Path.Combine(Home, Product);
    public string PreferencesFile => Path.Combine(DataFolder, "preferences.json");
    public string DisplayName => display.Name;

    /// <summary>Changes to the environment of whatever is started; null takes a variable away.</summary>
    public Dictionary<string, string?> Variables { get; }

    /// <summary>
    /// Whether the product runs as a player who is not root, and so may not write every file, as the tests may. The
    /// home and all in it become the player's as the product starts, and so does a copy of the product, which the
    /// player may not otherwise reach.
    /// </summary>
    public bool AsPlayer { get; set; }

    /// <summary>Starts the product and waits for its window.</summary>
    public RunningApp Launch()
    {
        var app = Start();
        app.WaitForWindow();
        return app;
    }

    /// <summary>Starts the product, which may or may not get as far as a window.</summary>
    public RunningApp Start()
    {
        string[] player = [];
        if (AsPlayer)
        {
            OwnInstall();
            Run("chown", "-R", "nobody:nogroup", Home);
            player = ["setpriv", "--reuid=nobody", "--regid=nogroup", "--clear-groups"];
        }

        // Tests that run as a background job would otherwise pass on their deafness to Ctrl+C.
        var process = Start([.. player, "env", "--default-signal=INT", Path.Combine(installFolder, Product)]);
        launched.Add(new RunningApp(this, process));
        return launched[^1];
    }

    /// <summary>The integer as it is on the disk now, if it is there.</summary>
    public int? SavedInt(string key)
    {
        if (!File.Exists(PreferencesFile))
            return null;
        using var saved = JsonDocument.Parse(File.ReadAllText(PreferencesFile));
        return saved.RootElement.TryGetProperty(key, out var value) ? value.GetInt32() : null;
    }

    /// <summary>Gives this computer a copy of the product of its own, and returns the path of an asset to tamper with.</summary>
    public string OwnAsset(string file)
    {
        OwnInstall();
        return Path.Combine(installFolder, "assets", file);
    }

    /// <summary>Runs a tool to its end and returns what it printed.</summary>
    public string Run(string tool, params object[] arguments)
    {
        using var process = Start([tool, .. arguments]);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        foreach (var app in launched)
            app.Dispose();
        display.Dispose();
        Directory.Delete(Home, recursive: true);
    }

    void OwnInstall()
    {
        if (installFolder == AppContext.BaseDirectory)
            Run("cp", "-r", AppContext.BaseDirectory, installFolder = Path.Combine(Home, "install"));
    }

    Process Start(params object[] command)
    {
        var start = new ProcessStartInfo($"{command[0]}", command[1..].Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Home,
        };
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}

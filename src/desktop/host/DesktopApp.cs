namespace Wobby.Desktop;

/// <summary>Runs a product in a window, from the start of the process to its exit code.</summary>
public static class DesktopApp
{
    const int Success = 0;
    const int Failure = 1;

    public static int Run(Product product, DesktopOptions? options = null)
    {
        options ??= new();
        var dataFolder = options.DataFolder ?? UserDataFolder(product);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            CrashLog.Write(product, dataFolder, (Exception)crash.ExceptionObject);

        try
        {
            using var claim = DataFolderClaim.Take(dataFolder);
            using var signals = new QuitSignals();
            var display = Display.Open();
            using var host = new DesktopHost(dataFolder, options.RandomSeed);
            using var window = StartInWindow(product, host, display, options);
            if (host.AssetFault is null)
                new FrameLoop(host, window, signals, options).Run();
            if (host.AssetFault is { } fault)
                throw fault;
            return Success;
        }
        catch (Exception fault) when (fault is LaunchException or AssetException)
        {
            Console.Error.WriteLine($"{product.Name} cannot run: {fault.Message}");
            return Failure;
        }
        catch (Exception crash)
        {
            CrashLog.Write(product, dataFolder, crash);
            return Failure;
        }
    }

    // Building the first scene and waking the graphics driver each take a good part of a second, and neither needs
    // the other. From the first frame on, the engine runs on this thread alone.
    static AppWindow StartInWindow(Product product, DesktopHost host, Display display, DesktopOptions options)
    {
        Screen.Size = new(display.WindowWidth, display.WindowHeight);
        var starting = Task.Run(() => Runtime.Start(host, product));
        try
        {
            var window = new AppWindow(display, product.Name, waitsForDisplay: options.CapsFrameRate);
            host.Renderer = new Renderer(window.GraphicsDevice);
            return window;
        }
        finally
        {
            starting.GetAwaiter().GetResult();
        }
    }

    static string UserDataFolder(Product product) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            product.Name
        );
}

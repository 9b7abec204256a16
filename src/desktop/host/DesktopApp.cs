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
            using var window = new AppWindow(product.Name, waitsForDisplay: options.CapsFrameRate);
            using var host = new DesktopHost(window, dataFolder, options.RandomSeed);
            new FrameLoop(host, window, signals, options).Run(product);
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

    static string UserDataFolder(Product product) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            product.Name
        );
}

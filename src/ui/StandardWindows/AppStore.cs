/*
 * Opens the details page for a bundle id, escaped so that it stays one query value.
 */
namespace Corvane.Windows;

public static class AppStore
{
    const string Address = "https://store.corvane.example";

    /// <summary>Opens an application's details page.</summary>
    public static void OpenPage(string bundleId) =>
        Device.OpenAddress($"{Address}/store/apps/details?id={Uri.EscapeDataString(bundleId)}");
}

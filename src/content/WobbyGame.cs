/*
 * Describes the game as a product: its name, version, assemblies and first scene.
 */
using System.Reflection;

namespace Wobby.Content;

public static class WobbyGame
{
    /// <summary>
    /// Each name must match an assembly that can be loaded, or the load throws. Static fields are
    /// set in the order of the text, so this list must stay above the product that reads it.
    /// </summary>
    static readonly string[] Layers =
    [
        "Wobby.Vendors",
        "Corvane.Core",
        "Corvane.App",
        "Corvane.Windows",
        "Corvane.Services",
        "Corvane.Online",
        "Corvane.Ads",
        "ZentariSDK",
        "Wobby.Game",
        "Wobby.Content",
    ];

    public static Product Product { get; } =
        new()
        {
            Name = "Wobby",
            Version = typeof(WobbyGame).Assembly.GetName().Version!.ToString(3),
            BundleId = "com.corvane.wobby",
            Assemblies = [.. Layers.Select(Assembly.Load)],
            FirstScene = WorldScene.Build,
        };
}

using System.Reflection;

namespace Wobby.Engine;

/// <summary>What a host runs.</summary>
public sealed record Product
{
    /// <summary>The title of the window and the name of the data folder.</summary>
    public required string Name { get; init; }

    public string Version { get; init; } = "1.0.0";
    public string BundleId { get; init; } = "";

    /// <summary>Where start hooks, resources and asset types are looked for, lowest layer first.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Runs after the start hooks and before the first scene: the moment to swap an asset or a service.</summary>
    public Action? Prepare { get; init; }

    public required Func<SceneObject> FirstScene { get; init; }
}

using Corvane.Core;

namespace Wobby.Testing;

/// <summary>One line of a test's own manifest.</summary>
public sealed record TestModule(Type Service, Type Implementation)
{
    /// <summary>The path of a shipped config, or a <see cref="ModuleConfig"/> made by the test.</summary>
    public object? Config { get; init; }

    public string? TemplatePath { get; init; }

    /// <param name="config">The path of a shipped config, or a <see cref="ModuleConfig"/> made by the test.</param>
    public static TestModule Of<TService, TImplementation>(object? config = null, string? templatePath = null)
        where TService : IModule
        where TImplementation : TService =>
        new(typeof(TService), typeof(TImplementation)) { Config = config, TemplatePath = templatePath };

    internal ModuleField ToField()
    {
        var configPath = Config as string ?? $"TestConfigs/{Implementation.Name}";
        if (Config is ModuleConfig)
            ResourceStore.Add(configPath, Config);

        var template = Link.Create<BehaviourModuleLink>(TemplatePath ?? Link.NULL);
        var link = ModuleLink.Create(
            Implementation,
            Service,
            TemplatePath is null ? null : template,
            Link.Create<ModuleConfigLink>(configPath)
        );
        return new(Service.Name, link, Service);
    }
}

using Corvane.Core;
using Corvane.Localization;
using Corvane.Network;
using Corvane.Resources;
using Corvane.Serialization;
using Corvane.Timing;
using Wobby.Content;
using ITimer = Corvane.Core.ITimer;

namespace Wobby.Testing;

/// <summary>The application with the modules of a test's own choosing, and without the game's scene.</summary>
public sealed class AppRun : HeadlessRun
{
    AppRun(Product product, HeadlessHost? host)
        : base(product, host) { }

    /// <summary>What every run has, unless the test brings its own module for the service.</summary>
    public static IReadOnlyList<TestModule> CoreModules { get; } =
    [
        TestModule.Of<ITimer, CoroutineTimer>(),
        TestModule.Of<ISerializator, JsonSerializator>(),
        TestModule.Of<IServerTime, ServerTimeManager>(),
        TestModule.Of<ILocalizationManager, LocalizationManager>("Configs/LocalizationConfig"),
        TestModule.Of<INetworkManager, NetworkManager>(),
        TestModule.Of<IResourcesManager, ResourcesManager>(),
        TestModule.Of<ICoroutineManager, CoroutineManager>(),
    ];

    /// <summary>Boots these modules and the core ones. No frame has run when it returns.</summary>
    public static AppRun Start(params TestModule[] modules) => Start(modules, null);

    /// <inheritdoc cref="Start(TestModule[])"/>
    /// <param name="prepare">Runs before every boot: the moment to swap assets and set up services.</param>
    public static AppRun Start(TestModule[] modules, Action? prepare, HeadlessHost? host = null) =>
        Start(() => new SceneObject(nameof(TestBoot), new TestBoot()), modules, prepare, host);

    /// <summary>For a first scene that boots the application in its own way.</summary>
    public static AppRun Start(
        Func<SceneObject> firstScene,
        TestModule[] modules,
        Action? prepare = null,
        HeadlessHost? host = null
    )
    {
        TestModule[] all =
        [
            .. modules,
            .. CoreModules.ExceptBy(modules.Select(own => own.Service), core => core.Service),
        ];
        var product = WobbyGame.Product with
        {
            Assemblies =
            [
                .. WobbyGame.Product.Assemblies.Union(modules.Select(module => module.Implementation.Assembly)),
            ],
            FirstScene = firstScene,
            Prepare = () =>
            {
                ResourceStore.Add(
                    BootConfig.Main.modulesManifest.Path,
                    new Manifest([.. all.Select(module => module.ToField())])
                );
                prepare?.Invoke();
            },
        };
        return new AppRun(product, host);
    }

    /// <summary>The registered module of that interface or class.</summary>
    public T Module<T>()
        where T : class =>
        App.Core.GetModule<T>()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.\n{string.Join('\n', Log)}");

    /// <summary>Runs frames until every module has settled.</summary>
    public AppRun Initialized()
    {
        WaitUntil(() => App.Initialized);
        return this;
    }

    sealed class Manifest(ModuleField[] fields) : BaseModuleManifest
    {
        protected override IReadOnlyList<ModuleField> FieldTable => fields;
    }
}

public sealed class TestApp : App<TestApp>;

public sealed class TestBoot : AppBoot<TestApp>;

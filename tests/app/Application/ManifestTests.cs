/*
 * Checks how a module manifest turns into running modules, and how the links inside it find
 * classes and assets. One test boots from JSON text put into the ResourceStore, another goes
 * through the manifest that the game ships without naming its modules. The rest create modules
 * from an interface alone and probe how links compare, load and reset. SmallManifest declares the
 * fields that the JSON text fills.
 */
using Corvane.Timing;
using Wobby.Content;

namespace Corvane.Tests;

public class ManifestTests
{
    /// <summary>
    /// Shows the accepted ways to write an entry: a bare class name, an object with a full type
    /// name, and one with a short name and a config. The last two entries name an unknown class and
    /// an interface without a class, and they yield no link.
    /// </summary>
    const string Authored = """
        {
          "timer": "CoroutineTimer",
          "serializator": { "implementationType": "Corvane.Serialization.JsonSerializator" },
          "local": { "implementationType": "LocalizationManager", "configLink": "Configs/LocalizationConfig" },
          "first": "NoSuchClass",
          "second": { "interfaceType": "ISecond" }
        }
        """;

    [Fact]
    public void An_authored_manifest_boots_the_classes_that_it_names()
    {
        var path = "";
        // The path is captured while the manifest is stored, so that the same asset can be read
        // back below.
        using var run = AppRun.Start(
            [],
            () => ResourceStore.Add(path = BootConfig.Main.modulesManifest.Path, Json.Read<SmallManifest>(Authored))
        );

        Assert.Equal(
            [
                "Interface: ITimer, Implementation: CoroutineTimer",
                "Interface: ISerializator, Implementation: JsonSerializator",
                "Interface: ILocalizationManager, Implementation: LocalizationManager, Config: LocalizationConfig",
            ],
            ResourceStore.Require<SmallManifest>(path).GetModuleLinks().Select(link => link.ToString())
        );
        // Links compare by content: one read from JSON equals one built in code.
        Assert.Equal(ModuleLink.Create<ITimer>(typeof(CoroutineTimer)), App.Core.GetModuleLink<ITimer>());
        Assert.Same(App.Core.Timer, App.Core.GetModuleLink<ITimer>()?.GetModule<ITimer>());
        Assert.Equal("Reminders", App.Core.Local.GetText("#notification_channel_name"));
        Assert.True(App.Initialized);
    }

    [Fact]
    public void Every_module_of_the_shipped_manifest_fits_its_service_and_has_assets_that_load()
    {
        // An empty first scene replaces the game's own, as just the manifest is examined here.
        using var run = new HeadlessRun(WobbyGame.Product with { FirstScene = () => new SceneObject("Empty") });
        var links = BootConfig.Main.modulesManifest.Value!.GetModuleLinks();

        Assert.NotEmpty(links);
        Assert.All(
            links,
            link =>
            {
                Assert.True(link.ImplementationType?.Implements(link.InterfaceType!.Type));
                // Works both ways: a module that takes no config must have none linked, as null
                // then has to equal null.
                Assert.Equal(link.ImplementationType!.ConfigType, link.ConfigLink?.Value?.GetType());
                // A behaviour link is optional, but one that is given must lead to an asset.
                Assert.True(link.BehaviourLink?.HasValue ?? true);
            }
        );
    }

    [Fact]
    public void An_interface_alone_finds_an_implementation()
    {
        using var run = AppRun.Start();

        Assert.IsType<CoroutineTimer>(ModuleLink.Create<ITimer>().CreateModule());
        Assert.NotNull(new RuntimeModuleFactory().CreateModule<ISerializator>());
        // Where nothing implements the interface the result is null and not an exception, and the
        // same goes for a manifest with empty fields.
        Assert.Null(new RuntimeModuleFactory().CreateModule<IEventManager>());
        Assert.Null(new SmallManifest().CreateModule<ITimer>());
        Assert.Equal(["Cannot find any implementation of type <b></b>!"], run.TakeErrors());
        // Creating a module from an empty link is reported through the promise and does not throw.
        Assert.Equal(PromiseState.Rejected, App.Core.CreateModule(new ModuleLink()).CurrentState);
    }

    [Fact]
    public void A_link_loads_only_an_asset_of_its_own_kind_and_forgets_it_when_read_again()
    {
        using var run = AppRun.Start();
        var link = Json.Read<BootConfigLink>("\"Configs/BootConfig.json\"");

        Assert.Same(BootConfig.Main, link.Value);
        // Equality looks at the path and not at the kind of link, but loading does look at the
        // kind: the sprite link below finds no value at this path.
        Assert.True(link == Link.Create<SpriteLink>(link.Path));
        Assert.False(Link.Create<SpriteLink>(link.Path).HasValue);
        Assert.Equal("Configs/Sub/BootConfig", Link.Create<BootConfigLink>("Sub", BootConfig.Main).Path);

        // The link has already loaded its asset, so overwriting the path must also drop the loaded
        // value. The text "null" counts as no path, which makes it equal to an empty link.
        Json.Overwrite("""{"Path":"null"}""", link);
        Assert.Null(link.Value);
        Assert.Equal(new Link(), link);
    }

    public sealed class SmallManifest : BaseModuleManifest
    {
        /// <summary>
        /// Names the service that the field stands for; the JSON for this field gives just a class,
        /// yet the resulting link reports ITimer as its interface.
        /// </summary>
        [LinkInterfaceFilter(typeof(ITimer))]
        public ModuleLink? timer;

        [LinkInterfaceFilter(typeof(ISerializator))]
        public ModuleLink? serializator;

        [LinkInterfaceFilter(typeof(ILocalizationManager))]
        public ModuleLink? local;

        /// <summary>
        /// Carries no filter, so the interface has to come from the entry itself.
        /// </summary>
        public ModuleLink? first;
        public ModuleLink? second;
    }
}

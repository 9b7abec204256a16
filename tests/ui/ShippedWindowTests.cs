/*
 * Checks the shipped window templates as data, without opening any. The game's product is run with
 * an empty first scene, which makes its resources available through ResourceStore without starting
 * play. One test compares the window classes found by reflection with the templates, the other
 * compares the templates' text keys with the localization sheet.
 */
using System.Reflection;

namespace Corvane.Windows.Tests;

public sealed class ShippedWindowTests : IDisposable
{
    readonly HeadlessRun run = new(WobbyGame.Product with { FirstScene = () => new SceneObject("Nothing") });

    static List<SceneObject> Templates => ResourceStore.LoadAll<SceneObject>("Windows");

    public void Dispose() => run.Dispose();

    // Also the windows that the game never opens: an application of the framework may.
    [Fact]
    public void Every_kind_of_window_has_a_template()
    {
        // Referenced assemblies are given only by name and may not be loaded yet, hence
        // Assembly.Load.
        var kinds = typeof(WobbyGame)
            .Assembly.GetReferencedAssemblies()
            .Where(name => name.Name is { } text && (text.StartsWith("Corvane.") || text.StartsWith("Zentari")))
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Window)) && !type.IsAbstract)
            .Select(type => type.Name)
            .ToHashSet();

        HashSet<string> neverOpened =
        [
            nameof(DialogWindow),
            nameof(EnterTextWindow),
            nameof(ProcessWindow),
            nameof(LanguageSelectorWindow),
        ];
        // Guards the next check, which would pass for nothing if the search found no classes.
        Assert.Superset(neverOpened, kinds);
        Assert.Empty(kinds.Except(Templates.Select(template => template.Get<Window>()?.GetType().Name)));
    }

    // Hidden panels count too: a missing key would show only when their state comes up.
    [Fact]
    public void Every_key_in_every_window_template_has_a_text_in_the_shipped_sheet()
    {
        var texts = ResourceStore
            .Require<TextAsset>("localization")
            .Text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Skip(1)
            .Select(line => line.Split('\t'))
            .Where(cells => cells is [_, { Length: > 0 }, ..])
            .Select(cells => cells[0])
            .ToHashSet();

        var keys = Templates
            .SelectMany(template => template.GetAllInTree<LocalizedText>(includeInactive: true))
            .Select(text => text.key.Trim())
            .ToList();

        // Proves that keys were collected at all, since an empty list would pass the next line.
        Assert.Contains("#loading", keys);
        Assert.Empty(keys.Except(texts));
    }
}

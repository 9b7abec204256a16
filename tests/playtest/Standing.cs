using ZentariSDK;

namespace Wobby.Testing;

/// <summary>What a player has achieved, and would miss if it were gone.</summary>
/// <param name="Levels">How many have been finished.</param>
/// <param name="Skins">The names of the owned ones, with spaces between.</param>
/// <param name="Spent">The gems that those skins cost.</param>
public sealed record Standing(int Levels, int Gems, string Skins, int Spent, int Pellums)
{
    /// <summary>As the running game has it.</summary>
    public static Standing Now()
    {
        var game = GameController.instance;
        var tables = game.levelDatabase;
        var bought = tables.skins[1..].Where(skin => PreferenceStore.Has(ProgressKeys.Owned(skin))).ToList();
        return new(
            game.maxLevel + (game.gameStage == GameStage.FINISH ? 1 : 0),
            game.gemsCount,
            string.Join(' ', bought.Select(skin => skin.name)),
            bought.Sum(skin => tables.skinGroupCosts[Array.IndexOf(tables.skinGroups, skin.group)]),
            Zentari.Initialized ? Zentari.Pellums.Value : 0
        );
    }

    public bool HasEverySkinOf(Standing earlier) =>
        !earlier.Skins.Split(' ', StringSplitOptions.RemoveEmptyEntries).Except(Skins.Split(' ')).Any();
}

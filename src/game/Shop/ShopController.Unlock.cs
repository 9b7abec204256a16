public sealed partial class ShopController
{
    const float FirstRouletteDelay = 0.05f;
    const float RouletteSlowdown = 1.1f;
    const float LastRouletteDelay = 0.5f;

    /// <summary>The cell whose skin has been paid for, while the roulette is still on its way there.</summary>
    int? prizeCell;

    public bool unlocking => prizeCell is not null;

    /// <summary>Buys one of the main page's locked skins. The roulette only acts out a draw that is already saved.</summary>
    public void UnlockRandom()
    {
        PlayClick();
        if (unlocking || isClosing || Game.gemsCount < groupCost || closedSkins.Count == 0)
            return;

        var hops = closedSkins.Count > 1 ? DrawHops() : [];
        prizeCell = hops is [.., var last] ? last.Cell : closedSkins[0];
        Own(GetSkinsPage(currentDot)[prizeCell.Value]);
        Game.AddGems(-groupCost);
        PreferenceStore.Save();
        StartRoutine(Rulette(hops));
    }

    /// <summary>Owns and wears the skin in a cell of the main page.</summary>
    public void OpenSkin(int index)
    {
        var skin = GetSkinsPage(currentDot)[index];
        Own(skin);
        Wear(skin);
    }

    /// <summary>Wears the skin in a cell of the main page, if it is owned.</summary>
    public void SelectSkin(int skinId)
    {
        var skin = GetSkinsPage(currentDot)[skinId];
        if (skin != Game.skin && IsOwned(skin) && !unlocking)
            Wear(skin);
    }

    static bool IsOwned(Skin skin) => PreferenceStore.Has(ProgressKeys.Owned(skin));

    static void Own(Skin skin) => PreferenceStore.SetInt(ProgressKeys.Owned(skin), 1);

    void Wear(Skin skin)
    {
        var index = Array.FindIndex(levelDatabase.skins, other => (other.name, other.group) == (skin.name, skin.group));
        (Game.currentSkin, Game.skin) = (Math.Max(0, index), skin);
        PreferenceStore.SetInt(ProgressKeys.CurrentSkin, Game.currentSkin);
        PreferenceStore.Save();
        SetUpMainPage();
        Game.ReloadSkin();
    }

    /// <summary>The locked cells that the light visits, ever more slowly, and never one twice in a row.</summary>
    List<(int Cell, float Seconds)> DrawHops()
    {
        List<(int, float)> hops = [];
        for (var (delay, pick) = (FirstRouletteDelay, 0); delay <= LastRouletteDelay; )
        {
            pick = (pick + Dice.Range(1, closedSkins.Count)) % closedSkins.Count;
            delay *= RouletteSlowdown;
            hops.Add((closedSkins[pick], delay));
        }
        return hops;
    }

    IEnumerator<Wait> Rulette(List<(int Cell, float Seconds)> hops)
    {
        foreach (var (cell, seconds) in hops)
        {
            var frame = CellOf(skinsContainerCanvas, cell).Frame;
            frame.Color = Color.Red;
            yield return Wait.Seconds(seconds);
            frame.Color = gradientEnd;
        }
        FinishUnlock();
    }

    void FinishUnlock()
    {
        if (prizeCell is not { } cell)
            return;
        prizeCell = null;
        OpenSkin(cell);
    }
}

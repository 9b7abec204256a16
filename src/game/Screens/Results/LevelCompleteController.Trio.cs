public sealed partial class LevelCompleteController
{
    const int TrioSize = 3;

    /// <summary>
    /// Also the colour of the finished level's own slot until RevealBait tints it.
    /// </summary>
    static readonly Color EmptySlot = new(227 / 255f, 227 / 255f, 227 / 255f);
    static readonly Color LaterSlot = new(0.684f, 0.684f, 0.684f);

    /// <summary>The current level's place among the chases, or -1 if it is none.</summary>
    /// <param name="index">Ignored.</param>
    public int WobbiseIndex(int index = 0) =>
        levelDatabase.wobbyRushes.IndexOf(levelDatabase.levels[Game.currentLevel]);

    /// <summary>The number among all levels of the chase at that place, or -1 past the last chase.</summary>
    public int GetRealIndex(int index) =>
        index < levelDatabase.wobbyRushes.Count
            ? Math.Max(0, Array.IndexOf(levelDatabase.levels, levelDatabase.wobbyRushes[index]))
            : -1;

    static bool WasBaitCaught(int level) => PreferenceStore.Has(ProgressKeys.BaitCaught(level));

    /// <summary>
    /// True only for the last place of a trio whose two earlier baits were caught: chase 5 leaves 2
    /// when divided by 3, so chases 4 and 3 are looked up. A level that is no chase gives -1, whose
    /// remainder is -1, and stops there. The current bait is not checked here; CatchReward does
    /// that first.
    /// </summary>
    bool CompletesTrio()
    {
        var chase = WobbiseIndex();
        return chase % TrioSize == TrioSize - 1
            && WasBaitCaught(GetRealIndex(chase - 1))
            && WasBaitCaught(GetRealIndex(chase - 2));
    }

    void InitBaitContainer()
    {
        var finished = WobbiseIndex();
        // Whole-number division finds the trio's first place: chase 7 gives 6, so the slots show
        // 6, 7 and 8.
        var first = finished / TrioSize * TrioSize;
        foreach (var (i, slot) in baitBlocks.Index())
            SetUpSlot(slot, first + i, finished);
        StartRoutine(RevealBait(baitBlocks[Math.Max(0, finished - first)]));
    }

    void SetUpSlot(BaitBlock slot, int chase, int finished)
    {
        // Null past the last chase, which leaves a slot of an unfinished trio without pictures.
        var bait = levelDatabase.wobbyRushes.ElementAtOrDefault(chase)?.bait;
        var isEarlier = chase < finished;
        slot.baitIcon.OverrideSprite = bait?.texture;
        slot.baitLockedIcon.OverrideSprite = bait?.lockedTexture;
        slot.baitIcon.Color = slot.checkmark.Color = Color.White;
        slot.baitIcon.SceneObject.Active = isEarlier;
        // Catches are stored by level number, so the place among the chases must be converted
        // first.
        slot.checkmark.SceneObject.Active = isEarlier && WasBaitCaught(GetRealIndex(chase));
        slot.baitBackground.Color =
            isEarlier ? Game.currentPreset.backgroundStart
            : chase > finished && bait is not null ? LaterSlot
            : EmptySlot;
    }

    /// <summary>
    /// Runs beside the caller, which does not wait for it: strip, tint, icon and checkmark follow
    /// one another half a second apart.
    /// </summary>
    IEnumerator<Wait> RevealBait(BaitBlock slot)
    {
        baitsContainer.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        slot.baitBackground.TintTo(Game.currentPreset.backgroundStart, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        FadeInAfresh(slot.baitIcon);
        yield return Wait.Seconds(FadeSeconds);

        // Asks the stored progress and not this run, so a bait caught on an earlier try gets its
        // checkmark too.
        if (!WasBaitCaught(Game.currentLevel))
            yield break;
        Game.PlaySound(audioSettings.checkmark, pitch: 1.1f);
        FadeInAfresh(slot.checkmark);
    }

    static void FadeInAfresh(Image image)
    {
        image.SceneObject.Active = true;
        // SetUpSlot left the image opaque, so without this there would be nothing to fade in.
        image.Alpha = 0;
        image.FadeTo(1, FadeSeconds);
    }
}

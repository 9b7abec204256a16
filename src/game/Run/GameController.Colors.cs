public sealed partial class GameController
{
    // Each turbo level takes the two ends of the background a fifth of the way to these.
    static readonly Color StartGrey = new(0.5f, 0.5f, 0.5f);
    static readonly Color FinishGrey = new(0.7f, 0.7f, 0.7f);

    public Material obstacleBody = null!;
    public Material obstacleSurface = null!;
    public Material railBody = null!;
    public Material railSurface = null!;
    public Material railPart = null!;
    public Material platformBody = null!;
    public Material platformSurface = null!;

    /// <summary>The colours of the level.</summary>
    public ColorPreset currentPreset = new();

    /// <summary>Whether <see cref="transitionPreset"/> is on its way to <see cref="nextPreset"/>.</summary>
    public bool presetTransition;

    /// <summary>
    /// Repainted in place, a little each physics step, so it has to be a copy and not one of the
    /// database's presets.
    /// </summary>
    public ColorPreset transitionPreset = new();
    /// <summary>
    /// Keeps its value once the fade is over, which is how ChangeTurbo knows that the turbo look is
    /// still on.
    /// </summary>
    public ColorPreset nextPreset = new();

    /// <summary>Whether the background is on its way to the two turbo colours.</summary>
    public bool hasToChange;

    public Color turboStartColor;
    public Color turboEndColor;

    /// <summary>Makes the turbo bar and the colours follow <see cref="turboLevel"/>.</summary>
    public void ChangeTurbo()
    {
        if (GetCurrentLevelType() == Level.LevelType.GEM_RUSH)
            return;

        // Without the cast this would be a whole-number division: level 2 of 5 gives 0.4, not 0.
        var share = turboLevel / (float)FullTurbo;
        uiController.SetTurboLevel(share);

        var turbo = levelDatabase.turboPreset;
        if (turboLevel == FullTurbo)
        {
            BeginPresetTransition(currentPreset, turbo);
            (turboStartColor, turboEndColor) = (turbo.backgroundStart, turbo.backgroundFinish);
        }
        else
        {
            // At level 0 the share is 0, so the targets are the level's own colours and the
            // background finds its way back.
            turboStartColor = Color.Lerp(currentPreset.backgroundStart, StartGrey, share);
            turboEndColor = Color.Lerp(currentPreset.backgroundFinish, FinishGrey, share);
            // Below full turbo only the background changes, so a drop from level 3 has nothing to
            // fade back. Once the fade has begun, nextPreset is the level's preset, and a second
            // call at level 0 does not start it again.
            if (turboLevel == 0 && nextPreset == turbo)
                BeginPresetTransition(turbo, currentPreset);
        }
        hasToChange = true;
    }

    /// <summary>Paints the track, the walls and the screens.</summary>
    /// <param name="with">Whether the screens also repaint their own gradient.</param>
    public void ConfirmPreset(ColorPreset preset, bool with)
    {
        obstacleBody.SetColor(Material.MainColor, preset.obstacleBody);
        obstacleSurface.SetColor(Material.MainColor, preset.obstacleSurface);
        railBody.SetColor(Material.MainColor, preset.railBody);
        railSurface.SetColor(Material.MainColor, preset.railSurface);
        railPart.Color = preset.railPart;
        platformBody.SetColor(Material.MainColor, preset.platformBody);
        platformSurface.SetColor(Material.BaseColor, preset.platformSurface);
        uiController.BackgroundInit(preset.backgroundStart, preset.backgroundFinish, with);
    }

    protected override void OnPhysicsStep()
    {
        if (hasToChange)
            hasToChange = !gradientBackground.OverrideColor(turboStartColor, turboEndColor);
        if (!presetTransition)
            return;

        var (now, next) = (transitionPreset, nextPreset);
        // The single & makes all seven colours step each time; with && a colour would wait until
        // those before it had arrived. The refs write into the object that transitionPreset holds,
        // so the next step goes on from there.
        presetTransition = !(
            Step(ref now.obstacleBody, next.obstacleBody)
            & Step(ref now.obstacleSurface, next.obstacleSurface)
            & Step(ref now.railBody, next.railBody)
            & Step(ref now.railSurface, next.railSurface)
            & Step(ref now.railPart, next.railPart)
            & Step(ref now.platformBody, next.platformBody)
            & Step(ref now.platformSurface, next.platformSurface)
        );
        // Also runs on the step that ends the fade, or the last colours would not be painted.
        ConfirmPreset(now, false);

        static bool Step(ref Color color, Color target) =>
            GradientBackground.TransitionFromTo(color, target, out color);
    }

    void InitColors()
    {
        var isGemRush = GetCurrentLevelType() == Level.LevelType.GEM_RUSH;
        currentPreset = isGemRush ? levelDatabase.gemRushPreset : Dice.Pick(levelDatabase.colorPresets);
        hasToChange = false;
        // Has to come after the new preset is picked, because it copies currentPreset into
        // nextPreset. A fade left running from the last level would paint over the new colours.
        EndPresetTransition();
        gradientBackground.SetColor(currentPreset.backgroundStart, currentPreset.backgroundFinish);
        ConfirmPreset(currentPreset, true);
    }

    void BeginPresetTransition(ColorPreset from, ColorPreset to) =>
        (presetTransition, transitionPreset, nextPreset) = (true, from.Copy(), to);

    /// <summary>
    /// Pointing nextPreset at the level's preset also keeps the next ChangeTurbo at level 0 from
    /// fading out of a turbo look that is gone, as after a revival.
    /// </summary>
    void EndPresetTransition() => (presetTransition, nextPreset) = (false, currentPreset);
}

/// <summary>What the game's screens have in common: the game they show, and their sounds.</summary>
public abstract class GameScreen : Component
{
    /// <summary>The length of an ordinary fade.</summary>
    protected const float FadeSeconds = 0.5f;

    public SoundBank audioSettings = null!;

    protected static GameController Game => GameController.instance;

    protected void PlayClick() => Game.PlaySound(audioSettings.button, 0.8f, 1.2f);

    protected void PlayClosingClick() => Game.PlaySound(audioSettings.button, 0.8f);
}

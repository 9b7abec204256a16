namespace Wobby.Content;

/// <summary>Streaks that rush past the block, the more the higher its turbo.</summary>
sealed class SpeedLines : Component
{
    /// <summary>Streaks a second, for each turbo level.</summary>
    static readonly float[] Rates = [0, 0, 5, 10, 18, 50];

    public ParticleSystem streaks = null!;

    public static SceneObject Build()
    {
        var streaks = Effects.SpeedLines();
        return new SceneObject("Speed Lines", streaks, new SpeedLines { streaks = streaks })
        {
            LocalPosition = new(0, 1, 9),
            LocalRotation = Quaternion.Euler(90, 0, 0),
        };
    }

    protected override void OnFrame() =>
        streaks.EmissionRate = GameController.instance is { gameStage: GameStage.GAME } game
            ? Rates[game.turboLevel]
            : 0;
}

namespace Wobby.Testing;

public sealed partial class Playtest
{
    public const float Narrowest = 0.25f;
    public const float Widest = 1.75f;

    /// <summary>Far enough sideways to count as a drag, which leaves the block's shape alone.</summary>
    static readonly Vector2 Nudge = new(20, 0);

    public GameController Controller => GameController.instance;
    public PlayerController Player => Controller.playerController;
    public GameStage Stage => Controller.gameStage;
    public Vector3 Position => Player.SceneObject.Position;
    public float Width => Player.SceneObject.LocalScale.X;

    /// <summary>Launches the game on these levels, as a player who has accepted the privacy terms before.</summary>
    public static Playtest Start(params Level[] levels) => Start(levels, prepare: null);

    /// <inheritdoc cref="Start(Level[])"/>
    /// <param name="levels">None for the shipped ones.</param>
    public static Playtest Start(Level[] levels, Action? prepare, HeadlessHost? host = null) =>
        Launch(
            () =>
            {
                if (levels is not [])
                    Levels.Install(levels);
                prepare?.Invoke();
            },
            host
        );

    /// <summary>Launches the game for a player who has got as far as the shipped level of that number, from 1.</summary>
    public static Playtest StartOnLevel(int number, Action? prepare = null) =>
        Start(
            [],
            () =>
            {
                PreferenceStore.SetInt("Level", number - 1);
                PreferenceStore.SetInt("MaxLevel", number - 1);
                prepare?.Invoke();
            }
        );

    /// <summary>Starts the run with a drag that leaves the block as it is, unless it is under way already.</summary>
    public void StartRun()
    {
        if (Stage != GameStage.START)
            return;
        WaitUntil(() => Canvas.HitTest(Screen.Size / 2)?.Get<MouseDragHandler>() is not null, 10, "the play area");
        Drag(Nudge, seconds: 0);
        WaitUntil(() => Stage == GameStage.GAME, 1);
    }

    /// <summary>The drag, in canvas units upwards, that gives the block a width.</summary>
    public static float DragFor(float width)
    {
        var player = GameController.instance.playerController;
        return (player.SceneObject.LocalScale.X - width) * player.scalingSpeed / MouseDragHandler.Sensitivity;
    }

    /// <summary>Drags until the block is so wide.</summary>
    public void Reshape(float width, float seconds = 0.2f)
    {
        StartRun();
        Drag(Nudge * Math.Max(1, seconds / FrameSeconds) + Vector2.UnitY * DragFor(width), seconds);
    }

    /// <summary>Lets the block slide until it is on the block of that index.</summary>
    public void RunTo(int block)
    {
        StartRun();
        WaitUntil(() => Player.currentBlock >= block);
    }

    /// <summary>Makes the block too narrow for the next rails, and returns as it falls.</summary>
    public void FallThroughRails()
    {
        Reshape(Narrowest);
        WaitUntil(() => Stage == GameStage.GAME_OVER);
    }

    /// <summary>Lets the block slide to the end in the shape that it has, and returns as it gets there.</summary>
    public void FinishLevel()
    {
        StartRun();
        WaitUntil(() => Stage == GameStage.FINISH, 120);
    }
}

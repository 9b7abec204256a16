public enum GameStage
{
    /// <summary>The level is set up, and waits for the first drag.</summary>
    START,
    GAME,
    PAUSE,
    FINISH,

    /// <summary>The block has fallen, and may yet be revived.</summary>
    GAME_OVER,
}

public sealed partial class PlayerController
{
    static bool IsAtFullTurbo => Game.turboLevel == GameController.FullTurbo;

    bool IsJumping => tramplin || levelController.GetBlockType(currentBlock) == Level.BlockType.TRAMPLIN;

    void ClimbTurbo()
    {
        StartRoutine(cameraController.FovJump(2, 0.5f, -1, 0.25f));
        if (Game.GetCurrentLevelType() == Level.LevelType.GEM_RUSH)
        {
            Game.turboLevel = Math.Min(Game.turboLevel + 1, GameController.FullTurbo - 1);
            return;
        }

        SetTurbo(Game.turboLevel + 1);
        if (IsAtFullTurbo)
            turboTime = TURBO_DURATION;
    }

    void SpendTurbo()
    {
        if (!IsAtFullTurbo)
            return;

        // A jump is only as high as its speed needs: slowed down in the air, the block would drop into the gap.
        turboTime -= Time.PhysicsStep;
        if (turboTime < 0 && !IsJumping)
            LoseTurbo(seconds: 1);
    }

    /// <param name="seconds">How long the view takes to narrow by the degree that each turbo level has added.</param>
    void LoseTurbo(float seconds)
    {
        StartRoutine(cameraController.FovJump(-Game.turboLevel, seconds, 0, 0));
        turboTime = 0;
        SetTurbo(0);
    }

    void SetTurbo(int level)
    {
        Game.turboLevel = level;
        UpdateParitcle();
        Game.ChangeTurbo();
    }
}

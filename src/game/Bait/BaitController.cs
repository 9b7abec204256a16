/// <summary>The bait, which runs ahead of the block and slips through the holes in the walls.</summary>
public sealed class BaitController : TrackRunner
{
    public const string GameStartFlag = "Game Start";
    public const string FinishTrigger = "Finish";

    const int RunningSpeed = 12;
    const int CaughtSpeed = 10;

    /// <summary>How far before a block's first wall the bait makes for the hole.</summary>
    const float EvasionDistance = 3;

    /// <summary>
    /// Spent on the way out to the hole, and again on the way back.
    /// </summary>
    const float SwerveSeconds = 0.25f;

    public LevelDatabase levelDatabase = null!;
    public Animator amimator = null!;
    public ParticleSystem confetti = null!;
    public ParticleSystem trails = null!;

    /// <summary>Set by the animation, as the bait jumps off.</summary>
    public bool isMoving;

    /// <summary>
    /// Where the current block was entered: the foot of the slope on a ramp, and the point to
    /// resume from after an overshoot.
    /// </summary>
    Vector3 lastBlockEndPoint;
    int speed = RunningSpeed;
    bool evading;

    /// <summary>The start flag is still to be taken down.</summary>
    bool gameStartAnimationValue = true;

    int gameStartAnimation;

    /// <summary>Holds the model, and takes it aside to the hole of a wall.</summary>
    SceneObject Carrier => SceneObject.Children[0];

    /// <summary>
    /// Stopping the routines first keeps a half-done swerve from moving the carrier again after it
    /// has been put back.
    /// </summary>
    public void Init()
    {
        StopAllRoutines();
        SceneObject.PlaceAt(Vector3.Zero);
        Carrier.PlaceAt(Vector3.Zero);
        Carrier.Children[0].PlaceAt(Vector3.Zero);
        Carrier.Children[0].LocalScale = Vector3.One;
        amimator.Rewind();

        (currentBlock, needToRotateY, speed) = (-1, 0, RunningSpeed);
        lastBlockEndPoint = currentBlockEndPoint = Vector3.Zero;
        // No distance is greater than infinity, so the first step cannot pass for an overshoot.
        lastDistanceToPointSqr = float.PositiveInfinity;
        isMoving = evading = Game.catchedBait = false;
    }

    /// <summary>
    /// Raises the start flag and picks the first block, but does not move the bait: that waits
    /// until the animation sets isMoving. A level without a bait run returns early.
    /// </summary>
    public void StartGame()
    {
        lastDistanceToPointSqr = float.PositiveInfinity;
        gameStartAnimationValue = true;
        if (levelDatabase.levels[Game.currentLevel].type != Level.LevelType.WOBBY_RUSH)
            return;

        amimator.SetBool(gameStartAnimation, true);
        // NextBlock counts up before it looks, so -1 leads to block 0.
        currentBlock = -1;
        NextBlock();
    }

    public void PlayParticles()
    {
        speed = CaughtSpeed;
        confetti.Play();
        trails.Play();
    }

    protected override void OnSceneStart() => gameStartAnimation = Animator.Hash(GameStartFlag);

    protected override void OnPhysicsStep()
    {
        if (!isMoving)
            return;
        if (gameStartAnimationValue)
            amimator.SetBool(gameStartAnimation, gameStartAnimationValue = false);
        (SceneObject.Position, SceneObject.Rotation) = Move(1, SceneObject.Position, SceneObject.Rotation);
    }

    /// <summary>
    /// Moves on to the next block, or ends the run when there is none. Move reads isMoving
    /// afterwards to tell which of the two happened.
    /// </summary>
    void NextBlock()
    {
        if (levelController.HasBlock(++currentBlock))
        {
            // Must come before HeadForEndPoint, as the old end is the new block's start.
            lastBlockEndPoint = currentBlockEndPoint;
            HeadForEndPoint();
            return;
        }

        isMoving = false;
        amimator.SetTrigger(FinishTrigger);
        Game.baitFinished = true;
    }

    /// <param name="distancePersentage">The share of a whole step that is still to go.</param>
    (Vector3 Position, Quaternion Rotation) Move(float distancePersentage, Vector3 currentPos, Quaternion currentRot)
    {
        var distanceSqr = Vector3.DistanceSquared(currentPos, currentBlockEndPoint);
        var distance = MathF.Sqrt(distanceSqr);
        Game.UpdateBaitPosition(Progress(distance));
        WatchForWalls(currentPos);

        // The distance has grown since the last step, so the end point was missed. The bait goes
        // on from that point, which NextBlock has just stored in lastBlockEndPoint.
        if (lastDistanceToPointSqr < distanceSqr)
        {
            ReportOvershoot(currentPos, distanceSqr);
            NextBlock();
            return isMoving ? Move(1, lastBlockEndPoint, currentRot) : (currentPos, currentRot);
        }

        var step = Time.PhysicsStep * speed * distancePersentage;
        if (step < distance)
        {
            lastDistanceToPointSqr = distanceSqr;
            var rotation = Steered(currentRot, step * distancePersentage);
            return (OnSlope(currentPos + rotation.Turn(Vector3.UnitZ * step)), rotation);
        }
        // Once the game has finished, the bait waits at the end of its block and takes no further
        // one.
        if (Game.gameStage == GameStage.FINISH)
            return (currentPos, currentRot);

        // Both are taken before NextBlock replaces the end point. If a whole step is 0.24 and the
        // end is 0.06 away, a quarter is used up and Move carries on into the next block with
        // 0.75.
        var (end, heading) = (currentBlockEndPoint, Snapped(Steered(currentRot, distance * distancePersentage)));
        NextBlock();
        return isMoving ? Move(1 - distance / step, end, heading) : (end, heading);
    }

    /// <summary>
    /// Sets the height on a ramp by the share of the level distance covered: halfway from a start
    /// at height 0 to an end at height 2 gives 1.
    /// </summary>
    Vector3 OnSlope(Vector3 position)
    {
        if (!levelController.GetBlockType(currentBlock).IsRamp)
            return position;
        var share = WayAlong(position) / WayAlong(currentBlockEndPoint);
        return position with { Y = float.Lerp(lastBlockEndPoint.Y, currentBlockEndPoint.Y, share) };

        float WayAlong(Vector3 point) => Vector3.Distance(point with { Y = lastBlockEndPoint.Y }, lastBlockEndPoint);
    }

    void WatchForWalls(Vector3 position)
    {
        // One swerve serves all the walls of a block, so only the first wall is watched, and not
        // while a swerve is running.
        if (evading || levelController.GetObstacleObject(currentBlock, 0) is not { } wall)
            return;
        if (Vector3.Distance(position, wall.Position) >= EvasionDistance)
            return;

        evading = true;
        var (column, row) = levelController.GetObstacle(currentBlock)!.baitPoint;
        // The carrier is moved by its foot, hence half a cell down from the centre. Column 10, row
        // 12 has its centre at (0.6, 0.5), which gives (0.6, 0.4).
        var footOfCell = Obstacle.CellCenter(column, row) - Vector3.UnitY * Obstacle.CellSize / 2;
        StartRoutine(EvadeObstacle(footOfCell, levelController.GetObstaclesCount(currentBlock)));
    }

    /// <summary>Swerves to the hole, stays in line with it for all the walls of the block, and swerves back.</summary>
    IEnumerator<Wait> EvadeObstacle(Vector3 point, float obstaclesCount)
    {
        // One wall gives 3 * 2 / 12 = 0.5 seconds, two give 0.75.
        var seconds = EvasionDistance * (obstaclesCount + 1) / RunningSpeed;
        for (var time = 0f; time < seconds; )
        {
            time += Time.PhysicsStep;
            // Rises from 0 to 1, holds, and falls again. With two walls it is 0.5 at 0.125
            // seconds, 1 from 0.25 to 0.5, and back to 0 at 0.75.
            var swerve = Math.Min(Math.Min(time, seconds - time) / SwerveSeconds, 1);
            Carrier.LocalPosition = point * Ease.SineInOut.Apply(swerve);
            yield return Wait.PhysicsStep;
        }
        // The last pass can land slightly beyond the end time, so the offset is cleared exactly.
        Carrier.LocalPosition = Vector3.Zero;
        evading = false;
    }

    /// <summary>
    /// Has to run before NextBlock, which changes the values logged here.
    /// </summary>
    void ReportOvershoot(Vector3 position, float distanceSqr)
    {
        EngineConsole.Log($"position = {position}");
        EngineConsole.Log($"currentBlockEndPoint = {currentBlockEndPoint}");
        EngineConsole.Log($"currentBlock = {currentBlock}");
        EngineConsole.Log($"lastDistanceToPointSqr = {lastDistanceToPointSqr}");
        EngineConsole.Log($"distanceToPointSqr = {distanceSqr}");
    }
}

public sealed partial class PlayerController
{
    /// <summary>From the landing after a knock-back until walls count again.</summary>
    const float RecoverySeconds = 0.2f;

    /// <summary>How long the place of a collected gem goes on glinting.</summary>
    const float GlintSeconds = 2;

    /// <summary>What a falling block keeps of its speed: enough to slide off the deck before rising rails.</summary>
    const float FallingSpeed = 4;

    /// <summary>A block that falls this near to the next piece bounces back from its edge, or it might come to rest on it.</summary>
    const float ReboundDistance = 1.3f;

    const int SpringForce = 125;
    const int SpringForceLostPerTurboLevel = 10;

    static readonly Vector3 KnockBack = new(0, 50, -300);

    protected override void HandleTrigger(BoxCollider other) => StartRoutine(React(other));

    protected override void HandleCollision(BoxCollider other)
    {
        if (hittingObstacle)
            StartRoutine(WaitForNull());
    }

    IEnumerator<Wait> WaitForNull()
    {
        yield return Wait.Seconds(RecoverySeconds);
        hittingObstacle = false;
    }

    IEnumerator<Wait> React(BoxCollider trigger)
    {
        yield return Wait.PhysicsStep;
        var (other, wall) = (trigger.SceneObject, levelController.NextWall);
        switch (other.Tag)
        {
            case Tags.Obstacle when other == wall?.SceneObject && !hittingObstacle:
                GoThrough(wall);
                break;
            case Tags.ObstaclePart when wall is not null && other.Parent == wall.SceneObject:
                Hit(wall, other.Require<WallCube>());
                break;
            case Tags.RailPart:
                Vibrate(audioSettings.shortVibration);
                levelController.GrowRailPart(other);
                break;
            case Tags.Tramplin:
                tramplin = true;
                rb.AddForce(Vector3.UnitY * (SpringForce - SpringForceLostPerTurboLevel * Game.turboLevel));
                break;
            case Tags.Gem when other.Require<MeshRenderer>().Enabled:
                StartRoutine(Collect(other));
                break;
            case Tags.Bait when currentBlock != 0 && !Game.baitFinished && !Game.catchedBait:
                Catch(other);
                break;

            // A block that has reached the next piece, or was widened just in time, has been lifted out again.
            case Tags.GameOver when Game.gameStage == GameStage.GAME && rb.IsInside(trigger):
                Fall();
                break;
        }
    }

    void Fall()
    {
        var isAtFarEdge = Vector3.Distance(SceneObject.Position, currentBlockEndPoint) < ReboundDistance;
        rb.Velocity += SceneObject.Rotation.Turn(Vector3.UnitZ * (isAtFarEdge ? -FallingSpeed : FallingSpeed));
        Game.GameOver();
    }

    void GoThrough(DetailedWall wall)
    {
        var block = levelController.nextObstacleBlockIndex;
        if (wall.IsBroken)
        {
            // The block has come back through the hole that it knocked in the wall, which is no pass.
            levelController.SwapObstacle(block);
        }
        else
        {
            PlayParticle();
            jelly.Bounce();
            Vibrate(audioSettings.longVibration);
            if (IsAtFullTurbo && Game.GetCurrentLevelType() != Level.LevelType.GEM_RUSH)
                BlowApart(wall, block);
            else
                Pass(block);
        }
        UpdateProjection();
    }

    void Pass(int block)
    {
        Game.PlaySound(audioSettings.obstacle, 0.8f, pitch: 0.7f + 0.05f * Game.turboLevel);
        if (levelController.IsObstacleLastInBlock(block))
            ClimbTurbo();
        levelController.GrowObstacle(block);
    }

    void BlowApart(DetailedWall wall, int block)
    {
        Game.PlaySound(audioSettings.explosion, pitch: 0.8f);
        turboBurstParticleSystem.Play();
        turboBurstParticleSystem1.Play();
        turboBurstParticleSystem2.Play();
        turboBurstParticleSystem3.Play();
        ExplodeObstacle(wall.SceneObject);
        levelController.SwapObstacle(block);
    }

    static void ExplodeObstacle(SceneObject parent) => parent.Require<DetailedWall>().Explode();

    void Hit(DetailedWall wall, WallCube cube)
    {
        if (IsAtFullTurbo || cube.IsLoose)
            return;
        wall.Knock(cube, SceneObject.Rotation);
        if (hittingObstacle)
            return;

        (currentSpeed, hittingObstacle) = (0, true);
        LoseTurbo(seconds: 0.5f);
        rb.AddForce(SceneObject.Rotation.Turn(KnockBack));
    }

    IEnumerator<Wait> Collect(SceneObject gem)
    {
        Game.PlaySound(audioSettings.gem, 0.8f, pitch: 1.2f);
        Vibrate(audioSettings.shortVibration);
        var renderer = gem.Require<MeshRenderer>();
        renderer.Enabled = false;
        gem.Children[0].Require<ParticleSystem>().Play();
        catchedGems++;
        Game.AddGems(1);

        // By then the gem may be lying in the next level.
        yield return Wait.Seconds(GlintSeconds);
        gem.Children[1].Active = renderer.Enabled;
    }

    void Catch(SceneObject bait)
    {
        Game.catchedBait = true;
        Game.PlayBaitParticles();
        Game.PlaySound(audioSettings.bait);
        jelly.Bounce();
        if (bait.Children[0].Children[0].Children is [var model, ..])
        {
            model.Active = false;
            model.Destroy();
        }
    }
}

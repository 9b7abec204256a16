public sealed partial class PlayerController
{
    const float SpeedPerTurboLevel = 1.5f;
    const float FullTurboBonus = 1;
    const float Acceleration = 50;

    /// <summary>The share of the acceleration that is there at a standstill; the rest comes with the speed.</summary>
    const float StandingStart = 0.1f;

    float TargetSpeed => standartSpeed + SpeedPerTurboLevel * Game.turboLevel + (IsAtFullTurbo ? FullTurboBonus : 0);

    /// <summary>Takes a step along the track. The height is left to gravity and the ground.</summary>
    /// <param name="distancePersentage">The share of a whole step that is still to go.</param>
    (Vector3 Position, Quaternion Rotation) Move(float distancePersentage, Vector3 currentPos, Quaternion currentRot)
    {
        if (!levelController.HasBlock(currentBlock))
            return (currentPos, currentRot);
        if (tramplin)
        {
            tramplin = false;
            return MoveInNextBlock(1, currentPos, currentRot);
        }

        var toEnd = currentBlockEndPoint - currentPos;
        var distance = toEnd.Length();
        Game.UpdatePlayerPosition(Progress(distance));

        // A block that is still sliding back from a wall also moves away from the end point, but has it ahead.
        var isPastEnd = Vector3.Dot(toEnd, currentRot.Turn(Vector3.UnitZ)) <= 0;
        if (toEnd.LengthSquared() >= lastDistanceToPointSqr && isPastEnd && !hittingObstacle)
        {
            EngineConsole.Log($"NextBlock {hittingObstacle}");
            return MoveInNextBlock(1, currentPos, currentRot);
        }

        Accelerate();
        var step = Time.PhysicsStep * currentSpeed * distancePersentage;
        if (step >= distance)
        {
            var heading = Snapped(Steered(currentRot, distance * distancePersentage));
            return MoveInNextBlock(1 - distance / step, currentBlockEndPoint with { Y = currentPos.Y }, heading);
        }

        // What is carried over from the last block may be too little to bring the end point any nearer.
        if (distancePersentage == 1)
            lastDistanceToPointSqr = toEnd.LengthSquared();
        var rotation = Steered(currentRot, step * distancePersentage);
        return (currentPos + rotation.Turn(Vector3.UnitZ * step), rotation);
    }

    (Vector3, Quaternion) MoveInNextBlock(float distancePersentage, Vector3 currentPos, Quaternion currentRot)
    {
        NextBlock();
        return Move(distancePersentage, currentPos, currentRot);
    }

    void Accelerate()
    {
        var gain = (currentSpeed / TargetSpeed + StandingStart) * Acceleration * Time.PhysicsStep;
        currentSpeed = Math.Min(currentSpeed + gain, TargetSpeed);
    }

    void NextBlock()
    {
        currentBlock++;
        levelController.SkipWallsBefore(currentBlock);
        UpdateProjection();
        if (!levelController.HasBlock(currentBlock))
        {
            Game.Finish();
            UpdateParitcle();
            finishParticleSystem.Play();
            return;
        }

        HeadForEndPoint();
        if (needToRotateY == 0)
            return;
        Game.PlaySound(audioSettings.turn1);
        Game.PlaySound(audioSettings.turn2);
    }
}

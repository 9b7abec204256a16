public sealed partial class LevelController
{
    const float GhostSeconds = 1;
    const float RailFadeSeconds = 2;
    const float RailGrowSeconds = 0.25f;

    /// <summary>Drawn over whatever else is translucent.</summary>
    const int GhostQueue = Material.TransparentQueue + 1;

    /// <summary>
    /// A ghost starts a tenth deeper than the wall, and Growth multiplies this, so its depth runs
    /// from 1.1 towards 1.65.
    /// </summary>
    static readonly Vector3 GhostScale = new(1, 1, 1.1f);

    /// <summary>Leaves a ghost in place of the wall that was just passed, and swaps in the next wall.</summary>
    public void GrowObstacle(int blockIndex)
    {
        // Swap only hid the plain wall, so it still gives the ghost its parent and place.
        if (GetObstacle(blockIndex) is { } obstacle && GetObstacleObject(blockIndex, growObstacleCount) is { } passed)
        {
            var ghost = PoolNames.Take(PoolNames.PlainWall(obstacle));
            ghost.SetParent(passed.Parent!);
            ghost.PlaceAt(passed.LocalPosition);
            StartRoutine(GrowGhost(ghost));
        }
        // Comes last because it moves on the block index and count that growObstacleCount has just
        // been read from.
        SwapObstacle(blockIndex);
    }

    /// <summary>
    /// The routine runs on the controller, so StopAllRoutines in Init cuts it short; RestoreRails
    /// then resets the part when its block is next built.
    /// </summary>
    public void GrowRailPart(SceneObject part) => StartRoutine(GrowPart(part));

    static IEnumerator<Wait> GrowGhost(SceneObject ghost)
    {
        var surface = ghost.Children[0].Require<MeshRenderer>();
        var body = ghost.Children[1].Require<MeshRenderer>();
        for (var time = 0f; time < GhostSeconds; )
        {
            time += Time.PhysicsStep;
            Fade(surface, time / GhostSeconds);
            Fade(body, time / GhostSeconds);
            ghost.LocalScale = GhostScale * Growth(time / GhostSeconds);
            yield return Wait.PhysicsStep;
        }
        // Only hidden here; the ghost goes back to its pool with the other plain walls in
        // DestroyLevel.
        ghost.Active = false;
        LevelVisualizer.RestoreLooks(ghost);
    }

    static IEnumerator<Wait> GrowPart(SceneObject part)
    {
        var renderer = part.Require<MeshRenderer>();
        for (var time = 0f; time < RailFadeSeconds; )
        {
            time += Time.PhysicsStep;
            // Growth ends after the first eighth of the fade, and the part keeps its last scale
            // while it goes on fading.
            if (time < RailGrowSeconds)
                part.LocalScale = new(Growth(time / RailGrowSeconds));
            Fade(renderer, time / RailFadeSeconds);
            yield return Wait.PhysicsStep;
        }
        part.Active = false;
        LevelVisualizer.RestoreLooks(part);
    }

    /// <summary>
    /// Runs from 1 to 1.5, fastest at first: halfway, the ease gives 0.75 and the scale is 1.375.
    /// </summary>
    static float Growth(float progress) => 1 + Ease.QuadOut.Apply(progress) / 2;

    /// <summary>From the colour of the skin, through white, to nothing.</summary>
    static void Fade(MeshRenderer renderer, float progress)
    {
        // Halfway, the colour is three quarters of the way to white and alpha is down to 0.25.
        var eased = Ease.QuadOut.Apply(progress);
        var color = Color.Lerp(GameController.instance.skin.color, Color.White, eased).WithAlpha(1 - eased);
        renderer.OwnMaterial.RenderQueue = GhostQueue;
        renderer.OwnMaterial.SetColor(Material.BaseColor, color);
    }
}

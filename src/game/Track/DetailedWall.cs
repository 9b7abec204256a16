/// <summary>
/// A wall whose children are its cubes. Until the first of them comes loose it is drawn in one piece, which is cheaper
/// and looks just like the plain wall that it replaces.
/// </summary>
public sealed class DetailedWall : Component
{
    /// <summary>How long the cubes of an explosion fly before they shrink: they must be gone as the camera gets there.</summary>
    const float FlightSeconds = 0.18f;

    const float ShrinkSeconds = 0.3f;

    /// <summary>What draws the wall in one piece.</summary>
    public MeshRenderer[] whole = [];

    /// <summary>In the order of <see cref="Obstacle.Cubes"/>.</summary>
    public WallCube[] cubes = [];

    bool isBlownApart;

    /// <summary>Whether any cube has come loose.</summary>
    public bool IsBroken { get; private set; }

    public void Restore(Obstacle obstacle)
    {
        var next = 0;
        for (var column = 0; column < Obstacle.GridSize; column++)
        {
            for (var row = 0; row < Obstacle.GridSize; row++)
            {
                if (obstacle.lines[column].line[row])
                    cubes[next++].Fix(Obstacle.CellCenter(column, row));
            }
        }
        isBlownApart = false;
        SetBroken(false);
    }

    /// <summary>Knocks one cube out, the way the block is heading.</summary>
    public void Knock(WallCube cube, Quaternion heading)
    {
        if (!IsBroken)
            SetBroken(true);
        cube.Free(
            heading.Turn(new(Dice.Range(0f, 10), Dice.Range(50f, 100), Dice.Range(50f, 100))),
            new(Dice.Value, Dice.Value, Dice.Value)
        );
    }

    /// <summary>Throws every cube up and outwards.</summary>
    public void Explode()
    {
        isBlownApart = true;
        SetBroken(true);
        foreach (var cube in cubes)
        {
            var place = cube.SceneObject.LocalPosition;
            var outwards = Dice.Range(50f, 100) * place.X;
            var upwards = Math.Clamp(Dice.Range(400f, 800) * place.Y, 200, 400);
            cube.Free(new(outwards, upwards, 0), new(Tumble(), Tumble(), Tumble()));
        }

        static float Tumble() => Dice.Range(-2.5f, 2.5f);
    }

    /// <summary>Shrinks the cubes of a broken wall to nothing. A whole one goes at once, since its ghost replaces it.</summary>
    public IEnumerator<Wait> Vanish()
    {
        if (isBlownApart)
            yield return Wait.Seconds(FlightSeconds);
        for (var left = ShrinkSeconds; IsBroken && left > 0; left -= Time.Delta)
        {
            foreach (var cube in cubes)
                cube.SceneObject.LocalScale = new(left / ShrinkSeconds);
            yield return Wait.NextFrame;
        }

        // Triggers act a step late, and must not find the wall standing somewhere else by then.
        SceneObject.Active = false;
        yield return Wait.PhysicsStep;
    }

    void SetBroken(bool isBroken)
    {
        IsBroken = isBroken;
        foreach (var renderer in whole)
            renderer.Enabled = !isBroken;
        foreach (var cube in cubes)
            cube.renderer.Enabled = isBroken;
    }
}

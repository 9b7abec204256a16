namespace Wobby.Content;

/// <summary>The middle line of a piece of track, in the piece's own frame.</summary>
/// <param name="Start">Where it begins, heading +z.</param>
/// <param name="Length">Seen from above.</param>
/// <param name="Rise">How much higher it ends.</param>
/// <param name="Turn">The degrees by which it bends to the right.</param>
sealed record Course(Vector3 Start, float Length, float Rise = 0, float Turn = 0)
{
    const float DegreesPerFacet = 6;

    /// <summary>The rotation that lies along an unbent course.</summary>
    public Quaternion Slope => Quaternion.Euler(-float.RadiansToDegrees(MathF.Atan2(Rise, Length)), 0, 0);

    public static Course Between(float from, float to) => new(new(0, 0, from), to - from);

    /// <summary>A point of the cross-section, at a share of the way.</summary>
    public Vector3 At(float share, Vector2 across = default)
    {
        var heading = HeadingAt(share);
        var toHub = Turn == 0 ? default : Vector3.UnitX * Length / float.DegreesToRadians(Turn);
        var way = Turn == 0 ? Vector3.UnitZ * Length * share : toHub - heading.Turn(toHub);
        return Start + way + Vector3.UnitY * Rise * share + heading.Turn(new(across, 0));
    }

    /// <summary>Draws a cross-section, given anticlockwise, along a part of the course.</summary>
    public void Sweep(MeshBuilder shapes, Vector2[] section, Paint? paint = null, float from = 0, float to = 1)
    {
        var rim = Outline.Rim(section, closed: false);
        var facets = Math.Max(1, (int)MathF.Round(Math.Abs(Turn) * (to - from) / DegreesPerFacet));
        shapes.Surface(
            facets + 1,
            rim.Count,
            (facet, i) =>
            {
                var share = float.Lerp(from, to, facet / (float)facets);
                return new(At(share, rim[i].Point), HeadingAt(share).Turn(new(rim[i].Normal, 0)));
            },
            paint
        );
    }

    /// <summary>Closes both ends of a convex cross-section.</summary>
    public void Cap(MeshBuilder shapes, Vector2[] section)
    {
        // Level with the top, its edge would sparkle through the joint between two pieces.
        var sunk = -Vector3.UnitY * 0.005f;
        foreach (var end in (int[])[0, 1])
        {
            var outwards = HeadingAt(end).Turn(Vector3.UnitZ * (2 * end - 1));
            shapes.Face([.. section.Select(point => At(end, point) + sunk)], outwards);
        }
    }

    Quaternion HeadingAt(float share) => Quaternion.FromYaw(Turn * share);
}

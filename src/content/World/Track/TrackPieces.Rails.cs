/*
 * Builds the pieces that a block can fall through: level and sloping rails, and the springboard
 * before its gap. Solid floors lie just where the block may rest, and a Pitfall trigger tagged as
 * game over lies below the opening. Rails sweeps its beams along a Course and sets colliders and
 * rail parts to the same slope, so what is seen and what is touched must change together.
 */
namespace Wobby.Content;

sealed partial class TrackPieces
{
    /// <summary>A block that is narrower than this falls through.</summary>
    const float RailGap = 1;

    const float BeamSize = 0.25f;
    /// <summary>
    /// The middle of a beam, at 0.625; its inner edge is then at 0.5, half of RailGap.
    /// </summary>
    const float BeamX = (RailGap + BeamSize) / 2;
    const float RailPartSpacing = 0.625f;

    /// <summary>A block that has sunk this far has fallen. Much deeper, and it could still climb onto the next piece.</summary>
    const float FallDepth = 0.05f;

    /// <summary>The floor of a springboard's block; the rest is the gap.</summary>
    const float RunUp = 1.5f;

    readonly Mesh railPart = new MeshBuilder()
        .Mirrored(side => side.RoundedBox(new(BeamX, -0.07f, 0), new(0.33f, 0.2f, 0.26f), 0.05f, steps: 1))
        .Build();

    public SceneObject Rails(Level.BlockType type)
    {
        var (length, rise) = (type.Span.Z, type.Span.Y);
        // Ramps have their origin in the middle, level rails at their beginning.
        var course = new Course(new(0, 0, type.IsRamp ? -length / 2 : 0), length, rise);

        var (surface, body) = (new MeshBuilder(), new MeshBuilder());
        var beams = AlongSlope("Beams", course);
        foreach (var x in (float[])[-BeamX, BeamX])
        {
            var head = Section(BeamSize, BeamSize / 2, 0.05f, x);
            // Repeating the first point closes the outline, so the head has a top.
            course.Sweep(surface, [.. head, head[0]]);
            // The top stays open, but at -0.1 it is hidden inside the head, which reaches down to
            // -0.125.
            course.Sweep(body, [.. Section(0.19f, 0.36f, 0.05f, x).Select(point => point with { Y = point.Y - 0.1f })]);
            // The collider is tilted, so it needs the length along the slope, not the one seen
            // from above.
            beams.Add(Floor(new(x, 0, 0), BeamSize, type.Span.Length()));
        }

        // Rounds down and spreads the rest: a length of 6 gives 9 parts, 0.67 apart. Half a step
        // stays free at each end, which keeps the spacing even across joints.
        var count = (int)(length / RailPartSpacing);
        var parts = Enumerable.Range(0, count).Select(i => RailPart(course.At((i + 0.5f) / count), course.Slope));
        return new SceneObject(
            "Rails",
            surface.In(paints.RailSurface),
            body.In(paints.RailBody),
            beams,
            Pitfall(course),
            new SceneObject("Parts" + LevelVisualizer.RailPartsSuffix, [.. parts])
        );
    }

    public SceneObject Springboard()
    {
        // Reaches from 0.3 before the piece to 0.7 into it, well ahead of the gap at RunUp.
        var launcher = new SceneObject("Launcher", Props.Trigger(new(0, 0.5f, 0.2f), new(Width, 1, 1)))
        {
            Tag = Tags.Tramplin,
        };
        var coils = new MeshBuilder().Mirrored(side =>
            side.Each([0.03f, 0.1f, 0.17f], (coil, y) => coil.Torus(new(0.95f, y, 1.25f), 0.17f, 0.03f, sides: 10))
        );
        return Runway("Springboard", Course.Between(0, RunUp), pillars: 0)
            .With(
                launcher,
                Board(),
                coils.In(paints.RailBody),
                Pitfall(Course.Between(RunUp, Level.BlockType.TRAMPLIN.Span.Z))
            );
    }

    /// <summary>
    /// Children can be laid out flat around zero, and the tilt is applied here. Slope knows nothing
    /// of bends, so the course must be straight.
    /// </summary>
    static SceneObject AlongSlope(string name, Course course) =>
        new(name) { LocalPosition = course.At(0.5f), LocalRotation = course.Slope };

    static SceneObject Pitfall(Course course)
    {
        const float Depth = 2;

        // The last stretch of a way down lies higher than the rear of a block that has reached the deck below.
        var cut = course.Rise < 0 ? 1f : 0;
        // The shift by half the cut keeps the near end in place and shortens the far one: a length
        // of 8 with a cut of 1 runs from -4 to 3.
        var trigger = Props.Trigger(new(0, -FallDepth - Depth / 2, -cut / 2), new(Width, Depth, course.Length - cut));
        var pitfall = AlongSlope("Pitfall", course);
        pitfall.Tag = Tags.GameOver;
        return pitfall.With(trigger);
    }

    SceneObject RailPart(Vector3 place, Quaternion slope) =>
        new("Rail Part", railPart.In(paints.RailPart), Props.Trigger(Vector3.Zero, new(2 * BeamX, 0.2f, 0.2f)))
        {
            Tag = Tags.RailPart,
            LocalPosition = place,
            LocalRotation = slope,
        };

    SceneObject Board()
    {
        Vector2[] chevron =
        [
            new(0, 0.3f),
            new(-0.8f, -0.1f),
            new(-0.8f, -0.36f),
            new(0, 0.04f),
            new(0.8f, -0.36f),
            new(0.8f, -0.1f),
        ];
        var plank = new MeshBuilder().RoundedBox(new(0, -0.05f, 1), new(2.5f, 0.12f, 2.1f), 0.06f);
        // The quarter turn lays the chevrons flat on the plank, whose top is at 0.01, with their
        // tips along the track.
        var arrows = new MeshBuilder().Each(
            [0.5f, 1.05f, 1.6f],
            (shapes, z) => shapes.Extrude(new(0, 0.01f, z), chevron, 0.02f, turn: new(90, 0, 0))
        );
        // The negative angle lifts the far end, over the coils.
        return new SceneObject("Board", plank.In(paints.RailPart), arrows.In(paints.RailBody))
        {
            LocalPosition = new(0, 0, -0.3f),
            LocalRotation = Quaternion.Euler(-9, 0, 0),
        };
    }
}

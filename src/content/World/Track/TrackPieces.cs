/*
 * Builds the plain decks, and the parts that the other pieces share. A Course gives the middle
 * line; Deck draws the cross-section along it, and Runway adds a floor to stand on and pillars.
 * Turn calls Deck directly, because its floor has another shape. Meshes and colliders are made
 * apart from each other, so a change to Width or to a course has to suit both.
 */
namespace Wobby.Content;

/// <summary>The templates of the blocks, each with its origin where the level builder expects it.</summary>
sealed partial class TrackPieces(TrackPaints paints)
{
    const float Width = 3;
    const float Thickness = 0.5f;
    const float Rounding = 0.16f;

    /// <summary>The deck is banded, so that the eye can tell the speed.</summary>
    const float BandLength = 2.5f;

    const float PillarHeight = 9;

    static readonly Color BandShade = new(0.945f, 0.95f, 0.965f);

    /// <summary>
    /// The column fades from clear at its foot to opaque, which needs the translucent pillar
    /// material. The flared head ends at -0.45, slightly inside the deck, whose underside is at
    /// -0.5.
    /// </summary>
    readonly Mesh pillar = new MeshBuilder()
        .Cylinder(
            new(0, -PillarHeight, 0),
            new(0, -0.9f, 0),
            0.6f,
            new Paint(Color.White.WithAlpha(0), Color.White),
            sides: 14
        )
        .Lathe(new(0, -0.9f, 0), [new(0.6f, 0), new(0.8f, 0.08f), new(1, 0.25f), new(1.05f, 0.45f)], sides: 14)
        .Build();

    readonly Mesh cloud = Cloud.Puffs();

    public SceneObject Pillar(Vector3 under) => new("Pillar", pillar.In(paints.Pillar)) { LocalPosition = under };

    public SceneObject Start()
    {
        var course = Course.Between(-10, Level.BlockType.START.Span.Z);
        return Runway("Start", course, pillars: 3).With(CloudsAround(course.At(0.5f)));
    }

    public SceneObject Straight()
    {
        var half = Level.BlockType.STRAIGHT_LINE.Span.Z / 2;
        return Runway("Straight", Course.Between(-half, half), pillars: 2).With(CloudsAround(Vector3.Zero));
    }

    public SceneObject Turn(Level.BlockType type)
    {
        // From the hub of the bend to the deck's outer edge.
        const float Reach = TrackShape.TurnRadius + Width / 2;

        // One square under the whole bend is floor enough, since the block never leaves the middle line.
        var middle = new Vector3(Math.Sign(type.Turn) * (Reach - Width) / 2, 0, Reach / 2);
        // A quarter of a circle, so this length fits bends of 90 degrees only, as does the square
        // floor.
        var course = new Course(Vector3.Zero, TrackShape.TurnRadius * MathF.PI / 2, Turn: type.Turn);
        return Deck("Turn", course).With(Floor(middle, Reach, Reach), Pillar(course.At(0.5f)));
    }

    /// <summary>
    /// Takes the middle of the walkable top, and hangs the box below it.
    /// </summary>
    static BoxCollider Floor(Vector3 middle, float width, float length) =>
        new() { Center = middle - Vector3.UnitY * Thickness / 2, Size = new(width, Thickness, length) };

    /// <summary>A rounded rectangle that hangs from y = 0: anticlockwise, from its top left corner to its top right.</summary>
    static Vector2[] Section(float width, float height, float rounding, float x = 0) =>
        [
            .. from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, 4)
            let angle = (1 + corner + step / 3f) / 2
            let hubX = (corner < 2 ? -1 : 1) * (width / 2 - rounding)
            let hubY = corner is 0 or 3 ? -rounding : rounding - height
            select new Vector2(x + hubX, hubY) + new Vector2(float.CosPi(angle), float.SinPi(angle)) * rounding,
        ];

    /// <summary>
    /// No position is set, because Cloud places itself each frame around its home.
    /// </summary>
    SceneObject[] CloudsAround(Vector3 middle) =>
        [
            .. from offset in (Vector3[])[new(-8.5f, -6, -3), new(6, -7.5f, 5)]
            select new SceneObject("Cloud", cloud.In(paints.Cloud), new Cloud { home = middle + offset }),
        ];

    /// <summary>
    /// Three pillars stand at 1/6, 1/2 and 5/6 of the way, clear of the joints. The floor is
    /// neither tilted nor bent, so the course must be level and straight.
    /// </summary>
    SceneObject Runway(string name, Course course, int pillars) =>
        Deck(name, course)
            .With(Floor(course.At(0.5f), Width, course.Length))
            .With([.. Enumerable.Range(0, pillars).Select(i => Pillar(course.At((i + 0.5f) / pillars)))]);

    SceneObject Deck(string name, Course course)
    {
        var (surface, body) = (new MeshBuilder(), new MeshBuilder());
        var section = Section(Width, Thickness, Rounding);
        course.Sweep(body, section);
        course.Cap(body, section);

        // An even count makes each piece begin light and end dark, so the bands go on across
        // joints. A length of 10 gives 4 bands and 12 gives 6 shorter ones. The 0.01 keeps a
        // rounding error from adding a pair when the length fits exactly.
        var bands = 2 * (int)MathF.Ceiling(course.Length / BandLength / 2 - 0.01f);
        for (var band = 0f; band < bands; band++)
        {
            var shade = band % 2 == 0 ? Color.White : BandShade;
            // Spans from the section's last point to its first, the flat top that the sweep of the
            // body leaves open.
            course.Sweep(surface, [section[^1], section[0]], shade, band / bands, (band + 1) / bands);
        }
        return new SceneObject(name, surface.In(paints.DeckSurface), body.In(paints.DeckBody));
    }
}

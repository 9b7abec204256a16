/*
 * Builds the finish: a deck that leads up to a round podium at the origin, with a chequered line
 * before it and a balloon arch over it. Runway supplies the approach with its floor and pillar,
 * and the podium gets a floor and a pillar of its own. The markings and the podium are lifted by
 * Decal above the deck.
 */
namespace Wobby.Content;

sealed partial class TrackPieces
{
    const float PodiumRadius = 2.9f;
    const int PodiumSides = 40;

    /// <summary>How far markings lie above the deck, so that the two do not flicker.</summary>
    const float Decal = 0.008f;

    public SceneObject Finish()
    {
        // Stops 2 short of the origin, where the podium's floor, 4 long, takes over. The podium's
        // radius of 2.9 hides the deck's end.
        var approach = Course.Between(-Level.BlockType.FINISH.Span.Z, -2);
        return Runway("Finish", approach, pillars: 1)
            .With(
                Floor(Vector3.Zero, Width, 4),
                Pillar(new(0, -0.2f, 0)),
                Podium(),
                Toy.Model("Line", Chequers(z: -5), gloss: 0),
                Toy.Model("Arch", BalloonArch(z: 1.9f), gloss: 0.6f)
            );
    }

    static MeshBuilder Chequers(float z)
    {
        const int Across = 8;
        // Leaves out the rounded edges, so that the squares lie on the flat top: (3 - 0.32) / 8 =
        // 0.335.
        const float Side = (Width - 2 * Rounding) / Across;

        var shapes = new MeshBuilder();
        for (var i = 0; i < Across * 4; i++)
        {
            var (row, column) = Math.DivRem(i, Across);
            var corner = new Vector3((column - Across / 2) * Side, Decal, z + row * Side);
            var (right, ahead) = (Vector3.UnitX * Side, Vector3.UnitZ * Side);
            // Row and column both count, since with 8 to a row the parity of i alone would give
            // stripes.
            var color = (row + column) % 2 == 0 ? Palette.Ink : Color.White;
            shapes.Face([corner, corner + right, corner + right + ahead, corner + ahead], Vector3.UnitY, color);
        }
        return shapes;
    }

    static MeshBuilder BalloonArch(float z)
    {
        const int Balloons = 15;

        Color[] colors = [Palette.Red, Palette.Gold, Palette.Green, Palette.Blue, Palette.Purple];
        var shapes = new MeshBuilder();
        for (var i = 0; i < Balloons; i++)
        {
            // Runs a little past a half circle at both ends, so the lowest balloons sit at about
            // 0.31, close to their radius of 0.33, and seem to rest on the deck.
            var (sin, cos) = float.SinCosPi(float.Lerp(-0.12f, 1.12f, i / (Balloons - 1f)));
            shapes.Sphere(new(cos * 1.8f, 1.05f + sin * 2, z), 0.33f, colors[i % colors.Length], sides: 14);
        }
        return shapes.Extrude(new(0, 3.75f, z), Outline.Star(5, 0.62f, 0.3f), 0.2f, Palette.Gold);
    }

    SceneObject Podium()
    {
        const float Top = PodiumRadius - Rounding;

        // The lathe needs half an outline. The right half runs from the underside up to the top,
        // and a point on the axis put before it closes the bottom; the top is left to the rings.
        var rim = Section(2 * PodiumRadius, Thickness + 0.2f, Rounding).Where(point => point.X > 0).ToArray();
        var foot = Vector3.UnitY * Decal;
        return new SceneObject(
            "Podium",
            new MeshBuilder().Lathe(foot, [rim[0] with { X = 0 }, .. rim], sides: PodiumSides).In(paints.DeckBody),
            Rings((Top, 2.25f), (1.85f, 1.3f)).In(paints.DeckSurface),
            Rings((2.25f, 1.85f), (1.3f, 0)).In(paints.RailPart)
        );

        // The rings must meet without gaps from Top to the middle, because nothing else covers the
        // podium's top.
        MeshBuilder Rings(params (float Outer, float Inner)[] rings) =>
            new MeshBuilder().Each(
                rings,
                (shapes, ring) => shapes.Lathe(foot, [new(ring.Outer, 0), new(ring.Inner, 0)], sides: PodiumSides)
            );
    }
}

/*
 * Builds the rare skins, each in one method that chains shapes onto a new MeshBuilder and turns
 * the result into a SceneObject with ToToy. The block runs from 0 to 1 in height and 0.5 out from
 * the middle to each side, with the front at -z, so a detail's z has to match the wall it lies on.
 * Parts are rooted inside their neighbours to hide open ends and seams. Groups that tilt or turn
 * as one are drawn about their own origin inside Placed, and Mirrored supplies the other half of
 * what is drawn for one side.
 */
using static Wobby.Content.Faces;

namespace Wobby.Content;

/// <summary>The rarest skins: toys, machines and creatures of legend.</summary>
static class Wonders
{
    /// <summary>
    /// The visor's front is at -0.49, 0.03 before the body's wall at -0.46, and the lit eyes lie
    /// right on it; move the visor and they must go along. The ear discs start inside the body at
    /// 0.44 and end at 0.5, the edge of the block. The teeth are 0.1 wide at steps of 0.12, which
    /// leaves gaps of 0.02.
    /// </summary>
    [Resource("Skins/Robot")]
    static SceneObject Robot() =>
        new MeshBuilder()
            .Slab(0, 0.8f, Paint.Fade("#7d8fb3", "#c2cfe6"), radius: 0.08f, width: 0.92f)
            .RoundedBox(new(0, 0.53f, -0.45f), new(0.72f, 0.3f, 0.08f), 0.04f, "#1d2447")
            .Mirrored(m =>
                m.Patch(0.17f, 0.53f, 0.16f, 0.16f, "#5ff5ff", -0.49f)
                    .Cylinder(new(0.44f, 0.45f, 0), new(0.5f, 0.45f, 0), 0.2f, "#ff6a4d", sides: 16)
                    .Sphere(new(0.36f, 0.12f, -0.45f), 0.035f, "#56648a", sides: 6)
            )
            .Each(
                [-0.18f, -0.06f, 0.06f, 0.18f],
                (m, x) => m.RoundedBox(new(x, 0.23f, -0.46f), new(0.1f, 0.14f, 0.05f), 0.02f, Snow, steps: 1)
            )
            .Cone(new(0, 0.8f, 0), new(0, 0.9f, 0), 0.12f, "#56648a", tipRadius: 0.025f)
            .Sphere(new(0, 0.93f, 0), 0.07f, "#ff4d5e")
            .ToToy();

    /// <summary>
    /// Placed first moves the origin to the middle of the block, so a turn carries one side exactly
    /// onto another. A face is drawn as if for the front, at z -0.485, then turned: the pitch of 90
    /// takes the single big pip to 0.485 above the middle, a height of 0.985. The front shows 5 and
    /// the back 2, the flanks 3 and 4, so opposite sides add up to 7. Passing one value for both x
    /// and y sets pips along a diagonal.
    /// </summary>
    [Resource("Skins/Die")]
    static SceneObject Die() =>
        new MeshBuilder()
            .Slab(0, 1, Paint.Fade("#e6e6f2", Snow), radius: 0.13f)
            .Placed(
                new(0, 0.5f, 0),
                die =>
                    die.Patch(0, 0, 0.19f, 0.19f, "#f0353f", -0.485f)
                        .Each(
                            [-0.24f, 0.24f],
                            (face, y) => face.Mirrored(m => m.Patch(0.24f, y, 0.19f, 0.19f, Ink, -0.485f))
                        )
                        .Placed(
                            default,
                            face =>
                                face.Each([-0.24f, 0, 0.24f], (m, at) => m.Patch(at, at, 0.19f, 0.19f, Ink, -0.485f)),
                            turn: new(0, -90, 0)
                        )
                        .Placed(
                            default,
                            face =>
                                face.Each(
                                    [-0.24f, 0.24f],
                                    (row, y) => row.Mirrored(m => m.Patch(0.24f, y, 0.19f, 0.19f, Ink, -0.485f))
                                ),
                            turn: new(0, 90, 0)
                        )
                        .Placed(
                            default,
                            face => face.Each([-0.24f, 0.24f], (m, at) => m.Patch(at, at, 0.19f, 0.19f, Ink, -0.485f)),
                            turn: new(0, 180, 0)
                        )
                        .Placed(
                            default,
                            face => face.Patch(0, 0, 0.32f, 0.32f, "#f0353f", -0.485f),
                            turn: new(90, 0, 0)
                        )
            )
            .ToToy();

    /// <summary>
    /// The ribbon is made of four arms that meet at the middle, not of two long strips. On the box
    /// an arm reaches 0.475 against a wall at 0.465; on the lid it reaches 0.51 against 0.5 and
    /// rises to 0.808 against 0.8, so it shows by about 0.01 on both. A bow loop is a ring stood
    /// upright, then flattened and deepened by the scale of Placed. The mirrored loops touch at the
    /// middle, where the knot hides the join.
    /// </summary>
    [Resource("Skins/Present")]
    static SceneObject Present() =>
        new MeshBuilder()
            .Slab(0, 0.66f, Paint.Fade("#14a892", "#3fd9bf"), radius: 0.04f, width: 0.93f)
            .Slab(0.6f, 0.8f, "#5ce8d0", radius: 0.04f)
            .Around(4, m => m.Box(new(0, 0.3f, -0.24f), new(0.18f, 0.6f, 0.47f), "#ff4f7b"))
            .Around(
                4,
                m =>
                    m.Box(new(0, 0.703f, -0.255f), new(0.18f, 0.21f, 0.51f), "#ff6b90")
                        .Mirrored(dots =>
                            dots.Patch(0.28f, 0.42f, 0.1f, 0.1f, Snow, -0.45f)
                                .Patch(0.28f, 0.18f, 0.1f, 0.1f, Snow, -0.45f)
                        )
            )
            .Mirrored(m =>
                m.Placed(
                    new(0.19f, 0.89f, 0),
                    bow => bow.Torus(default, 0.13f, 0.05f, "#ff4f7b", turn: new(90, 0, 0)),
                    turn: new(0, 0, 12),
                    scale: new(1.1f, 0.6f, 2.2f)
                )
            )
            .Sphere(new(0, 0.86f, 0), 0.09f, "#e02f5f")
            .ToToy();

    /// <summary>
    /// Index pairs a colour with its position, and the string[] cast is needed because a bare
    /// collection expression has no type to call it on. Bar centres go from -0.33 to 0.15 in steps
    /// of 0.12, their own width, so they touch and span -0.39 to 0.21. That is centred on the
    /// screen at x -0.09, so moving the screen means moving the -0.33 too. The knobs and the grille
    /// use the strip to its right.
    /// </summary>
    [Resource("Skins/Television")]
    static SceneObject Television() =>
        new MeshBuilder()
            .Slab(0.06f, 0.8f, Paint.Fade("#e0661f", "#ff9a4d"), radius: 0.09f)
            .RoundedBox(new(-0.09f, 0.43f, -0.47f), new(0.7f, 0.6f, 0.08f), 0.04f, Ink)
            .Each(
                ((string[])["#fff35c", "#5ff0ff", "#6be86b", "#ff6bd6", "#5c7dff"]).Index(),
                (m, bar) => m.Box(new(-0.33f + 0.12f * bar.Index, 0.43f, -0.51f), new(0.12f, 0.5f, 0.02f), bar.Item)
            )
            .Patch(0.36f, 0.6f, 0.12f, 0.12f, "#fff0d6")
            .Patch(0.36f, 0.44f, 0.12f, 0.12f, "#fff0d6")
            .Each([0.2f, 0.25f, 0.3f], (m, y) => m.Box(new(0.35f, y, -0.5f), new(0.12f, 0.02f, 0.02f), Ink))
            .Around(4, m => m.Cylinder(new(0.34f, 0, 0.34f), new(0.34f, 0.1f, 0.34f), 0.07f, Ink, sides: 8))
            .Ellipsoid(new(0, 0.8f, 0), new(0.26f, 0.14f, 0.26f), Ink)
            .Mirrored(m =>
                m.Tube([new(0, 0.82f, 0), new(0.28f, 0.96f, 0)], 0.016f, "#d9dff0")
                    .Sphere(new(0.28f, 0.96f, 0), 0.04f, "#ff4d5e", sides: 8)
            )
            .ToToy();

    /// <summary>
    /// The plant starts at 0.2, inside the pot, so the rim hides its base. Its top rounds off from
    /// 0.7 upwards, so the ribs bend inwards there, from -0.42 to -0.32. The corners are rounded as
    /// well: on the diagonal the wall is at about 0.376 in x and z, so the corner spines start
    /// inside it, at 0.33 and 0.35, and end outside. The flower tips towards the front as one
    /// piece.
    /// </summary>
    [Resource("Skins/Cactus")]
    static SceneObject Cactus() =>
        new MeshBuilder()
            .Slab(0, 0.28f, Paint.Fade("#c4562b", "#e0743f"), radius: 0.05f, width: 0.9f)
            .Slab(0.22f, 0.36f, "#f08a52", radius: 0.05f)
            .Slab(0.2f, 0.92f, Paint.Fade("#27a35c", "#62d987"), radius: 0.22f, width: 0.88f)
            .Eyes(0.63f, 0.16f, 0.11f, z: -0.44f)
            .Smile(0.55f, 0.15f, z: -0.44f)
            .OnFlanks(side =>
                side.Each(
                    [-0.18f, 0, 0.18f],
                    (m, x) =>
                        m.Tube([new(x, 0.36f, -0.42f), new(x, 0.72f, -0.42f), new(x, 0.86f, -0.32f)], 0.035f, "#23944f")
                            .Cone(new(x, 0.56f, -0.44f), new(x, 0.6f, -0.52f), 0.02f, "#fff6cf", sides: 5)
                )
            )
            .Around(
                4,
                m =>
                    m.Cone(new(0.33f, 0.7f, 0.33f), new(0.44f, 0.76f, 0.44f), 0.022f, "#fff6cf", sides: 5)
                        .Cone(new(0.35f, 0.48f, 0.35f), new(0.46f, 0.5f, 0.46f), 0.022f, "#fff6cf", sides: 5)
            )
            .Placed(
                new(0.16f, 0.92f, -0.2f),
                flower =>
                    flower
                        .Around(6, m => m.Ellipsoid(new(0, 0, 0.11f), new(0.12f, 0.06f, 0.17f), "#ff6ba8", sides: 8))
                        .Sphere(new(0, 0.02f, 0), 0.055f, "#ffe14d", sides: 8),
                turn: new(-18, 0, 0)
            )
            .ToToy();

    /// <summary>
    /// The hem's width of 0.984 plus 0.008 of standoff on both sides comes to exactly 1, the full
    /// block. Below it hang twelve round lobes, three to a side. Those at x -0.15 and 0.15 have
    /// their centre at 0.16 and a radius of 0.16, so they just touch the ground and the front edge
    /// at -0.5. The corner lobe is drawn once a side, since the quarter turns already take it to
    /// all four corners.
    /// </summary>
    [Resource("Skins/Ghost")]
    static SceneObject Ghost() =>
        new MeshBuilder()
            .Slab(0.14f, 1, Paint.Fade("#b9c4ff", Snow), radius: 0.3f)
            .Band(0.14f, 0.46f, "#d3daff", radius: 0.3f, width: 0.984f)
            .Around(
                4,
                side =>
                    side.Each([-0.15f, 0.15f], (m, x) => m.Sphere(new(x, 0.16f, -0.34f), 0.16f, "#d3daff"))
                        .Sphere(new(0.3f, 0.16f, -0.3f), 0.15f, "#d3daff")
            )
            .Eyes(0.62f, 0.17f, 0.16f, z: -0.495f)
            .Patch(0, 0.4f, 0.16f, 0.19f, Ink)
            .Patch(0, 0.36f, 0.1f, 0.08f, Blush, -0.51f)
            .ToToy();

    /// <summary>
    /// The lid pitches by 14 degrees, which lifts its front. Leaving its rounding aside, the lower
    /// front edge comes to about 0.67 and the back one to about 0.44, so it gapes over the gold in
    /// front and dips into the chest, whose top is at 0.5, behind. Its straps are drawn inside
    /// Placed to tilt with it, and share x 0.3 and a width of 0.11 with the boxes on the chest, so
    /// that they line up.
    /// </summary>
    [Resource("Skins/Treasure")]
    static SceneObject Treasure() =>
        new MeshBuilder()
            .Slab(0, 0.5f, Paint.Fade("#7a4221", "#a8622f"), radius: 0.04f, width: 0.96f)
            .Band(0.42f, 0.5f, "#ffc933", radius: 0.04f, width: 0.98f)
            .Band(0, 0.07f, "#ffc933", radius: 0.04f, width: 0.98f)
            .Ellipsoid(new(0, 0.52f, 0), new(0.9f, 0.26f, 0.9f), "#ffd84d")
            .Each(
                [(X: -0.28f, Color: "#ff4d6b"), (X: 0, Color: "#ffe680"), (X: 0.27f, Color: "#4fe0ff")],
                (m, jewel) => m.Sphere(new(jewel.X, 0.57f, -0.36f), 0.09f, jewel.Color, sides: 6)
            )
            .Placed(
                new(0, 0.72f, 0.02f),
                lid =>
                    lid.RoundedBox(default, new(0.96f, 0.34f, 0.92f), 0.14f, Paint.Fade("#8f4f26", "#c47a3d"), steps: 3)
                        .Mirrored(m => m.Strap(new(0.3f, 0, 0), new(0.11f, 0.36f, 0.94f), 0.14f, "#ffc933")),
                turn: new(14, 0, 0)
            )
            .Mirrored(m => m.Box(new(0.3f, 0.25f, 0), new(0.11f, 0.48f, 0.99f), "#ffc933"))
            .RoundedBox(new(0, 0.36f, -0.49f), new(0.22f, 0.25f, 0.06f), 0.03f, "#ffd84d")
            .Patch(0, 0.36f, 0.055f, 0.11f, Ink, -0.51f)
            .ToToy();

    /// <summary>
    /// The visor is two nested boxes. The glass is 0.08 smaller in width and height, which leaves a
    /// rim of 0.04 all round, and its front is at -0.53, 0.02 before the rim's. The star and the
    /// glint lie at that depth, so they would vanish inside if the glass came forward. The aerial
    /// starts at 0.6, within the right ear disc, which covers 0.35 to 0.69.
    /// </summary>
    [Resource("Skins/Astronaut")]
    static SceneObject Astronaut() =>
        new MeshBuilder()
            .Slab(0.1f, 0.94f, Paint.Fade("#d9dff0", Snow), radius: 0.24f, width: 0.94f)
            .Slab(0, 0.2f, "#ff7a3d", radius: 0.09f)
            .RoundedBox(new(0, 0.54f, -0.3f), new(0.76f, 0.52f, 0.42f), 0.2f, "#ffc933", steps: 3)
            .RoundedBox(
                new(0, 0.54f, -0.33f),
                new(0.68f, 0.44f, 0.4f),
                0.18f,
                Paint.Fade("#1a1f5c", "#4a5fd9"),
                steps: 3
            )
            .Extrude(new(0.08f, 0.54f, -0.53f), Outline.Star(4, 0.09f, 0.03f), 0.02f, "#fff3a8")
            .Tube(
                [new(-0.22f, 0.56f, -0.52f), new(-0.19f, 0.63f, -0.515f), new(-0.11f, 0.67f, -0.51f)],
                0.022f,
                "#cfe0ff"
            )
            .Mirrored(m => m.Cylinder(new(0.44f, 0.52f, 0), new(0.5f, 0.52f, 0), 0.17f, "#5c7dff", sides: 16))
            .Tube([new(0.46f, 0.6f, 0), new(0.46f, 0.94f, 0)], 0.016f, "#8f9bbf")
            .Sphere(new(0.46f, 0.95f, 0), 0.045f, "#ff4d5e", sides: 8)
            .Each(
                [(X: -0.14f, Color: "#5ff5ff"), (X: 0, Color: "#fff35c"), (X: 0.14f, Color: Snow)],
                (m, lamp) => m.Patch(lamp.X, 0.1f, 0.07f, 0.07f, lamp.Color, -0.49f)
            )
            .ToToy();

    /// <summary>
    /// The mouth is five beads on a curve: i * i lifts the outer ones by the same amount left and
    /// right. For i = 0 the height is 0.345, for -1 and 1 it is 0.359, and for -2 and 2 it is 0.401
    /// at x -0.15 and 0.15, which makes a smile. The carrot starts behind the wall at -0.485 and
    /// sticks out of the block on purpose of its shape, to -0.62. The hat band is 0.01 wider in
    /// radius than the crown, or it would not show.
    /// </summary>
    [Resource("Skins/Snowman")]
    static SceneObject Snowman() =>
        new MeshBuilder()
            .Slab(0, 0.8f, Paint.Fade("#d3e9ff", Snow), radius: 0.2f, width: 0.97f)
            .Band(0.15f, 0.28f, "#ee3b4f", radius: 0.2f)
            .RoundedBox(new(0.26f, 0.12f, -0.5f), new(0.15f, 0.23f, 0.05f), 0.02f, "#d42a40", turn: new(0, 0, 10))
            .Eyes(0.59f, 0.19f, 0.1f, z: -0.485f)
            .Cone(new(0, 0.49f, -0.47f), new(0.03f, 0.47f, -0.62f), 0.06f, "#ff8420")
            .Each(
                [-2, -1, 0, 1, 2],
                (m, i) => m.Sphere(new(i * 0.075f, 0.345f + i * i * 0.014f, -0.485f), 0.023f, Ink, sides: 6)
            )
            .Cylinder(new(0, 0.78f, 0), new(0, 0.82f, 0), 0.42f, Ink, sides: 20)
            .Cylinder(new(0, 0.8f, 0), new(0, 1, 0), 0.28f, "#3b3057", sides: 20)
            .Cylinder(new(0, 0.82f, 0), new(0, 0.88f, 0), 0.29f, "#2fc98a", sides: 20)
            .ToToy();

    /// <summary>
    /// Ten upright segments stand 36 degrees apart, and their corner radius is half their width, so
    /// the grooves come from the rounding where neighbours overlap. The ellipsoid fills the core
    /// behind those grooves. The mouth is only the right half of an outline: its first and last
    /// points lie at x 0, where the mirrored half joins, and moving either would split the grin.
    /// Between x 0.05 and 0.11 the upper edge drops from about 0.13 to 0.08, which leaves a tooth.
    /// </summary>
    [Resource("Skins/Pumpkin")]
    static SceneObject Pumpkin() =>
        new MeshBuilder()
            .Around(
                10,
                m =>
                    m.RoundedBox(
                        new(0, 0.44f, 0.25f),
                        new(0.36f, 0.88f, 0.52f),
                        0.18f,
                        Paint.Fade("#e05e0a", "#ffa033"),
                        steps: 3
                    )
            )
            .Ellipsoid(new(0, 0.44f, 0), new(0.8f, 0.84f, 0.8f), "#e05e0a")
            .Tube([new(0, 0.82f, 0), new(0.01f, 0.91f, 0), new(0.08f, 0.95f, 0)], 0.07f, "#4a8f33", endRadius: 0.05f)
            .Ellipsoid(new(-0.17f, 0.89f, -0.05f), new(0.28f, 0.04f, 0.18f), "#62b844", turn: new(0, 0, -10))
            .Mirrored(m =>
                m.Extrude(new(0.18f, 0.5f, -0.45f), [new(-0.1f, 0), new(0.1f, 0), new(0, 0.17f)], 0.1f, "#4a1d0a")
                    .Extrude(
                        new(0, 0.2f, -0.465f),
                        [
                            new(0, 0),
                            new(0.16f, 0.03f),
                            new(0.29f, 0.19f),
                            new(0.14f, 0.14f),
                            new(0.11f, 0.08f),
                            new(0.05f, 0.08f),
                            new(0.04f, 0.13f),
                            new(0, 0.13f),
                        ],
                        0.1f,
                        "#4a1d0a"
                    )
            )
            .ToToy();

    /// <summary>
    /// A wing is a flat outline turned by -90, so its x becomes depth, with positive values towards
    /// the back: it reaches from -0.25 in front to 0.36 behind. It is 0.04 thick and centred on the
    /// body's side at 0.5, so half is buried. The fangs start at 0.17, inside the snout, whose
    /// underside is at 0.145, and end below it at 0.07. The spikes on the back lean 0.04 backwards.
    /// </summary>
    [Resource("Skins/Dragon")]
    static SceneObject Dragon() =>
        new MeshBuilder()
            .Slab(0, 0.8f, Paint.Fade("#169c8f", "#45d9b8"))
            .WideEyes(0.58f, 0.22f, 0.21f)
            .RoundedBox(new(0, 0.28f, -0.44f), new(0.6f, 0.27f, 0.22f), 0.11f, "#8ff0d0", steps: 3)
            .Mirrored(m =>
                m.Patch(0.11f, 0.32f, 0.055f, 0.055f, "#0f6b63", -0.535f)
                    .Cone(new(0.17f, 0.17f, -0.5f), new(0.17f, 0.07f, -0.51f), 0.04f, Snow, sides: 6)
                    .Cone(new(0.27f, 0.74f, -0.26f), new(0.37f, 1, -0.18f), 0.09f, Paint.Fade("#ffcf4d", "#fff3c2"))
                    .Extrude(
                        new(0.5f, 0.32f, 0),
                        [
                            new(-0.25f, 0),
                            new(-0.08f, 0.38f),
                            new(0.36f, 0.42f),
                            new(0.24f, 0.26f),
                            new(0.32f, 0.12f),
                            new(0.14f, 0.1f),
                            new(0.1f, -0.06f),
                        ],
                        0.04f,
                        "#ff7a59",
                        turn: new(0, -90, 0)
                    )
            )
            .Each(
                [-0.25f, 0, 0.25f],
                (m, z) => m.Cone(new(0, 0.76f, z), new(0, 0.98f, z + 0.04f), 0.11f, "#ff7a59", sides: 8)
            )
            .ToToy();

    /// <summary>
    /// The face is at -0.48, the front of the 0.96 wide robe, while the spots lie further out at
    /// -0.495 on the full-width fur. The crown's points start at 0.82, below the ring's top at
    /// 0.84, so no gap opens under them. Their beads end at 0.96 + 0.04 = 1, the top of the block,
    /// and the gems are centred close to the ring's wall, so about half of each stands out.
    /// </summary>
    [Resource("Skins/King")]
    static SceneObject King() =>
        new MeshBuilder()
            .Slab(0.05f, 0.76f, Paint.Fade("#6a2fd1", "#a56bff"), width: 0.96f)
            .HappyFace(0.52f, z: -0.48f)
            .Slab(0, 0.24f, Snow, radius: 0.09f)
            .Around(4, side => side.Each([-0.28f, 0, 0.28f], (m, x) => m.Patch(x, 0.12f, 0.045f, 0.08f, Ink, -0.495f)))
            .Cylinder(new(0, 0.72f, 0), new(0, 0.84f, 0), 0.38f, "#ffc61f", sides: 24)
            .Ellipsoid(new(0, 0.84f, 0), new(0.6f, 0.2f, 0.6f), "#e8234f")
            .Around(
                6,
                m =>
                    m.Extrude(new(0, 0.82f, -0.34f), [new(-0.17f, 0), new(0.17f, 0), new(0, 0.14f)], 0.05f, "#ffd84d")
                        .Sphere(new(0, 0.96f, -0.34f), 0.04f, "#fff3b0", sides: 8)
                        .Sphere(new(0, 0.8f, -0.375f), 0.035f, "#ff3d6b", sides: 6)
            )
            .ToToy();
}

/*
 * Builds the bait models in code. Each method chains shapes on a MeshBuilder and ends with ToToy,
 * which gives the SceneObject for its resource path. The pivot is at y = 0, so a shape that
 * changes size may have to move to keep the bait standing on it. Sphere takes a radius but
 * Ellipsoid full sizes; Mirrored adds a reflection in x, and Around repeats a group about the
 * upright axis.
 */
using static Wobby.Content.Faces;

namespace Wobby.Content;

/// <summary>The baits. Each stands on its pivot, and is small enough for an opening of three cells by three.</summary>
static class BaitModels
{
    /// <summary>
    /// The fruit has its centre at 0.15 and a radius of 0.15, so it touches y = 0. The stems end at
    /// x = 0, where the mirrored pair meets; the leaf is added outside Mirrored, so there is only
    /// one.
    /// </summary>
    [Resource("Baits/Cherry")]
    static SceneObject Cherry() =>
        new MeshBuilder()
            .Mirrored(m =>
                m.Sphere(new(0.135f, 0.15f, 0), 0.15f, Paint.Fade("#c40f33", "#ff4059"), sides: 16)
                    .Sphere(new(0.17f, 0.22f, -0.11f), 0.03f, "#ffc2cc", sides: 6)
                    .Tube([new(0.13f, 0.27f, 0), new(0.1f, 0.4f, 0), new(0, 0.52f, 0)], 0.018f, "#4a9433")
            )
            .Ellipsoid(new(0.11f, 0.52f, 0), new(0.22f, 0.09f, 0.05f), "#5fcf4a", turn: new(0, 0, -10))
            .ToToy();

    /// <summary>
    /// Made lying flat, with the sprinkles at 0.113, the top of the icing (0.028 + 0.085), and then
    /// turned upright. The ring reaches 0.185 + 0.095 = 0.28 from its centre, hence the height at
    /// which it is placed.
    /// </summary>
    [Resource("Baits/Doughnut")]
    static SceneObject Doughnut() =>
        new MeshBuilder()
            .Placed(
                new(0, 0.28f, 0),
                ring =>
                    ring.Torus(default, 0.185f, 0.095f, "#eda552", sides: 20)
                        .Torus(new(0, 0.028f, 0), 0.185f, 0.085f, "#ff6fae", sides: 20)
                        .Around(
                            5,
                            m =>
                                m.Tube([new(-0.02f, 0.113f, 0.18f), new(0.02f, 0.113f, 0.2f)], 0.013f, Snow, sides: 4)
                                    .Tube(
                                        [new(0.1f, 0.11f, 0.13f), new(0.11f, 0.11f, 0.17f)],
                                        0.013f,
                                        "#5ff0ff",
                                        sides: 4
                                    )
                        ),
                turn: new(-90, 0, 0)
            )
            .ToToy();

    /// <summary>
    /// The cone runs from its wide end at 0.28 down to the tip at the pivot. The brown cap tops out
    /// at 0.525, just above the scoop's 0.515, so the scoop does not poke through.
    /// </summary>
    [Resource("Baits/IceCream")]
    static SceneObject IceCream() =>
        new MeshBuilder()
            .Cone(new(0, 0.28f, 0), default, 0.15f, Paint.Fade("#f5bd6b", "#d98a33"), tipRadius: 0.02f)
            .Around(7, m => m.Sphere(new(0, 0.28f, 0.125f), 0.06f, "#6be8c2", sides: 8))
            .Sphere(new(0, 0.35f, 0), 0.165f, Paint.Fade("#4fd9b0", "#a8f7dc"), sides: 16)
            .Ellipsoid(new(0, 0.46f, 0), new(0.25f, 0.13f, 0.25f), "#7a4226")
            .Sphere(new(0, 0.535f, 0), 0.04f, "#f02d55", sides: 8)
            .ToToy();

    /// <summary>
    /// At x = 0.06 the body is about 0.145 in radius, so the white ring, which reaches 0.15, shows
    /// as a thin stripe.
    /// </summary>
    [Resource("Baits/Sweet")]
    static SceneObject Sweet() =>
        new MeshBuilder()
            .Placed(
                new(0, 0.24f, 0),
                sweet =>
                    sweet
                        .Ellipsoid(default, new(0.34f, 0.31f, 0.31f), Paint.Fade("#7d3be0", "#b27dff"), sides: 16)
                        .Mirrored(m =>
                            m.Cone(new(0.27f, 0, 0), new(0.12f, 0, 0), 0.12f, "#ffd23f", tipRadius: 0.02f, sides: 7)
                                .Torus(new(0.06f, 0, 0), 0.13f, 0.02f, Snow, turn: new(0, 0, 90))
                        ),
                turn: new(0, 0, 20)
            )
            .ToToy();

    /// <summary>
    /// The rim begins at 0.36 - 0.21 = 0.15, so the stick, 0.25 long, ends inside the sweet. The
    /// rings overlap and leave no gaps: the outer starts at 0.12 and the middle one ends at 0.155.
    /// </summary>
    [Resource("Baits/Lollipop")]
    static SceneObject Lollipop() =>
        new MeshBuilder()
            .Cylinder(default, new(0, 0.25f, 0), 0.022f, Snow, sides: 8)
            .Placed(
                new(0, 0.36f, 0),
                sweet =>
                    sweet
                        .Torus(default, 0.165f, 0.045f, "#ff4d5e", sides: 20)
                        .Torus(default, 0.11f, 0.045f, "#fff0d6", sides: 20)
                        .Torus(default, 0.06f, 0.045f, "#3fb8ff")
                        .Sphere(default, 0.05f, "#ffd23f", sides: 8),
                turn: new(90, 0, 0)
            )
            .Mirrored(m =>
                m.Cone(new(0.1f, 0.11f, 0), new(0, 0.12f, 0), 0.045f, "#3fd98a", tipRadius: 0.015f, sides: 8)
            )
            .ToToy();

    /// <summary>
    /// Half of 0.54 is the height 0.27, so the edge rests on the pivot. The chips reach 0.097 from
    /// the middle plane, past the dough's 0.085, and Around puts the six on both faces.
    /// </summary>
    [Resource("Baits/Biscuit")]
    static SceneObject Biscuit() =>
        new MeshBuilder()
            .Placed(
                new(0, 0.27f, 0),
                biscuit =>
                    biscuit
                        .Ellipsoid(default, new(0.54f, 0.54f, 0.17f), Paint.Fade("#d98f3d", "#f5bd6b"), sides: 20)
                        .Around(
                            2,
                            side =>
                                side.Each(
                                    (Vector2[])
                                        [
                                            new(-0.12f, 0.1f),
                                            new(0.07f, 0.15f),
                                            new(0.15f, 0),
                                            new(0, -0.01f),
                                            new(-0.13f, -0.08f),
                                            new(0.04f, -0.15f),
                                        ],
                                    (m, chip) => m.Sphere(new(chip, -0.055f), 0.042f, "#5c301a", sides: 6)
                                )
                        )
            )
            .ToToy();
}

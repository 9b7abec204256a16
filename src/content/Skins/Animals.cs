/*
 * Models twelve animal skins in code, one method each, under the Skins/ path in its Resource
 * attribute. A method starts its own MeshBuilder, lays down a Slab as the body, adds features and
 * ends with ToToy, so the skins share no state. The body stands on y 0 and faces negative z: eyes
 * and noses lie near z -0.5 and tails at positive z. Mirrored takes a part at positive x and adds
 * its twin. Flat layers on one face need slightly different z values, the front one more negative,
 * unless they share a colour.
 */
using static Wobby.Content.Faces;

namespace Wobby.Content;

/// <summary>The skins with fur, feathers or fins.</summary>
static class Animals
{
    /// <summary>
    /// The snout bulges out of the body's front, and its nostrils are placed further forward than
    /// the body, at z -0.54, so moving the snout means moving them too. The ring at z 0.5 is the
    /// tail, tilted 70 degrees to stand up against the back.
    /// </summary>
    [Resource("Skins/Pig")]
    static SceneObject Pig() =>
        new MeshBuilder()
            .Slab(0, 0.86f, Paint.Fade("#f584a5", "#ffb3c9"))
            .PointedEars("#ff9db8", "#e85d8a")
            .Eyes(0.58f, 0.25f)
            .Feet("#d95f88")
            .Ellipsoid(new(0, 0.38f, -0.49f), new(0.38f, 0.27f, 0.14f), "#f2709a", sides: 16)
            .Mirrored(m => m.Patch(0.07f, 0.38f, 0.055f, 0.1f, "#9c2f57", -0.54f))
            .Torus(new(0, 0.4f, 0.5f), 0.07f, 0.025f, "#f2709a", turn: new(70, 0, 0), sides: 10)
            .ToToy();

    /// <summary>
    /// The eyes sit on two spheres centred at y 0.8, above the body's top at 0.76, so each bulges
    /// over the edge. Spheres and WideEyes share the x offset 0.27 and have to move together.
    /// Around(3) spreads the spots 120 degrees apart, at the height of the body's top.
    /// </summary>
    [Resource("Skins/Frog")]
    static SceneObject Frog() =>
        new MeshBuilder()
            .Slab(0, 0.76f, Paint.Fade("#3cb043", "#7be05a"), radius: 0.2f)
            .Patch(0, 0.19f, 0.56f, 0.26f, "#eaffc2", -0.48f)
            .Mirrored(m =>
                m.Sphere(new(0.27f, 0.8f, -0.26f), 0.2f, "#7be05a", sides: 16)
                    .Ellipsoid(new(0.43f, 0.2f, 0.05f), new(0.18f, 0.38f, 0.6f), "#35a03c")
            )
            .WideEyes(0.82f, 0.27f, 0.25f, z: -0.44f)
            .Smile(0.56f, 0.42f)
            .Cheeks(0.46f)
            .Feet("#2f9437")
            .Around(3, m => m.Ellipsoid(new(0, 0.76f, 0.16f), new(0.15f, 0.025f, 0.15f), "#3cb043"))
            .ToToy();

    /// <summary>
    /// The lower white slab is an eggshell. Each of four sides gets three triangles 0.34 wide and
    /// 0.27 apart, so neighbours overlap by 0.07 and the jagged edge has no gaps. They rise from y
    /// 0.14 to 0.34, past the shell's top at 0.24. The three tufts lean about a point at y 0.82,
    /// below the body's top at 0.88, which keeps their roots buried.
    /// </summary>
    [Resource("Skins/Chick")]
    static SceneObject Chick() =>
        new MeshBuilder()
            .Slab(0.1f, 0.88f, Paint.Fade("#ffc61f", "#ffe766"), radius: 0.2f, width: 0.96f)
            .Slab(0, 0.24f, Snow, radius: 0.1f)
            .Around(
                4,
                side =>
                    side.Each(
                        [-0.27f, 0, 0.27f],
                        (m, x) =>
                            m.Extrude(
                                new(x, 0.14f, -0.495f),
                                [new(-0.17f, 0), new(0.17f, 0), new(0, 0.2f)],
                                0.03f,
                                Snow
                            )
                    )
            )
            .Eyes(0.61f, z: -0.48f)
            .Cheeks(0.47f, z: -0.475f)
            .Cone(new(0, 0.49f, -0.46f), new(0, 0.48f, -0.6f), 0.09f, "#ff8420")
            .Mirrored(m => m.Ellipsoid(new(0.47f, 0.5f, 0), new(0.1f, 0.28f, 0.46f), "#f7b012", turn: new(-20, 0, 0)))
            .Each(
                [-35, 0, 35],
                (m, lean) =>
                    m.Placed(
                        new(0, 0.82f, -0.15f),
                        tuft => tuft.Ellipsoid(new(0, 0.08f, 0), new(0.09f, 0.2f, 0.09f), "#ff9d2e", sides: 8),
                        turn: new(0, 0, lean)
                    )
            )
            .ToToy();

    /// <summary>
    /// Two whisker tubes inside Mirrored make four. In OnFlanks each side is built as if it were
    /// the front, so x runs along the flank and z -0.495 lies at its surface. The tail is one tube
    /// that climbs the back from y 0.6 to 0.94, past the body's top at 0.8.
    /// </summary>
    [Resource("Skins/Cat")]
    static SceneObject Cat() =>
        new MeshBuilder()
            .Slab(0, 0.8f, Paint.Fade("#7f88b0", "#aeb6d6"))
            .PointedEars("#9aa3c7", Blush)
            .Eyes(0.51f, 0.22f)
            .Feet(Snow)
            .Mirrored(m =>
                m.Patch(0.075f, 0.32f, 0.19f, 0.15f, Snow)
                    .Tube([new(0.22f, 0.35f, -0.51f), new(0.44f, 0.39f, -0.49f)], 0.011f, Ink)
                    .Tube([new(0.22f, 0.3f, -0.51f), new(0.44f, 0.26f, -0.49f)], 0.011f, Ink)
            )
            .Patch(0, 0.39f, 0.09f, 0.06f, "#f26489", -0.52f)
            .Each(
                [-0.11f, 0, 0.11f],
                (m, x) => m.Strap(new(x, 0.63f, -0.32f), new(0.05f, 0.34f, 0.36f), 0.16f, "#5a628c")
            )
            .OnFlanks(side =>
                side.Each([-0.2f, 0, 0.2f], (m, x) => m.Patch(x, 0.45f, 0.08f, 0.36f, "#5a628c", -0.495f))
            )
            .Tube(
                [new(0.1f, 0.6f, 0.46f), new(0.12f, 0.8f, 0.45f), new(0.05f, 0.92f, 0.42f), new(-0.06f, 0.94f, 0.42f)],
                0.055f,
                "#5a628c"
            )
            .ToToy();

    /// <summary>
    /// The dark ellipsoids lie behind the eyes at almost the same centre, 0.57 against 0.58 high,
    /// so shift both together. The bamboo stalk and its leaf are added outside Mirrored, which
    /// leaves them on the positive x side only.
    /// </summary>
    [Resource("Skins/Panda")]
    static SceneObject Panda() =>
        new MeshBuilder()
            .Slab(0.1f, 0.88f, Paint.Fade("#e6e8f2", Snow), radius: 0.18f)
            .Slab(0, 0.25f, Ink, radius: 0.12f)
            .Band(0.12f, 0.26f, Ink, radius: 0.14f)
            .Mirrored(m =>
                m.Ellipsoid(new(0.34f, 0.86f, -0.2f), new(0.29f, 0.28f, 0.16f), Ink)
                    .Ellipsoid(new(0.22f, 0.57f, -0.5f), new(0.25f, 0.3f, 0.04f), Ink, turn: new(0, 0, 25), sides: 16)
            )
            .WideEyes(0.58f, 0.21f, 0.12f, z: -0.51f)
            .Patch(0, 0.45f, 0.12f, 0.08f, Ink)
            .Smile(0.39f, 0.13f)
            .Tube([new(0.48f, 0.15f, -0.25f), new(0.49f, 0.62f, 0.05f)], 0.03f, "#58b847")
            .Ellipsoid(new(0.5f, 0.64f, 0.15f), new(0.03f, 0.1f, 0.28f), "#7bd65c", sides: 8)
            .ToToy();

    /// <summary>
    /// The white front is three patches: a belly, and two above it that reach from x -0.02 to 0.34
    /// and its mirror, so they overlap at the middle. They can share z -0.495 because they share a
    /// colour. The hat is 0.6 wide and its brim a ring of radius 0.3, so resize both at once.
    /// </summary>
    [Resource("Skins/Penguin")]
    static SceneObject Penguin() =>
        new MeshBuilder()
            .Slab(0, 0.86f, Paint.Fade("#27346e", "#3d52a3"), radius: 0.2f)
            .Patch(0, 0.33f, 0.68f, 0.52f, Snow, -0.495f)
            .Mirrored(m =>
                m.Patch(0.16f, 0.54f, 0.36f, 0.36f, Snow, -0.495f)
                    .Ellipsoid(new(0.47f, 0.36f, 0), new(0.1f, 0.48f, 0.32f), "#1d2757", turn: new(-20, 0, 0))
            )
            .Eyes(0.55f, 0.16f, 0.11f, z: -0.515f)
            .Cone(new(0, 0.44f, -0.48f), new(0, 0.42f, -0.6f), 0.08f, "#ff9d1f")
            .Feet("#ff9d1f")
            .Ellipsoid(new(0, 0.84f, 0), new(0.6f, 0.26f, 0.6f), "#f5455c", sides: 16)
            .Torus(new(0, 0.85f, 0), 0.3f, 0.045f, Snow)
            .Sphere(new(0, 0.96f, 0), 0.06f, Snow)
            .ToToy();

    /// <summary>
    /// The white cheeks are wide enough to cross the middle and join under the muzzle. The nose
    /// sphere, centred at z -0.56, covers the blunt end of the muzzle cone at -0.57. The tail
    /// reaches y 0.94 and its white tip starts at 0.76, so the two overlap without a gap.
    /// </summary>
    [Resource("Skins/Fox")]
    static SceneObject Fox() =>
        new MeshBuilder()
            .Slab(0, 0.8f, Paint.Fade("#ee6417", "#ff9640"))
            .PointedEars(Paint.Fade("#ff8330", "#5c2e1f"), Snow)
            .Mirrored(m =>
                m.Ellipsoid(new(0.21f, 0.28f, -0.47f), new(0.52f, 0.32f, 0.1f), Snow, turn: new(0, 0, 18), sides: 16)
            )
            .Eyes(0.53f, 0.22f)
            .Cone(new(0, 0.36f, -0.48f), new(0, 0.33f, -0.57f), 0.12f, Snow, tipRadius: 0.04f)
            .Sphere(new(0, 0.345f, -0.56f), 0.05f, Ink)
            .Feet("#5c2e1f")
            .Ellipsoid(new(0, 0.66f, 0.38f), new(0.34f, 0.56f, 0.3f), "#ee6417")
            .Ellipsoid(new(0, 0.88f, 0.38f), new(0.24f, 0.24f, 0.22f), Snow)
            .ToToy();

    /// <summary>
    /// The straps are long in z, so yaw 90 turns them to run across the body; without it the
    /// stripes would go from front to back. Their 0.8 height around y 0.4 matches the body from 0
    /// to 0.8. Each feeler ends in a sphere placed almost at the tube's last point, and the sting
    /// points backwards at positive z.
    /// </summary>
    [Resource("Skins/Bee")]
    static SceneObject Bee() =>
        new MeshBuilder()
            .Slab(0, 0.8f, Paint.Fade("#ffb30f", "#ffd640"))
            .HappyFace(0.48f, blush: "#ff8f5a")
            .Each([-0.2f, 0.16f], (m, z) => m.Strap(new(0, 0.4f, z), new(0.16f, 0.8f, 1), 0.16f, Ink, yaw: 90))
            .Mirrored(m =>
                m.Ellipsoid(new(0.26f, 0.89f, 0.12f), new(0.48f, 0.08f, 0.42f), "#dff6ff", turn: new(0, 0, 22))
                    .Tube(
                        [new(0.12f, 0.76f, -0.36f), new(0.13f, 0.88f, -0.38f), new(0.19f, 0.94f, -0.41f)],
                        0.018f,
                        Ink
                    )
                    .Sphere(new(0.2f, 0.95f, -0.41f), 0.05f, Ink, sides: 8)
            )
            .Cone(new(0, 0.4f, 0.48f), new(0, 0.42f, 0.6f), 0.07f, Ink)
            .ToToy();

    /// <summary>
    /// The yellow discs are 0.42 wide at x 0.2, so they reach -0.01 and just meet at the middle.
    /// They lie at z -0.49, behind the eyes at -0.505. The three small Smile arcs are feather marks
    /// on the belly, put at -0.515 to stay in front of its patch at -0.495.
    /// </summary>
    [Resource("Skins/Owl")]
    static SceneObject Owl() =>
        new MeshBuilder()
            .Slab(0, 0.88f, Paint.Fade("#7d4f32", "#b07c52"), radius: 0.18f)
            .Patch(0, 0.24f, 0.56f, 0.34f, "#f7e0bd", -0.495f)
            .Mirrored(m =>
                m.Cone(new(0.27f, 0.8f, -0.28f), new(0.42f, 1, -0.32f), 0.2f, "#6b4129")
                    .Patch(0.2f, 0.59f, 0.42f, 0.42f, "#ffcf4d", -0.49f)
                    .Ellipsoid(new(0.47f, 0.36f, 0), new(0.1f, 0.54f, 0.56f), "#5e3823")
            )
            .WideEyes(0.59f, 0.2f, 0.3f, z: -0.505f)
            .Cone(new(0, 0.48f, -0.51f), new(0, 0.33f, -0.55f), 0.06f, "#ff8a1f")
            .Feet("#ff9d1f")
            .Each([-0.13f, 0, 0.13f], (m, x) => m.Smile(0.24f, 0.09f, -0.515f, x, "#b07c52"))
            .ToToy();

    /// <summary>
    /// Eight arms stand 45 degrees apart, and the first yaw of half a step, 22.5, leaves a gap
    /// straight ahead, below the face, instead of an arm. Each starts at y 0.3 inside the body,
    /// which hides its thick end, then dips and curls up while thinning from 0.125 to 0.055. The
    /// mouth is a ring that would lie flat without its 90 degree turn.
    /// </summary>
    [Resource("Skins/Octopus")]
    static SceneObject Octopus() =>
        new MeshBuilder()
            .Slab(0.12f, 1, Paint.Fade("#a23fd6", "#d98af7"), radius: 0.3f, width: 0.94f)
            .WideEyes(0.58f, 0.17f, 0.23f, z: -0.46f)
            .Torus(new(0, 0.37f, -0.465f), 0.045f, 0.026f, "#ff7db0", turn: new(90, 0, 0), sides: 10)
            .Around(
                8,
                m =>
                    m.Tube(
                        [new(0, 0.3f, 0.26f), new(0, 0.14f, 0.33f), new(0, 0.1f, 0.42f), new(0, 0.15f, 0.48f)],
                        0.125f,
                        "#a23fd6",
                        endRadius: 0.055f,
                        sides: 8
                    ),
                firstYaw: 22.5f
            )
            .OnFlanks(m =>
                m.Patch(-0.08f, 0.64f, 0.15f, 0.15f, "#f0c2ff", -0.455f)
                    .Patch(0.12f, 0.5f, 0.1f, 0.1f, "#f0c2ff", -0.455f)
            )
            .ToToy();

    /// <summary>
    /// The dark patch around one eye is added outside Mirrored, so the face is uneven. It lies at z
    /// -0.495, behind the eyes at -0.51. The spot on the back is a flat ellipsoid centred on the
    /// body's top at y 0.86, so only half of its 0.03 thickness shows.
    /// </summary>
    [Resource("Skins/Cow")]
    static SceneObject Cow() =>
        new MeshBuilder()
            .Slab(0, 0.86f, Paint.Fade("#eceaf2", Snow))
            .Patch(0.22f, 0.61f, 0.3f, 0.3f, "#57423d", -0.495f)
            .WideEyes(0.59f, 0.2f, 0.17f, z: -0.51f)
            .RoundedBox(new(0, 0.26f, -0.43f), new(0.68f, 0.34f, 0.22f), 0.11f, "#ffb0c0", steps: 3)
            .Mirrored(m =>
                m.Patch(0.14f, 0.29f, 0.07f, 0.09f, "#b85a74", -0.525f)
                    .Cone(new(0.24f, 0.8f, -0.24f), new(0.31f, 1, -0.26f), 0.08f, "#ffdf94", tipRadius: 0.025f)
                    .Ellipsoid(new(0.39f, 0.74f, -0.45f), new(0.24f, 0.13f, 0.1f), "#57423d", turn: new(0, 0, 20))
            )
            .OnFlanks(m =>
                m.Patch(-0.12f, 0.5f, 0.38f, 0.32f, "#57423d", -0.495f)
                    .Patch(0.2f, 0.27f, 0.22f, 0.19f, "#57423d", -0.495f)
            )
            .Ellipsoid(new(-0.05f, 0.86f, 0.1f), new(0.44f, 0.03f, 0.36f), "#57423d")
            .ToToy();

    /// <summary>
    /// Equal x and z put the wool balls on a corner, and quarter turns carry them to the others:
    /// three on each of four corners, plus one along each top edge. The same turns place the four
    /// legs, which end at y 0.15, inside the body that starts at 0.1. OnFlanks fills only the sides
    /// and leaves the front free for the face box, whose front is at z -0.53. The eyes and mouth
    /// depend on that depth.
    /// </summary>
    [Resource("Skins/Sheep")]
    static SceneObject Sheep() =>
        new MeshBuilder()
            .Slab(0.1f, 0.92f, "#f2edff", radius: 0.2f, width: 0.88f)
            .Around(
                4,
                side =>
                    side.Each(
                            [0.27f, 0.55f, 0.82f],
                            (m, y) => m.Sphere(new(0.31f, y, 0.31f), 0.185f, Paint.Fade("#ddd3f7", Snow), sides: 10)
                        )
                        .Sphere(new(0, 0.83f, 0.3f), 0.17f, Paint.Fade("#ddd3f7", Snow), sides: 10)
                        .Cylinder(new(0.26f, 0, 0.26f), new(0.26f, 0.15f, 0.26f), 0.09f, "#54486e", sides: 8)
            )
            .OnFlanks(side =>
                side.Each(
                    [0.28f, 0.56f],
                    (m, y) => m.Sphere(new(0, y, -0.33f), 0.17f, Paint.Fade("#ddd3f7", Snow), sides: 10)
                )
            )
            .RoundedBox(new(0, 0.45f, -0.42f), new(0.5f, 0.52f, 0.22f), 0.11f, "#6b5d8a", steps: 3)
            .Mirrored(m =>
                m.Ellipsoid(new(0.32f, 0.6f, -0.49f), new(0.24f, 0.11f, 0.07f), "#54486e", turn: new(0, 0, -25))
            )
            .WideEyes(0.52f, 0.11f, 0.16f, z: -0.525f)
            .Patch(0, 0.37f, 0.08f, 0.05f, Blush, -0.52f)
            .Smile(0.33f, 0.11f, z: -0.525f)
            .ToToy();
}

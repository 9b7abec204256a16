/*
 * Builds the food skins, one method to a skin. A method starts an empty MeshBuilder, chains shapes
 * onto it from the ground up and ends with ToToy, which yields the SceneObject for the Resource
 * path above it. Positions belong to a unit block: height runs from 0 to 1, x and z from -0.5 to
 * 0.5, and the face looks towards -z. Layers sink a little into each other so that no gap shows,
 * and shapes repeated by Around turn about the upright axis.
 */
using static Wobby.Content.Faces;

namespace Wobby.Content;

/// <summary>The skins that look good enough to eat.</summary>
static class Treats
{
    /// <summary>
    /// The gloss on top is centred at 0.995, just under the block's top at 1, so the body swallows
    /// its lower half and only a thin, turned oval shows.
    /// </summary>
    [Resource("Skins/Wobby")]
    static SceneObject Wobby() =>
        new MeshBuilder()
            .Slab(0, 1, Paint.Fade("#f0386b", "#ff86a5"), radius: 0.18f)
            .HappyFace(0.58f, blush: "#ffb3c6")
            .Ellipsoid(new(-0.2f, 0.995f, -0.18f), new(0.24f, 0.03f, 0.13f), "#ffd3df", turn: new(0, -35, 0))
            .ToToy();

    /// <summary>
    /// The custard's profile is open at both ends: the plate hides the bottom, and the sauce,
    /// closed on the axis at 0.82, hides the top. Eight drips stand 45 degrees apart, and starting
    /// at 22 puts the face between two of them. The cup widens downwards, from a radius of about
    /// 0.458 at the eyes to 0.466 at the smile, so the smile sits further out.
    /// </summary>
    [Resource("Skins/Pudding")]
    static SceneObject Pudding() =>
        new MeshBuilder()
            .Lathe(default, [new(0, 0), new(0.42f, 0), new(0.5f, 0.05f), new(0, 0.05f)], "#d9f1ff", sides: 24)
            .Lathe(
                default,
                [new(0.47f, 0.04f), new(0.48f, 0.12f), new(0.43f, 0.7f)],
                Paint.Fade("#ffc64d", "#ffe28f"),
                sides: 24
            )
            .Lathe(
                default,
                [new(0.445f, 0.62f), new(0.445f, 0.72f), new(0.42f, 0.79f), new(0.34f, 0.82f), new(0, 0.82f)],
                "#a8531c",
                sides: 24
            )
            .Around(8, m => m.Ellipsoid(new(0, 0.62f, -0.41f), new(0.2f, 0.2f, 0.1f), "#a8531c"), firstYaw: 22)
            .Ellipsoid(new(0, 0.83f, 0), new(0.44f, 0.14f, 0.44f), Snow)
            .Sphere(new(0, 0.915f, 0), 0.085f, "#e8233f")
            .Eyes(0.38f, 0.16f, z: -0.43f)
            .Smile(0.28f, z: -0.465f)
            .ToToy();

    /// <summary>
    /// The flesh starts at 0.14, inside the rind, and is 0.99 wide, so its walls stay 0.005 behind
    /// the rind's and the two never share a surface. Seeds go on the flanks and the top, which
    /// leaves the front to the face. The Vector2[] cast gives Each an element type, which bare
    /// new(...) items can't supply.
    /// </summary>
    [Resource("Skins/Watermelon")]
    static SceneObject Watermelon() =>
        new MeshBuilder()
            .Slab(0, 0.3f, Paint.Fade("#14803f", "#2fb85c"), radius: 0.12f)
            .Band(0.17f, 0.27f, "#e8fbd0", radius: 0.12f)
            .Slab(0.14f, 1, Paint.Fade("#ff7585", "#f5334f"), radius: 0.12f, width: 0.99f)
            .HappyFace(0.62f, blush: "#ffb3bd")
            .OnFlanks(side =>
                side.Each(
                    (Vector2[])
                        [new(-0.24f, 0.75f), new(0.2f, 0.78f), new(0, 0.58f), new(-0.25f, 0.42f), new(0.25f, 0.45f)],
                    (m, seed) => m.Patch(seed.X, seed.Y, 0.06f, 0.11f, Ink)
                )
            )
            .Around(5, m => m.Ellipsoid(new(0, 1, 0.24f), new(0.06f, 0.02f, 0.12f), Ink))
            .ToToy();

    /// <summary>
    /// The small holes on all four sides keep to two opposite corners, clear of the face; the
    /// larger ones nearer the middle go on the flanks alone. The mouse is drawn about its own
    /// origin, so moving the Placed point moves it whole. Its body reaches 0.13 below 0.84, that is
    /// to 0.71, and so sits sunk in the cheese, whose top is at 0.82.
    /// </summary>
    [Resource("Skins/Cheese")]
    static SceneObject Cheese() =>
        new MeshBuilder()
            .Slab(0, 0.82f, Paint.Fade("#f7b71e", "#ffd84d"), radius: 0.07f)
            .HappyFace(0.45f, blush: "#ff9f45")
            .Around(
                4,
                m =>
                    m.Patch(-0.3f, 0.15f, 0.15f, 0.15f, "#d98e0b", -0.48f)
                        .Patch(0.3f, 0.67f, 0.13f, 0.13f, "#d98e0b", -0.48f)
            )
            .OnFlanks(m =>
                m.Patch(-0.12f, 0.5f, 0.28f, 0.28f, "#d98e0b", -0.48f)
                    .Patch(0.22f, 0.24f, 0.19f, 0.19f, "#d98e0b", -0.48f)
            )
            .Ellipsoid(new(-0.24f, 0.82f, 0.1f), new(0.24f, 0.02f, 0.24f), "#d98e0b")
            .Placed(
                new(0.14f, 0.84f, -0.16f),
                mouse =>
                    mouse
                        .Ellipsoid(default, new(0.3f, 0.26f, 0.32f), "#b9b4c9")
                        .Sphere(new(0, 0.02f, -0.17f), 0.03f, Blush)
                        .Mirrored(m =>
                            m.Ellipsoid(new(0.14f, 0.09f, 0), new(0.15f, 0.15f, 0.05f), Blush)
                                .Sphere(new(0.06f, 0.07f, -0.12f), 0.022f, Ink, sides: 6)
                        )
            )
            .ToToy();

    /// <summary>
    /// Two boxes make the crust, the upper one wider for the bulging top. Both are 0.96 deep while
    /// the crumb is 1, so it stands out 0.02 at front and back. The mirrored patches carry the
    /// crumb up into the bulge: each spans x from -0.08 to 0.42, so they overlap in the middle.
    /// </summary>
    [Resource("Skins/Toast")]
    static SceneObject Toast() =>
        new MeshBuilder()
            .RoundedBox(new(0, 0.4f, 0), new(0.9f, 0.8f, 0.96f), 0.08f, Paint.Fade("#b8682a", "#d98a3d"))
            .RoundedBox(new(0, 0.75f, 0), new(1, 0.38f, 0.96f), 0.18f, Paint.Fade("#cf7d33", "#e8a557"), steps: 3)
            .RoundedBox(new(0, 0.4f, 0), new(0.78f, 0.68f, 1), 0.06f, "#ffefc9")
            .Mirrored(m => m.Patch(0.17f, 0.75f, 0.5f, 0.27f, "#ffefc9", -0.475f))
            .HappyFace(0.5f)
            .RoundedBox(new(0, 0.95f, -0.05f), new(0.34f, 0.1f, 0.3f), 0.03f, "#ffe04d", turn: new(0, 20, 0))
            .ToToy();

    /// <summary>
    /// The pale stripes repeat the fish's height, 0.62 to 0.98, and its radius of 0.15; change one
    /// and the other must follow, or the stripes sink in or float. The dark wrap is a strap turned
    /// by 90, so it runs over the top and down the left and right sides, 0.3 deep.
    /// </summary>
    [Resource("Skins/Sushi")]
    static SceneObject Sushi() =>
        new MeshBuilder()
            .Slab(0, 0.72f, Paint.Fade("#e9e6f2", Snow), radius: 0.2f, width: 0.96f)
            .Slab(0.62f, 0.98f, Paint.Fade("#f5622e", "#ff9363"), radius: 0.15f)
            .Each([-0.26f, 0, 0.26f], (m, x) => m.Strap(new(x, 0.8f, 0), new(0.045f, 0.36f, 1), 0.15f, "#ffd9c2"))
            .Strap(new(0, 0.5f, 0.04f), new(0.3f, 0.98f, 1), 0.13f, "#1f4238", yaw: 90)
            .HappyFace(0.42f, z: -0.48f)
            .ToToy();

    /// <summary>
    /// Layers overlap by 0.005 to 0.02, except that the tomato ends at 0.45 and the top bun starts
    /// at 0.46. The twelve lettuce leaves, from 0.425 to 0.515, cover that gap. The cheese corners
    /// hang from 0.35 down to 0.23 over the patty, off centre by 0.1.
    /// </summary>
    [Resource("Skins/Burger")]
    static SceneObject Burger() =>
        new MeshBuilder()
            .Slab(0, 0.2f, "#e8963a", radius: 0.1f, width: 0.96f)
            .Slab(0.18f, 0.35f, "#6b3720", radius: 0.085f)
            .Band(0.34f, 0.375f, "#ffcf2e", radius: 0.04f, width: 0.98f)
            .Around(
                4,
                m =>
                    m.Extrude(
                        new(0.1f, 0.35f, -0.5f),
                        [new(-0.16f, 0), new(0.16f, 0), new(0, -0.12f)],
                        0.02f,
                        "#ffcf2e"
                    )
            )
            .Slab(0.37f, 0.45f, "#ee3b3b", radius: 0.04f, width: 0.93f)
            .Around(
                4,
                side =>
                    side.Each(
                        [-0.33f, 0, 0.33f],
                        (m, x) => m.Ellipsoid(new(x, 0.47f, -0.37f), new(0.34f, 0.09f, 0.28f), "#5fcf4a", sides: 8)
                    )
            )
            .Slab(0.46f, 0.99f, Paint.Fade("#e8963a", "#f9b85c"), radius: 0.22f, width: 0.97f)
            .Eyes(0.72f, z: -0.48f)
            .Smile(0.66f, 0.14f, z: -0.485f)
            .Around(
                7,
                m =>
                    m.Ellipsoid(new(0, 0.99f, 0.2f), new(0.09f, 0.03f, 0.05f), "#fff3d6", turn: new(0, 30, 0), sides: 6)
            )
            .ToToy();

    /// <summary>
    /// The ribs lean with the cup: their axes go from 0.38 to 0.45 out, about 0.01 inside its wall,
    /// so a radius of 0.04 leaves some 0.03 showing. The icing starts inside the cup's rim and ends
    /// open at a radius of 0.3, which the ring covers, and the ellipsoid plugs the ring's hole. The
    /// outer sprinkles sit about 25 degrees round from the inner ones, half of the 51 degree step.
    /// </summary>
    [Resource("Skins/Cupcake")]
    static SceneObject Cupcake() =>
        new MeshBuilder()
            .Lathe(default, [new(0, 0), new(0.39f, 0), new(0.46f, 0.46f)], "#45c4e6", sides: 20)
            .Around(14, m => m.Cylinder(new(0, 0.01f, 0.38f), new(0, 0.45f, 0.45f), 0.04f, "#8fe3f7", sides: 6))
            .Lathe(
                default,
                [new(0.4f, 0.42f), new(0.49f, 0.47f), new(0.5f, 0.58f), new(0.46f, 0.68f), new(0.3f, 0.74f)],
                Paint.Fade("#b57bff", "#cfa6ff"),
                sides: 24
            )
            .Torus(new(0, 0.74f, 0), 0.24f, 0.11f, "#dcbdff", sides: 20)
            .Ellipsoid(new(0, 0.82f, 0), new(0.36f, 0.18f, 0.36f), "#ecdcff")
            .Sphere(new(0, 0.92f, 0), 0.08f, "#f02d55")
            .Around(
                7,
                m =>
                    m.Sphere(new(0, 0.82f, 0.3f), 0.028f, "#ffe14d", sides: 6)
                        .Sphere(new(0.18f, 0.705f, 0.38f), 0.028f, Snow, sides: 6)
            )
            .Eyes(0.57f, 0.15f, 0.1f, z: -0.47f)
            .Smile(0.54f, 0.12f, z: -0.5f)
            .ToToy();

    /// <summary>
    /// Seeds on all four sides stay low or high, at 0.2 and 0.68, to spare the face at 0.48. The
    /// flanks have no face, so they get a middle row as well.
    /// </summary>
    [Resource("Skins/Strawberry")]
    static SceneObject Strawberry() =>
        new MeshBuilder()
            .Slab(0, 0.88f, Paint.Fade("#d91a38", "#ff4d5e"), radius: 0.24f)
            .HappyFace(0.48f, blush: "#ff9aa8")
            .Around(
                4,
                m =>
                    m.Mirrored(half =>
                        half.Patch(0.2f, 0.2f, 0.04f, 0.065f, "#ffe98a", -0.49f)
                            .Patch(0.08f, 0.68f, 0.04f, 0.065f, "#ffe98a", -0.49f)
                    )
            )
            .OnFlanks(side =>
                side.Each([-0.25f, 0, 0.25f], (m, x) => m.Patch(x, 0.44f, 0.04f, 0.065f, "#ffe98a", -0.49f))
            )
            .Around(6, m => m.Ellipsoid(new(0, 0.88f, 0.23f), new(0.22f, 0.09f, 0.48f), "#3dbb54", turn: new(7, 0, 0)))
            .Tube([new(0, 0.88f, 0), new(0.01f, 0.94f, 0), new(0.06f, 0.97f, 0)], 0.04f, "#2a9440")
            .ToToy();

    /// <summary>
    /// The gable is turned by 90, so its ridge runs left to right and one slope faces the front. At
    /// z -0.25 that slope is about 0.80 high, so the cap starts under it at 0.78 and comes out
    /// through it. The scallops are 0.3 wide and 0.3 apart, so they meet edge to edge above the
    /// blue band.
    /// </summary>
    [Resource("Skins/Milk")]
    static SceneObject Milk() =>
        new MeshBuilder()
            .Slab(0, 0.7f, Snow, radius: 0.04f)
            .Band(0.03f, 0.2f, "#4fb4ff", radius: 0.04f)
            .Around(4, side => side.Each([-0.3f, 0, 0.3f], (m, x) => m.Patch(x, 0.19f, 0.3f, 0.16f, "#4fb4ff", -0.49f)))
            .Extrude(
                new(0, 0.68f, 0),
                [new(-0.49f, 0), new(0.49f, 0), new(0, 0.25f)],
                0.98f,
                Paint.Fade("#2f93ee", "#6cc4ff"),
                turn: new(0, 90, 0)
            )
            .RoundedBox(new(0, 0.94f, 0), new(0.98f, 0.12f, 0.06f), 0.02f, Snow)
            .Cylinder(new(0.2f, 0.78f, -0.25f), new(0.2f, 0.87f, -0.3f), 0.1f, "#ff5a6e")
            .HappyFace(0.5f)
            .ToToy();

    /// <summary>
    /// Stripes are centred on the bucket's wall at -0.485 and 0.02 thick, so half of each shows.
    /// The label lies over them, which is why the eyes and smile are set further out, at -0.52 and
    /// -0.525.
    /// </summary>
    [Resource("Skins/Popcorn")]
    static SceneObject Popcorn() =>
        new MeshBuilder()
            .Slab(0, 0.72f, Snow, radius: 0.04f, width: 0.97f)
            .Around(
                4,
                side =>
                    side.Each(
                        [-0.38f, -0.13f, 0.13f, 0.38f],
                        (m, x) => m.Box(new(x, 0.36f, -0.485f), new(0.13f, 0.7f, 0.02f), "#f0353f")
                    )
            )
            .Band(0.68f, 0.74f, "#f0353f", radius: 0.04f, width: 0.98f)
            .Around(
                4,
                m =>
                    m.Sphere(new(-0.31f, 0.78f, -0.31f), 0.16f, Paint.Fade("#ffd766", "#fffbe6"), sides: 10)
                        .Sphere(new(0, 0.79f, -0.33f), 0.14f, Paint.Fade("#ffe9a8", Snow), sides: 10)
                        .Sphere(new(0.14f, 0.87f, -0.14f), 0.13f, Paint.Fade("#ffd766", "#fff6cf"), sides: 10)
            )
            .Patch(0, 0.36f, 0.64f, 0.48f, "#ffe27a")
            .Eyes(0.4f, 0.13f, 0.11f, z: -0.52f)
            .Smile(0.31f, 0.15f, z: -0.525f)
            .ToToy();

    /// <summary>
    /// The dark core shows as grooves between the squares: on a side they span 0.025 to 0.415
    /// either way from the middle, which leaves 0.05 between them. Squares are needed only on the
    /// top and the upper sides, as the wrapper covers everything below 0.46.
    /// </summary>
    [Resource("Skins/Chocolate")]
    static SceneObject Chocolate() =>
        new MeshBuilder()
            .Slab(0.05f, 0.96f, "#6b3a22", radius: 0.04f, width: 0.9f)
            .Around(
                4,
                side =>
                    side.Mirrored(m =>
                        m.RoundedBox(new(0.22f, 0.73f, -0.44f), new(0.39f, 0.38f, 0.1f), 0.04f, "#8f5231", steps: 1)
                    )
            )
            .Around(
                4,
                m => m.RoundedBox(new(0.22f, 0.96f, 0.22f), new(0.37f, 0.08f, 0.37f), 0.04f, "#9c5d3a", steps: 1)
            )
            .Slab(0, 0.46f, Paint.Fade("#6d3bd1", "#955ff2"), radius: 0.05f)
            .Band(0.42f, 0.52f, "#ffd65c", radius: 0.05f)
            .WideEyes(0.75f, 0.22f, 0.22f, z: -0.49f)
            .Smile(0.3f, 0.26f, color: Snow)
            .ToToy();
}

/*
 * Checks the real renderer by the colours of chosen pixels in small scenes. A test builds its
 * scene with Show, which puts a gradient sky behind it, draws it through Snap or Studio.Draw, and
 * mostly compares points with AssertColor. Expected colours follow from the distances, fog and
 * alpha in the scene, so moving a block can change what is expected.
 */
using Wobby.Content;

public class RendererTests
{
    static readonly Color SkyTop = new(0.2f, 0.5f, 1);
    static readonly Color SkyBottom = new(1, 0.8f, 0.6f);
    static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// One unit along each edge and centred on its position, so the near face of a block at depth 8
    /// lies at 7.5. The depths in the tests count on that.
    /// </summary>
    static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One).Build();

    [Fact]
    public void The_world_is_seen_the_right_way_round_and_lit_from_above()
    {
        var camera = new Camera();
        using var run = Show(
            new SceneObject("Camera", camera),
            Block(new(1.5f, -2, 8), new() { Color = Color.Red }),
            Block(new(-1.5f, 2, 8), new() { Color = Blue, Lit = false })
        );

        var picture = run.Snap("renderer-axes");

        AssertColor(Blue, picture, camera.ToScreen(new(-1.5f, 2, 8)));
        // The three visible faces of the red block must differ: the top has the full colour, the
        // front is a little darker and the left side darker still, in ranges that do not overlap.
        AssertColor(Color.Red, picture, camera.ToScreen(new(1.5f, -1.5f, 8)));
        Assert.InRange(picture.ColorAt(camera.ToScreen(new(1.5f, -2, 7.5f))).R, 0.85f, 0.99f);
        Assert.InRange(picture.ColorAt(camera.ToScreen(new(1, -2, 8))).R, 0.55f, 0.84f);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-6)]
    public void Fog_fades_into_the_sky_that_is_behind_each_thing(float height)
    {
        // Fog runs from 10 to 20 and the near face is at 15, so it is (15 - 10) / (20 - 10) = 0.5
        // sky. The two heights set it against different parts of the gradient.
        var camera = new Camera { FogStart = 10, Far = 20 };
        var face = new Vector3(0, height, 15);
        using var run = Show(
            new SceneObject("Camera", camera),
            Block(face + new Vector3(0, 0, 0.5f), new() { Color = Color.Black, Lit = false })
        );

        var picture = run.Snap("renderer-fog");

        // Sampled in the same row but near the left edge, clear of the block, since the gradient
        // changes only with height.
        var sky = picture.ColorAt(camera.ToScreen(face) with { X = 5 });
        AssertColor(Color.Lerp(Color.Black, sky, 0.5f), picture, camera.ToScreen(face));
    }

    [Fact]
    public void Fog_follows_a_sky_that_changes_colour()
    {
        // The near face is at 19.9, just inside Far, where fog is (19.9 - 1) / 19 = 0.995, so the
        // black block should look like the sky.
        using var run = Show(
            new SceneObject("Camera", new Camera { FogStart = 1, Far = 20 }),
            Block(new(0, 0, 20.4f), new() { Color = Color.Black })
        );
        var gradient = Scene.Find<RawImage>()!.Texture!;

        var picture = Studio.Draw(renderer =>
        {
            // The first capture makes the renderer use the old gradient, so the second shows
            // whether it notices the change. Both need the same renderer, and Studio.Draw makes a
            // new one for each call.
            renderer.CaptureFrame();
            for (var y = 0; y < gradient.Height; y++)
                gradient.SetPixel(0, y, Color.Red);
            gradient.Apply();
            return renderer.CaptureFrame();
        });

        AssertColor(Color.Red, picture, Screen.Size / 2);
    }

    [Fact]
    public void Glass_is_blended_from_far_to_near_and_hidden_by_what_is_solid()
    {
        using var run = Show(
            new SceneObject("Camera", new Camera()),
            Block(new(0, 0, 4), Glass(Color.Red)),
            Block(new(0, 0, 6), Glass(Blue)),
            Block(new(0, 0, 8), new() { Color = Color.Black, Lit = false }),
            Block(new(0, 0, 10), Glass(Color.White))
        );

        // Blue over black gives (0, 0, 0.5), and red over that gives (0.5, 0, 0.25). Blending in
        // the listed order would give (0.25, 0, 0.5). The white pane at 10 must add nothing, as
        // the black block covers it.
        AssertColor(new(0.5f, 0, 0.25f), run.Snap("renderer-glass"), Screen.Size / 2);

        static Material Glass(Color color) =>
            new()
            {
                Color = color.WithAlpha(0.5f),
                Lit = false,
                RenderQueue = Material.TransparentQueue,
            };
    }

    [Fact]
    public void A_particle_faces_the_camera_and_hides_behind_what_is_solid()
    {
        var spark = new ParticleSystem
        {
            Burst = 1,
            Size = (3, 3),
            Colors = [Color.Red],
        };
        // The camera looks along x, so a particle that kept to the plane of x and y would be seen
        // edge-on and vanish.
        var camera = new SceneObject("Camera", new Camera()) { LocalRotation = Quaternion.FromYaw(90) };
        using var run = Show(
            camera,
            Block(new(6, 0, 0), new() { Color = Blue, Lit = false }),
            new SceneObject("Spark", spark) { LocalPosition = new(8, 0, 0) }
        );
        spark.Play();
        run.Frames();

        var picture = run.Snap("renderer-particle");

        AssertColor(Blue, picture, Screen.Size / 2);
        AssertColor(Color.Red, picture, Screen.Size / 2 + new Vector2(140, 140));
    }

    [Fact]
    public void A_camera_draws_its_own_corner_of_the_world_into_a_clear_texture()
    {
        var texture = new Texture(200, 200);
        using var run = Show(
            new SceneObject("Camera", new Camera { Target = texture, Far = 10 }),
            Block(new(0, 1, 4), new() { Color = Color.Red, Lit = false }),
            Block(new(0, -4, 12), new() { Color = Blue }),
            Overlay(
                new SceneObject("Paper", LayoutRect.Sized(400, 400), new Image()),
                new SceneObject("View", LayoutRect.Sized(400, 400), new RawImage { Texture = texture })
            )
        );

        var picture = run.Snap("renderer-texture");

        AssertColor(Color.Red, picture, Screen.Size / 2 + new Vector2(0, 45));
        // Below the middle the paper must show through: the blue block begins at 11.5, past Far at
        // 10, and the texture stays clear where nothing is drawn.
        AssertColor(Color.White, picture, Screen.Size / 2 - new Vector2(0, 58));
    }

    [Fact]
    public void A_capture_has_its_own_size_and_the_sky_but_not_the_screens()
    {
        var camera = new Camera();
        using var run = Show(
            new SceneObject("Camera", camera),
            Block(new(0, 0, 4), new() { Color = Color.Red, Lit = false }),
            Overlay(new SceneObject("Cover", LayoutRect.Fill(), new Image()))
        );

        var picture = Studio.Draw(renderer => renderer.Capture(camera, 1301, 700));

        AssertColor(Color.Red, picture, new(650, 350));
        // Picture rows count from the bottom, so the last row has the top colour. The white cover
        // would hide all of this if the capture took it in.
        AssertColor(SkyTop, picture, new(1300, 699));
        AssertColor(SkyBottom, picture, new(0, 0));
    }

    [Fact]
    public void White_shapes_on_white_leave_no_fringe_or_seam_and_clipping_holds()
    {
        using var run = Show(
            Overlay(
                new SceneObject("Paper", LayoutRect.Sized(800, 800), new Image()),
                new SceneObject("Under", LayoutRect.At(0, -200, 400, 150), new Image { Color = Color.Black }),
                new SceneObject(
                    "Window",
                    LayoutRect.At(0, 600, 200, 200),
                    new ClipChildren(),
                    new SceneObject("Clipped", LayoutRect.Sized(300, 300), new Image { Color = Color.Red })
                )
            )
        );
        // Coming last, the panel lies over the black bar, which any seam would let through. Its
        // fractional place puts its edges between pixels, where fringes arise.
        Scene
            .Find("Overlay")!
            .With(
                new SceneObject("Star", LayoutRect.At(0, 200, 77, 77), new Image { Sprite = Art.Star }),
                new SceneObject("Text", LayoutRect.Sized(500, 100), new Label { Text = "White", Bold = true }),
                new SceneObject(
                    "Panel",
                    LayoutRect.At(0.7f, -200.3f, 451, 201),
                    new Image { Sprite = Art.Disc, CornerSize = 61 }
                )
            );
        run.Frames();

        var picture = run.Snap("renderer-shapes");

        for (var y = -195; y < 195; y++)
        for (var x = -195; x < 195; x++)
            AssertColor(Color.White, picture, Screen.Size / 2 + new Vector2(x, y));
        // The window reaches up to 600 + 200 / 2 = 700 canvas units, which is 350 pixels here. Two
        // pixels below that the red child shows, and two above it there is sky, which has blue
        // where red has none.
        AssertColor(Color.Red, picture, Screen.Size / 2 + new Vector2(48, 348));
        Assert.True(picture.ColorAt(Screen.Size / 2 + new Vector2(48, 352)).B > 0.5f);
    }

    [Theory]
    [InlineData("#okay", "raw key")]
    [InlineData("level_failed.header", "raw key")]
    [InlineData("You won {0} gems", "raw key")]
    [InlineData("This is far more than such a small label can hold", "cut short")]
    [InlineData("Gem 💎", "font lacks")]
    public void A_snapshot_fails_on_a_label_that_a_player_should_never_see(string text, string fault)
    {
        using var run = Show(Overlay(new SceneObject("Text", LayoutRect.Sized(400, 60), new Label { Text = text })));

        Assert.Contains(fault, Assert.ThrowsAny<Exception>(() => run.Snap("renderer-faulty")).Message);
    }

    /// <summary>
    /// The caller disposes of the run. The sky goes from SkyBottom at y = 0 to exactly SkyTop at y
    /// = 63, and its many shades keep Snap from calling a picture blank.
    /// </summary>
    static HeadlessRun Show(params ScenePart[] parts)
    {
        var gradient = new Texture(1, 64);
        for (var y = 0; y < gradient.Height; y++)
            gradient.SetPixel(0, y, Color.Lerp(SkyBottom, SkyTop, y / (gradient.Height - 1f)));
        gradient.Apply();

        var sky = new SceneObject("Gradient", LayoutRect.Fill(), new RawImage { Texture = gradient });
        var run = HeadlessRun.Of([new SceneObject("Sky", new Canvas { Order = -10 }, sky), .. parts]);
        run.Frames();
        return run;
    }

    static SceneObject Overlay(params ScenePart[] parts) => new("Overlay", [new Canvas(), .. parts]);

    static SceneObject Block(Vector3 at, Material material) =>
        new("Block", new MeshRenderer { Mesh = Cube, SharedMaterial = material }) { LocalPosition = at };

    /// <summary>
    /// The distance takes the four channels together, so a limit of 0.03 lets a single channel be
    /// off by 7 steps of 255.
    /// </summary>
    static void AssertColor(Color expected, Picture picture, Vector2 point)
    {
        var seen = picture.ColorAt(point);
        if ((seen - expected).ToVector4().Length() > 0.03f)
            Assert.Fail($"At {point} the picture is {seen}, not {expected}.");
    }
}

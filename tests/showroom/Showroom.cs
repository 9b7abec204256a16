/*
 * Builds the scene of a small test product and lets it be crashed on request. Build wires a
 * Reporter to the controls, so clicks go to Count, while typed text goes straight to the console.
 * The crash button only sets a flag, and CrashIfAsked throws when the host next calls it, so the
 * failure comes from outside the scene's own callbacks.
 */
using Wobby.Content;

namespace Wobby.Testing;

/// <summary>A lit block under a few controls: a small product that reports everything its host does to it.</summary>
public static class Showroom
{
    public const string ClicksKey = "clicks";
    public const string Picture = "Pictures/Icons/Gem";
    public const string Sound = "Sounds/button";
    /// <summary>
    /// The dollar sign, parentheses and semicolon mean something to a shell, so the address arrives
    /// whole only if no shell interprets it.
    /// </summary>
    public const string Address = "https://example.invalid/a?b=$(c);d";

    // In canvas units from the middle of the screen.
    public static readonly Vector2 CountButton = new(0, -400);
    public static readonly Vector2 NameField = new(0, -580);
    public static readonly Vector2 LinkButton = new(-250, -760);
    public static readonly Vector2 CrashButton = new(250, -760);

    /// <summary>
    /// Never cleared, so after one press every later check throws.
    /// </summary>
    static bool mustCrash;

    public static Product Product { get; } = new() { Name = "Showroom", FirstScene = Build };

    /// <summary>For the host to call between frames, where the engine catches nothing.</summary>
    public static void CrashIfAsked()
    {
        if (mustCrash)
            throw new InvalidOperationException("The showroom fell over.");
    }

    static SceneObject Build()
    {
        var reporter = new Reporter
        {
            Counter = new Label
            {
                Text = "Click me",
                Size = 80,
                Color = Color.Black,
            },
        };
        var field = new TextField { Label = new Label() };
        field.OnSubmit += text => EngineConsole.Log($"typed {text}");
        var block = new MeshRenderer
        {
            Mesh = new MeshBuilder().Box(default, Vector3.One).Build(),
            SharedMaterial = new() { Color = Color.Red },
        };

        return new(
            "Showroom",
            new SceneObject("Camera", new Camera()),
            new SceneObject("Block", block) { LocalPosition = new(0, 0, 4) },
            new SceneObject(
                "Controls",
                new Canvas(),
                reporter,
                Control(CountButton, new Image(), new Button { Command = reporter.Count })
                    .With(new SceneObject("Caption", LayoutRect.Fill(), reporter.Counter)),
                Control(NameField, field, new SceneObject("Text", LayoutRect.Fill(), field.Label)),
                Control(LinkButton, new Image(), new Button { Command = () => Device.OpenAddress(Address) }),
                Control(CrashButton, new Image(), new Button { Command = () => mustCrash = true })
            )
        );
    }

    /// <summary>
    /// The place is the middle of the control. At 440 units wide, the buttons at -250 and 250 each
    /// end 30 short of the centre line, which leaves a gap of 60.
    /// </summary>
    static SceneObject Control(Vector2 at, params ScenePart[] parts) =>
        new("Control", [LayoutRect.At(at.X, at.Y, 440, 140), .. parts]);
}

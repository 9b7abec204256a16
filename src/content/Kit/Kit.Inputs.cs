namespace Wobby.Content;

public static partial class Kit
{
    /// <summary>A switch whose knob slides to the right, over green, when it is on.</summary>
    public static Toggle Toggle() => Toggle(out _, inverted: false);

    /// <param name="track">The colour that shows while the knob is on the right.</param>
    /// <param name="inverted">Whether the toggle being on means that its feature is off.</param>
    public static Toggle Toggle(out Image track, bool inverted)
    {
        const float Knob = 72;

        var tick = Icon(Art.Tick, 40, Palette.Green);
        var knob = Pill(Color.White, Knob, Knob, Icon(Art.Cross, 32, Palette.Mist)).Named("Knob");
        track = Rounded(Palette.Green, FullyRound).Named("Track");
        var look = new SwitchLook
        {
            inverted = inverted,
            knob = knob.Rect,
            lit = Group("Lit", track, Outline(Palette.Ink.WithAlpha(0.15f), FullyRound)).Fading(),
            tick = Group("Ticked", Rounded(Color.White, FullyRound), tick).Fading(),
        };
        knob.Holding(look.tick);
        return Make("Toggle", 176, 96, new Toggle()).Holding(Rounded(Palette.Mist, FullyRound), look.lit, knob, look);
    }

    /// <summary>One line to type into.</summary>
    public static TextField TextField(string placeholder = "")
    {
        const float Inset = 36;

        var hint = Line(placeholder).Tinted(Palette.Muted).Aligned(Anchor.Left).Named("Placeholder");
        var label = Line().Aligned(Anchor.Left);
        var field = Make("Text Field", 0, 0, new TextField { Label = label, Placeholder = hint.SceneObject });
        field.Filling().Holding(hint.Filling(Inset, 0, Inset, 0), label.Filling(Inset, 0, Inset, 0));
        return field;
    }

    /// <summary>The box that a <see cref="TextField(string)"/> lies in.</summary>
    public static Image FieldBox(TextField field) => Card(120, Outline(Palette.Mist), field).Named("Field Box");
}

/// <summary>The header of a result screen, drawn from left to right: its outline first, and then its body.</summary>
public readonly record struct Banner(Image Outline, Image Body, Label Text)
{
    const float FillsPerSecond = 5;

    static float Step => FillsPerSecond * Time.Delta;

    /// <param name="pause">Seconds between the outline and the text.</param>
    public IEnumerable<Wait> Draw(float pause = 0)
    {
        while (Outline.FillAmount < 1)
            yield return Grow(Outline);
        if (pause > 0)
            yield return Wait.Seconds(pause);

        Wipe.AnchorMax = Vector2.One;
        Text.SceneObject.Active = true;
        while (Body.FillAmount < 1)
            yield return Grow(Body);
    }

    /// <summary>Wipes the banner away with its text, which goes as the plate under it goes, so that no blank plate shows.</summary>
    public IEnumerable<Wait> Erase()
    {
        while (Outline.FillAmount > 0)
        {
            Outline.FillAmount -= Step;
            Body.FillAmount -= Step;
            Wipe.AnchorMax = new(Math.Max(0, Outline.FillAmount), 1);
            yield return Wait.PhysicsStep;
        }
        Text.SceneObject.Active = false;
    }

    /// <summary>The clip that the text lies in, as wide as the banner is drawn.</summary>
    LayoutRect Wipe => Text.SceneObject.Parent!.Rect!;

    static Wait Grow(Image image)
    {
        image.FillAmount += Step;
        return Wait.PhysicsStep;
    }
}

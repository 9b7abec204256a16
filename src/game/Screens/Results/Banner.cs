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

        Text.Alpha = 1;
        Text.SceneObject.Active = true;
        while (Body.FillAmount < 1)
            yield return Grow(Body);
    }

    /// <summary>Wipes the banner away with its text, which fades as the banner goes, so that no blank plate shows.</summary>
    public IEnumerable<Wait> Erase()
    {
        while (Outline.FillAmount > 0)
        {
            Outline.FillAmount -= Step;
            Body.FillAmount -= Step;
            Text.Alpha = Outline.FillAmount;
            yield return Wait.PhysicsStep;
        }
        Text.SceneObject.Active = false;
    }

    static Wait Grow(Image image)
    {
        image.FillAmount += Step;
        return Wait.PhysicsStep;
    }
}

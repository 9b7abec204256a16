namespace Wobby.Testing;

/// <summary>A control, as someone with nothing but the window's pixels can know it: by its place and its colour.</summary>
/// <param name="Area">Pixels from the bottom left of the window.</param>
public sealed record Landmark(string Name, Rect Area, Color Color)
{
    /// <summary>The rest is its caption, its icon and its edges.</summary>
    const float LeastShare = 0.2f;

    const float Tolerance = 0.02f;

    /// <summary>In canvas units from the middle of the window.</summary>
    public Vector2 Middle { get; } = (Area.Center - Screen.Size / 2) / Screen.Scale;

    /// <summary>Notes where a headless run has an object now.</summary>
    public static Landmark Of(SceneObject control, Color color) => new(control.Name, control.Rect!.ScreenBounds, color);

    public bool IsIn(Picture picture) => ShapeIn(picture).Average(matches => matches ? 1f : 0) >= LeastShare;

    /// <summary>Which pixels of the area have the colour.</summary>
    public List<bool> ShapeIn(Picture picture) =>
        [
            .. from y in Enumerable.Range((int)Area.Min.Y, (int)Area.Height)
            from x in Enumerable.Range((int)Area.Min.X, (int)Area.Width)
            let seen = picture.ColorAt(new(x, y))
            select Vector3.Distance(new(seen.R, seen.G, seen.B), new(Color.R, Color.G, Color.B)) < Tolerance,
        ];
}

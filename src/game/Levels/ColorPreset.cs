/// <summary>The colours of a level. The background runs from its start at the bottom to its finish at the top.</summary>
public sealed class ColorPreset
{
    public string name = "";
    public Color backgroundStart;
    public Color backgroundFinish;
    public Color platformBody;
    public Color platformSurface;
    public Color obstacleBody;
    public Color obstacleSurface;
    public Color railBody;
    public Color railSurface;
    public Color railPart;

    /// <summary>A nameless preset with the same colours, made opaque.</summary>
    public ColorPreset Copy() =>
        new()
        {
            backgroundStart = backgroundStart.WithAlpha(1),
            backgroundFinish = backgroundFinish.WithAlpha(1),
            platformBody = platformBody.WithAlpha(1),
            platformSurface = platformSurface.WithAlpha(1),
            obstacleBody = obstacleBody.WithAlpha(1),
            obstacleSurface = obstacleSurface.WithAlpha(1),
            railBody = railBody.WithAlpha(1),
            railSurface = railSurface.WithAlpha(1),
            railPart = railPart.WithAlpha(1),
        };
}

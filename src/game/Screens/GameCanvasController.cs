/// <summary>The play screen: the race between the block and the bait, the turbo bar and the gem-rush counter.</summary>
public sealed class GameCanvasController : Component
{
    /// <summary>How far a marker travels from the start of the track to its end.</summary>
    public const float BarLength = 400;

    public const float MarkerY = -50;

    const float FadeSeconds = 0.5f;

    public FadeGroup gameCanvas = null!;
    public Image turboImage = null!;
    public Label turboText = null!;
    public FadeGroup turboBar = null!;
    public Label gemRushText = null!;
    public FadeGroup gemRushBar = null!;
    public SceneObject playerBar = null!;
    public LayoutRect baitIndicator = null!;
    public LayoutRect playerIndicator = null!;
    public Image baitBackground = null!;
    public Image baitImage = null!;
    public Image playerBackground = null!;
    public Image playerImage = null!;

    Routine? filling;

    public void Play()
    {
        gameCanvas.Appear(FadeSeconds);

        var isChase = GameController.instance.GetCurrentLevelType() == Level.LevelType.WOBBY_RUSH;
        if (isChase)
            baitImage.OverrideSprite = GameController.instance.GetBait().texture;
        playerBar.Active = turboBar.SceneObject.Active = isChase;
        gemRushBar.SceneObject.Active = !isChase;

        // The bar only fades in from empty, so what the last run left in it would keep it hidden.
        filling?.Stop();
        turboImage.FillAmount = 0;
        turboBar.FadeTo(0, 0.01f);
    }

    public void SetTurboLevel(float percent)
    {
        if (turboImage.FillAmount == 0)
            turboBar.FadeTo(1, FadeSeconds);
        else if (percent == 0)
            turboBar.FadeTo(0, FadeSeconds);
        else if (turboBar.Alpha < 1)
            turboBar.FadeTo(1, FadeSeconds); // A wall passed while the bar was still draining.

        filling?.Stop();
        filling = StartRoutine(FillTurbo(percent));
    }

    public void SetPlayerPosition(float percent) => Place(playerIndicator, percent);

    public void SetBaitPosition(float percent) => Place(baitIndicator, percent);

    protected override void OnSceneStart() => turboText.Text = WordTable.Get("game.turbo");

    static void Place(LayoutRect marker, float percent) =>
        marker.SceneObject.LocalPosition = new(percent * BarLength - BarLength / 2, MarkerY, 0);

    // A full bar a second.
    IEnumerator<Wait> FillTurbo(float to)
    {
        for (to = Math.Clamp(to, 0, 1); turboImage.FillAmount != to; )
        {
            turboImage.FillAmount = turboImage.FillAmount.Towards(to, Time.Delta);
            yield return Wait.PhysicsStep;
        }
    }
}

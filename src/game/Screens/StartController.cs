/// <summary>The start screen: its texts, and the hint that shows a drag reshaping the block.</summary>
public sealed class StartController : Component
{
    const float FadeSeconds = 0.5f;
    const float PoseSeconds = 0.5f;
    const float SecondsBetweenPoses = 1;

    /// <summary>
    /// ScaleStart cycles through these in order. The first is wide and low with the line at half X
    /// scale; the second is narrower and taller, with the arrow and the hand 115 units higher.
    /// </summary>
    static readonly HintPose[] Poses =
    [
        new(Backdrop: new(250, 220), LineScale: 0.5f, Arrow: new(0, 25, 0), Hand: new(10, -50, 0)),
        new(Backdrop: new(200, 340), LineScale: 1, Arrow: new(0, 140, 0), Hand: new(10, 65, 0)),
    ];

    public FadeGroup startCanvas = null!;
    public LayoutRect handBackgroung = null!;
    public SceneObject handTopArrow = null!;
    public SceneObject handImage = null!;
    public SceneObject handLine = null!;
    public Label settingsText = null!;
    public Label customizationText = null!;
    public Label slideText = null!;

    Routine? hint;

    /// <summary>
    /// The hint waits for the fade to finish. A return from a menu has no fade, so UIController
    /// calls RestartHint directly.
    /// </summary>
    public void StartGame() => startCanvas.FadeTo(1, FadeSeconds).WhenDone(RestartHint);

    /// <summary>The hint runs for as long as the screen is active.</summary>
    public void RestartHint()
    {
        // Can be called while a loop is running, and two loops would drive the same objects at
        // once.
        hint?.Stop();
        if (SceneObject.ActiveInScene)
            hint = StartRoutine(ScaleStart());
    }

    protected override void OnSceneStart()
    {
        settingsText.Text = WordTable.Get("start.settings");
        customizationText.Text = WordTable.Get("start.customization");
        slideText.Text = $"{WordTable.Get("start.slide")}\n{WordTable.Get("start.up&down")}";
    }

    IEnumerator<Wait> ScaleStart()
    {
        for (var i = 0; ; i = (i + 1) % Poses.Length)
        {
            var pose = Poses[i];
            handBackgroung.ResizeTo(pose.Backdrop, PoseSeconds).Eased(Ease.BackInOut);
            handLine.ScaleTo(handLine.LocalScale with { X = pose.LineScale }, PoseSeconds).Eased(Ease.BackInOut);
            handTopArrow.MoveTo(pose.Arrow, PoseSeconds).Eased(Ease.BackInOut);
            handImage.MoveTo(pose.Hand, PoseSeconds).Eased(Ease.BackInOut);
            // The moves started above take 0.5 of this 1 second, so a pose rests for the other
            // half. With PoseSeconds above SecondsBetweenPoses, new moves would start on
            // unfinished ones.
            yield return Wait.Seconds(SecondsBetweenPoses);
        }
    }

    readonly record struct HintPose(Vector2 Backdrop, float LineScale, Vector3 Arrow, Vector3 Hand);
}

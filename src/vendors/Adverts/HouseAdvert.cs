namespace Wobby.Vendors;

/// <summary>A full-window advert for the game itself. It counts down in real time, since the game is paused.</summary>
public sealed class HouseAdvert : Takeover
{
    public float seconds;

    /// <summary>Whether the player may leave before the countdown has ended.</summary>
    public bool skippable;

    public Button artwork = null!;
    public Label secondsLeft = null!;
    public Image countdownRing = null!;
    public SceneObject[] whileCounting = [];
    public SceneObject[] whenFinished = [];

    float remaining;
    int shownSeconds;

    public bool IsFinished { get; private set; }

    public event Action? OnFinished;

    protected override void OnSceneStart()
    {
        remaining = seconds;
        ShowStage();
        ShowCountdown();
    }

    protected override void OnFrame()
    {
        if (IsFinished)
            return;

        remaining -= Time.RealDelta;
        if (remaining > 0)
        {
            ShowCountdown();
            return;
        }
        IsFinished = true;
        ShowStage();
        OnFinished?.Invoke();
    }

    // A reward is handed over when its advert closes, and one that has been earned must not go with the window.
    protected override void HandleQuit() => Close();

    void ShowCountdown()
    {
        countdownRing.FillAmount = remaining / seconds;
        var whole = (int)MathF.Ceiling(remaining);
        if (whole != shownSeconds)
            secondsLeft.Text = (shownSeconds = whole).ToString();
    }

    void ShowStage()
    {
        closeButton.SceneObject.Active = skippable || IsFinished;
        foreach (var part in whileCounting)
            part.Active = !IsFinished;
        foreach (var part in whenFinished)
            part.Active = IsFinished;
    }
}

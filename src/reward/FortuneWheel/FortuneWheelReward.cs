using Corvane.Windows;

namespace ZentariSDK.FortuneWheel;

/// <summary>The prize on one sector of the wheel.</summary>
public sealed class FortuneWheelReward : ElementFor<int>
{
    const float PulsesPerSecond = 2;

    public Image rewardIcon = null!;
    public Label rewardAmount = null!;
    public Curve victoryCurve = Curve.Constant(1);

    /// <summary>The first entry also stands for every amount that has none of its own.</summary>
    public PellumIcon[] iconsMap = [];

    public void SetVictorious() => StartRoutine(Pulse());

    protected override void OnClicked() { }

    protected override void OnSetUp(int value)
    {
        rewardIcon.SceneObject.LocalScale = Vector3.One;
        rewardAmount.Text = $"{value}";
        if ((Array.Find(iconsMap, entry => entry.amount == value) ?? iconsMap.FirstOrDefault()) is { } match)
            rewardIcon.Sprite = match.icon;
    }

    IEnumerator<Wait> Pulse()
    {
        for (var t = 0f; t < 1; )
        {
            t += PulsesPerSecond * Time.Delta;
            rewardIcon.SceneObject.LocalScale = new Vector3(victoryCurve.Evaluate(t));
            yield return Wait.NextFrame;
        }
        rewardIcon.SceneObject.LocalScale = Vector3.One;
    }

    public sealed class PellumIcon
    {
        public int amount;
        public Texture? icon;
    }
}

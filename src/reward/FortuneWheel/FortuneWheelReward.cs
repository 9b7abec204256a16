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
        rewardAmount.Underline = ReadsAsAnotherWhenTurned(value);
        if ((Array.Find(iconsMap, entry => entry.amount == value) ?? iconsMap.FirstOrDefault()) is { } match)
            rewardIcon.Sprite = match.icon;
    }

    /// <summary>
    /// Whether the amount, upside down on the turning wheel, would read as a different one, as 6 and 9 do. A line
    /// under such an amount shows which way up it is.
    /// </summary>
    public static bool ReadsAsAnotherWhenTurned(int value)
    {
        var digits = $"{value}";
        var turned = string.Concat(digits.Reverse().Select(Turned));
        return !turned.Contains('?') && !turned.StartsWith('0') && turned != digits;

        // Only these digits still read as digits upside down.
        static char Turned(char digit) =>
            digit switch
            {
                '6' => '9',
                '9' => '6',
                '0' or '1' or '8' => digit,
                _ => '?',
            };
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

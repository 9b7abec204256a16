namespace Corvane.Windows;

/// <summary>A row of <c>total</c> stars, of which the first <c>current</c> are lit.</summary>
public sealed class StarBar : ElementFor<(int current, int total)>
{
    public ElementSet starsSet = null!;

    protected override void OnSetUp((int current, int total) value) =>
        starsSet.SetUp<StarElement, bool>(
            Enumerable.Range(0, Math.Max(value.total, 0)).Select(star => star < value.current)
        );

    protected override void OnClicked() { }
}

namespace Corvane.Windows;

/// <summary>
/// A row of <c>total</c> stars, of which the first <c>current</c> are lit. A row longer than <see cref="mostStars"/> is
/// drawn with that many, each standing for an equal share of it, lit once its share is passed.
/// </summary>
public sealed class StarBar : ElementFor<(int current, int total)>
{
    public ElementSet starsSet = null!;

    /// <summary>As many as the row has room for. Each star is an object of its own, so a long ladder must not make one a step.</summary>
    public int mostStars = int.MaxValue;

    protected override void OnSetUp((int current, int total) value)
    {
        var total = Math.Max(value.total, 0);
        var shown = Math.Min(total, Math.Max(mostStars, 1));
        var lit = total == shown ? value.current : (int)((long)Math.Clamp(value.current, 0, total) * shown / total);
        starsSet.SetUp<StarElement, bool>(Enumerable.Range(0, shown).Select(star => star < lit));
    }

    protected override void OnClicked() { }
}

namespace Wobby.Content;

/// <summary>The widths at which the block passes a wall, sliding along the middle of the track.</summary>
public readonly record struct Hole(float Narrowest, float Widest)
{
    // Lengths are in hundredths, so that an exact fit is not lost to rounding.
    const int Unit = 100;
    const int Cell = 20;
    const int WidthPlusHeight = 200;
    const int NarrowestBlock = 25;
    const int WidestBlock = WidthPlusHeight - NarrowestBlock;
    const int Step = 5;
    const int MiddleColumn = Obstacle.GridSize / 2;

    public float Leeway => MathF.Round(Widest - Narrowest, 2);

    /// <summary>The longest unbroken range of widths that fit, or none if no shape does.</summary>
    public static Hole? Of(Obstacle wall)
    {
        var headroom = Array.ConvertAll(
            wall.lines,
            column => Cell * (Obstacle.GridSize - 1 - column.line.LastIndexOf(true))
        );
        Hole? best = null;
        var first = NarrowestBlock;
        for (var width = NarrowestBlock; width <= WidestBlock; width += Step)
        {
            var reach = (width + Cell - 1) / (2 * Cell);
            var hole = new Hole((float)first / Unit, (float)width / Unit);
            if (headroom[(MiddleColumn - reach)..(MiddleColumn + reach + 1)].Min() < WidthPlusHeight - width)
                first = width + Step;
            else if (best is not { } longest || hole.Leeway > longest.Leeway)
                best = hole;
        }
        return best;
    }
}

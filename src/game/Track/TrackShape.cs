using static Level.BlockType;

/// <summary>The measures of each kind of block, seen from its entry.</summary>
public static class TrackShape
{
    public const float TurnRadius = 5;

    extension(Level.BlockType type)
    {
        /// <summary>From the block's entry to its end point.</summary>
        public Vector3 Span =>
            type switch
            {
                START or STRAIGHT_LINE => new(0, 0, 20),
                FINISH => new(0, 0, 15),
                TURN_LEFT => new(-TurnRadius, 0, TurnRadius),
                TURN_RIGHT => new(TurnRadius, 0, TurnRadius),
                DESCENDING_RAILS => new(0, -1, 10),
                ASCENDING_RAILS => new(0, 1, 10),
                _ => new(0, 0, 5),
            };

        /// <summary>The degrees by which the block turns the heading.</summary>
        public int Turn =>
            type switch
            {
                TURN_LEFT => -90,
                TURN_RIGHT => 90,
                _ => 0,
            };

        public bool IsRamp => type is DESCENDING_RAILS or ASCENDING_RAILS;
    }
}

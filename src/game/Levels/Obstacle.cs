/// <summary>A kind of wall: a square grid of cubes, whose empty cells are the hole.</summary>
public sealed class Obstacle
{
    /// <summary>The number of columns, and of rows.</summary>
    public const int GridSize = 15;

    public const float CellSize = 0.2f;

    /// <summary>One column, top row first: true where a cube stands.</summary>
    public sealed class Line
    {
        public bool[] line = new bool[GridSize];
    }

    /// <summary>Also forms the names of the wall's pools.</summary>
    public string name = "";

    /// <summary>The columns, from the left.</summary>
    public Line[] lines = new Line[GridSize];

    /// <summary>The column and the row that the bait steers to.</summary>
    public (int x, int y) baitPoint;

    /// <summary>The two templates, each built when it is first needed.</summary>
    public (Lazy<SceneObject> Plain, Lazy<SceneObject> Detailed)? models;

    public float minX;
    public float minY;
    public float maxX;
    public float maxY;

    /// <summary>The plain wall.</summary>
    public SceneObject? prefab => models?.Plain.Value;

    /// <summary>The same wall, built of separate cubes.</summary>
    public SceneObject? detailedPrefab => models?.Detailed.Value;

    /// <summary>The cells where a cube stands, column by column and each from the top.</summary>
    public IEnumerable<(int Column, int Row)> Cubes =>
        from column in Enumerable.Range(0, GridSize)
        from row in Enumerable.Range(0, GridSize)
        where lines[column].line[row]
        select (column, row);

    /// <summary>In the wall's own frame, whose origin is the middle of its foot.</summary>
    public static Vector3 CellCenter(int column, int row) =>
        new Vector3(column + 0.5f - GridSize / 2f, GridSize - row - 0.5f, 0) * CellSize;
}

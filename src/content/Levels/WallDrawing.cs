namespace Wobby.Content;

/// <summary>A wall as walls.json draws it: rows from the top, with "#" for a cube and "." for none.</summary>
public sealed class WallDrawing
{
    const char Cube = '#';
    const char Gap = '.';
    const int Size = Obstacle.GridSize;

    public string name = "";
    public (int x, int y) baitPoint;
    public string[] rows = [];

    /// <exception cref="AssetException">The rows are not such a drawing.</exception>
    public Obstacle ToObstacle()
    {
        if (rows.Length != Size || !rows.All(row => row.Length == Size && row.All(cell => cell is Cube or Gap)))
            throw new AssetException("walls.json", $"wall \"{name}\": it needs {Size} rows of {Size} # or . each");

        return new Obstacle
        {
            name = name,
            baitPoint = baitPoint,
            lines = [.. Enumerable.Range(0, Size).Select(Column)],
        };
    }

    Obstacle.Line Column(int column) => new() { line = [.. rows.Select(row => row[column] == Cube)] };
}

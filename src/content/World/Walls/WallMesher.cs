namespace Wobby.Content;

/// <summary>Turns a wall's grid into its surface, which is its two faces, and its body, the rounded rim between them.</summary>
sealed class WallMesher(Obstacle obstacle)
{
    const float Half = Obstacle.CellSize / 2;
    const float Rounding = 0.04f;

    /// <summary>Shows only when the wall is drawn as a ghost, which must not hide the block as it sweeps past the camera.</summary>
    const float GhostAlpha = 0.6f;

    static readonly Color Tile = Color.White.WithAlpha(GhostAlpha);
    static readonly Color OtherTile = new(0.955f, 0.955f, 0.955f, GhostAlpha);

    /// <summary>Of a cell, clockwise from the bottom left, with y up.</summary>
    static readonly (int X, int Y)[] Corners = [(-1, -1), (-1, 1), (1, 1), (1, -1)];

    readonly Quads surface = new();
    readonly Quads body = new();

    public (Mesh Surface, Mesh Body) Build()
    {
        for (var column = 0; column < Obstacle.GridSize; column++)
        {
            for (var row = 0; row < Obstacle.GridSize; row++)
            {
                if (obstacle.lines[column].line[row])
                    AddCell(column, row);
            }
        }
        return (surface.ToMesh(), body.ToMesh());
    }

    void AddCell(int column, int row)
    {
        var tile = (column + row) % 2 == 0 ? Tile : OtherTile;
        surface.Add(Face(0, -1), Face(1, -1), Face(2, -1), Face(3, -1));
        surface.Add(Face(3, 1), Face(2, 1), Face(1, 1), Face(0, 1));

        for (var from = 0; from < Corners.Length; from++)
        {
            var to = (from + 1) % Corners.Length;
            var (x, y) = ((Corners[from].X + Corners[to].X) / 2, (Corners[from].Y + Corners[to].Y) / 2);
            if (!IsOpen(x, y))
                continue;

            var outwards = new Vector3(x, y, 0);
            body.Add(Face(to, -1), Face(from, -1), Edge(from, -1, outwards), Edge(to, -1, outwards));
            body.Add(Edge(to, -1, outwards), Edge(from, -1, outwards), Edge(from, 1, outwards), Edge(to, 1, outwards));
            body.Add(Edge(to, 1, outwards), Edge(from, 1, outwards), Face(from, 1), Face(to, 1));
        }

        bool IsOpen(int x, int y) =>
            column + x is < 0 or >= Obstacle.GridSize
            || row - y is < 0 or >= Obstacle.GridSize
            || !obstacle.lines[column + x].line[row - y];

        Vector3 At(int corner, float z) =>
            Obstacle.CellCenter(column, row) + new Vector3(Corners[corner].X * Half, Corners[corner].Y * Half, z);

        Vertex Edge(int corner, int side, Vector3 outwards) =>
            new(At(corner, side * (Half - Rounding)), outwards, Tile);

        // A corner of a face draws back from the open cells that touch it, which leaves room for the rounding.
        Vertex Face(int corner, int side)
        {
            var (x, y) = Corners[corner];
            var away = (IsOpen(x, 0), IsOpen(0, y), IsOpen(x, y)) switch
            {
                (true, true, _) or (false, false, true) => new Vector3(-x, -y, 0),
                (true, false, var isStraight) => new Vector3(-x, isStraight ? 0 : y, 0),
                (false, true, var isStraight) => new Vector3(isStraight ? 0 : x, -y, 0),
                _ => Vector3.Zero,
            };
            return new(At(corner, side * Half) + away * Rounding, Vector3.UnitZ * side, tile);
        }
    }

    // Walls are meshed as their level starts, and the general mesh builder is too slow for so many small faces.
    sealed class Quads
    {
        readonly List<Vertex> vertices = [];
        readonly List<int> indices = [];

        public void Add(params ReadOnlySpan<Vertex> clockwise)
        {
            var first = vertices.Count;
            vertices.AddRange(clockwise);
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        public Mesh ToMesh() => new([.. vertices], [.. indices]);
    }
}

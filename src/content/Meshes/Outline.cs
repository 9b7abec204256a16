/*
 * Makes flat point lists and prepares them for building solids. Star runs clockwise from the top
 * and RoundedRectangle anticlockwise from the right, and neither repeats its first point at the
 * end. Anticlockwise evens out that difference and has to come before Triangles, whose ear test
 * reads a left turn as convex, and before Rim wherever the normals of a closed outline must point
 * outwards.
 */
namespace Wobby.Content;

/// <summary>Flat outlines, for spinning and extruding.</summary>
public static class Outline
{
    /// <summary>The cosine of the sharpest bend that is still shaded smooth.</summary>
    const float SmoothBend = 0.6f;

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i =>
                    new Vector2(float.SinPi(i / (float)points), float.CosPi(i / (float)points))
                    * (i % 2 == 0 ? radius : innerRadius)
                ),
        ];

    /// <summary>
    /// Four quarter arcs of four points each, 16 in all, centred on the origin. With size (10, 6)
    /// and radius 1 the arc centres lie at (±4, ±2), and the first point is (5, 2). When the radius
    /// is half a side, neighbouring arcs meet in the same point, which then comes twice in a row.
    /// </summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius)
    {
        const int Steps = 3;
        var core = size / 2 - new Vector2(radius);
        return
        [
            .. from quarter in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, Steps + 1)
            let corner = core * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1)
            let halfTurns = (quarter + step / (float)Steps) / 2
            select corner + new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)) * radius,
        ];
    }

    /// <summary>
    /// The sum is twice the signed area: a unit square walked anticlockwise gives 2, and clockwise
    /// -2. An outline with no area is returned as it is.
    /// </summary>
    internal static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>The points with the normals on their right hand. A sharp corner comes twice, once for each edge.</summary>
    internal static List<(Vector2 Point, Vector2 Normal)> Rim(Vector2[] outline, bool closed)
    {
        // A repeated point would make an edge of no length, whose normal cannot be normalised.
        var points = outline.Where((point, i) => i == 0 || point != outline[i - 1]).ToList();
        if (closed)
            points.Add(points[0]);
        // The edge direction turned a quarter clockwise: an edge along (1, 0) gets the normal (0,
        // -1).
        var normals = points.Zip(points.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X))).ToList();

        List<(Vector2, Vector2)> rim = [];
        foreach (var (i, point) in points.Index())
        {
            // A closed rim starts and ends on the same point, so both ends borrow the edge across
            // the seam and get matching normals. An open one uses its only neighbouring edge
            // twice.
            var before = i > 0 ? normals[i - 1] : normals[closed ? ^1 : 0];
            var after = i < normals.Count ? normals[i] : normals[closed ? 0 : ^1];
            // The arcs of a rounded rectangle bend by 30 degrees, cosine 0.87, and share one
            // averaged normal. A right angle, cosine 0, gets two entries.
            if (Vector2.Dot(before, after) >= SmoothBend)
                rim.Add((point, Vector2.Normalize(before + after)));
            else
                rim.AddRange((point, before), (point, after));
        }
        return rim;
    }

    /// <summary>Fills an anticlockwise outline by clipping its ears.</summary>
    internal static IEnumerable<(Vector2, Vector2, Vector2)> Triangles(Vector2[] outline)
    {
        for (var left = outline.ToList(); left.Count >= 3; )
        {
            // When no corner passes the test, the default of 0 cuts the first one anyway, so each
            // pass removes a point and the loop ends after n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerOf(left, i), left));
            yield return CornerOf(left, ear);
            left.RemoveAt(ear);
        }
    }

    static (Vector2, Vector2, Vector2) CornerOf(List<Vector2> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    static bool IsEar((Vector2, Vector2, Vector2) corner, List<Vector2> points)
    {
        var (a, b, c) = corner;
        // The strict comparison rejects straight and inward corners. Other points block the ear
        // even when they lie on its edge, but those equal in value to one of its corners do not
        // count.
        return Cross(b - a, c - b) > 0
            && !points
                .Except([a, b, c])
                .Any(p => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

namespace Wobby.Content;

/// <summary>The masses that skins are made of. A skin fills the unit block, so that it shows what will fit.</summary>
static class Bodies
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A soft slice of the block between two heights.</summary>
        public MeshBuilder Slab(float bottom, float top, Paint paint, float radius = 0.16f, float width = 1) =>
            mesh.RoundedBox(new(0, (bottom + top) / 2, 0), new(width, top - bottom, width), radius, paint, steps: 3);

        /// <summary>A hoop around a slab of the same radius and width.</summary>
        public MeshBuilder Band(float bottom, float top, Paint paint, float radius = 0.16f, float width = 1)
        {
            const float Proud = 0.008f;
            const int Arc = 4;
            var core = width / 2 - radius;
            var outline = Enumerable
                .Range(0, 4 * Arc)
                .Select(i =>
                {
                    var (sin, cos) = float.SinCosPi((i / Arc + i % Arc / (Arc - 1f)) / 2);
                    var corner = new Vector2(i / Arc is 0 or 3 ? core : -core, i / Arc < 2 ? core : -core);
                    return corner + new Vector2(cos, sin) * (radius + Proud);
                });
            return mesh.Extrude(new(0, (bottom + top) / 2, 0), [.. outline], top - bottom, paint, turn: new(90, 0, 0));
        }

        /// <summary>Adds what is drawn for the -z side to the left and right sides instead.</summary>
        public MeshBuilder OnFlanks(Action<MeshBuilder> shapes) => mesh.Around(2, shapes, firstYaw: 90);

        /// <summary>Two toes that peep out from under the face.</summary>
        public MeshBuilder Feet(Paint paint) =>
            mesh.Mirrored(m => m.Ellipsoid(new(0.24f, 0.06f, -0.42f), new(0.26f, 0.12f, 0.26f), paint));

        /// <summary>A pair of upright, pointed ears with a lining, on a head that ends below the top of the block.</summary>
        public MeshBuilder PointedEars(Paint fur, Paint lining) =>
            mesh.Mirrored(m =>
                m.Cone(new(0.29f, 0.7f, -0.26f), new(0.38f, 1, -0.28f), 0.19f, fur, tipRadius: 0.025f)
                    .Cone(new(0.3f, 0.75f, -0.345f), new(0.365f, 0.95f, -0.33f), 0.1f, lining, tipRadius: 0.015f)
            );
    }
}

namespace Wobby.Content;

/// <summary>The masses that skins are made of. A skin fills the unit block, so that it shows what will fit.</summary>
static class Bodies
{
    /// <summary>How far a hoop stands off what it goes round.</summary>
    const float Proud = 0.008f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A soft slice of the block between two heights.</summary>
        public MeshBuilder Slab(float bottom, float top, Paint paint, float radius = 0.16f, float width = 1) =>
            mesh.RoundedBox(new(0, (bottom + top) / 2, 0), new(width, top - bottom, width), radius, paint, steps: 3);

        /// <summary>A level hoop that hugs a slab of the same radius and width.</summary>
        public MeshBuilder Band(float bottom, float top, Paint paint, float radius = 0.16f, float width = 1)
        {
            var rim = Outline.RoundedRectangle(new(width + 2 * Proud), radius + Proud);
            return mesh.Extrude(new(0, (bottom + top) / 2, 0), rim, top - bottom, paint, turn: new(90, 0, 0));
        }

        /// <summary>An upright hoop, <c>size.X</c> wide, that hugs a rounded box of that height and depth.</summary>
        public MeshBuilder Strap(Vector3 center, Vector3 size, float radius, Paint paint, float yaw = 0) =>
            mesh.Extrude(
                center,
                Outline.RoundedRectangle(new(size.Z + 2 * Proud, size.Y + 2 * Proud), radius + Proud),
                size.X,
                paint,
                turn: new(0, 90 + yaw, 0)
            );

        /// <summary>Adds what is drawn for the -z side to the left and right sides instead.</summary>
        public MeshBuilder OnFlanks(Action<MeshBuilder> shapes) => mesh.Around(2, shapes, firstYaw: 90);

        /// <summary>Two toes that peep out from under the face.</summary>
        public MeshBuilder Feet(Paint paint) =>
            mesh.Mirrored(m => m.Ellipsoid(new(0.24f, 0.06f, -0.42f), new(0.26f, 0.12f, 0.26f), paint));

        /// <summary>A pair of upright, pointed ears with a lining, on a head that ends below the top of the block.</summary>
        public MeshBuilder PointedEars(Paint fur, Paint lining) =>
            mesh.Mirrored(m =>
                m.Cone(new(0.28f, 0.72f, -0.26f), new(0.37f, 1, -0.28f), 0.21f, fur, tipRadius: 0.025f)
                    .Cone(new(0.3f, 0.75f, -0.345f), new(0.365f, 0.95f, -0.33f), 0.1f, lining, tipRadius: 0.015f)
            );
    }
}

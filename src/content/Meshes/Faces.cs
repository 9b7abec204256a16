namespace Wobby.Content;

/// <summary>
/// Features for a model's -z side, which is the one that the player sees in play, on the start screen and in the shop.
/// A <c>z</c> is where that side's surface lies.
/// </summary>
static class Faces
{
    public const string Ink = "#2b2140";
    public const string Snow = "#ffffff";
    public const string Blush = "#ff8fa8";
    public const float Front = -0.5f;

    const float Relief = 0.05f;

    static readonly Vector2[] PatchProfile = [new(0.5f, -0.8f), new(0.5f, 0.2f), new(0.42f, 0.4f), new(0, 0.5f)];

    extension(MeshBuilder mesh)
    {
        /// <summary>An oval that stands slightly proud of the surface.</summary>
        public MeshBuilder Patch(float x, float y, float width, float height, Paint paint, float z = Front) =>
            mesh.Placed(
                new(x, y, z),
                m => m.Lathe(default, PatchProfile, paint, sides: Math.Max(width, height) > 0.2f ? 20 : 12),
                turn: new(-90, 0, 0),
                scale: new(width, Relief, height)
            );

        /// <param name="spread">From the middle of the face to the middle of an eye.</param>
        public MeshBuilder Eyes(float y, float spread = 0.2f, float size = 0.13f, float z = Front) =>
            mesh.Each(
                [-spread, spread],
                (m, x) =>
                    m.Patch(x, y, size, size * 1.25f, Ink, z)
                        .Patch(x + size * 0.15f, y + size * 0.25f, size * 0.36f, size * 0.36f, Snow, z - 0.008f)
            );

        /// <summary>Eyes with whites, which also show on a dark face.</summary>
        public MeshBuilder WideEyes(float y, float spread = 0.2f, float size = 0.24f, float z = Front) =>
            mesh.Mirrored(m => m.Patch(spread, y, size, size * 1.1f, Snow, z))
                .Eyes(y, spread - size * 0.06f, size * 0.52f, z - 0.012f);

        public MeshBuilder Smile(float y, float width = 0.18f, float z = Front, float x = 0, string color = Ink) =>
            mesh.Tube(
                [
                    .. Enumerable
                        .Range(-3, 7)
                        .Select(i => new Vector3(
                            x + float.SinPi(i / 7f) * width / 2,
                            y - float.CosPi(i / 7f) * width * 0.4f,
                            z
                        )),
                ],
                0.02f,
                color
            );

        public MeshBuilder Cheeks(float y, float spread = 0.32f, float z = Front, string color = Blush) =>
            mesh.Mirrored(m => m.Patch(spread, y, 0.12f, 0.075f, color, z + 0.008f));

        /// <summary>Eyes at the given height, with a smile and cheeks under them.</summary>
        public MeshBuilder HappyFace(float y, float z = Front, string blush = Blush) =>
            mesh.Eyes(y, z: z).Smile(y - 0.08f, z: z).Cheeks(y - 0.12f, z: z, color: blush);
    }
}

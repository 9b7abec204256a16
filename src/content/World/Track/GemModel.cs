/*
 * Builds the gem template: a faceted mesh with a pick-up trigger, a glint, and the burst for when
 * it is picked. Cut lays the facets out in rings of corners from Corner. While the gem lives,
 * Twirl turns it each frame and turns the burst's object back by as much.
 */
namespace Wobby.Content;

static class GemModel
{
    /// <summary>
    /// Must be even, or two facets of the same shade would meet where the ring closes.
    /// </summary>
    const int Facets = 6;

    public static readonly Color Pink = Color.Hex("#ff4fd2");
    public static readonly Color Light = Color.Hex("#ffb8f0");
    static readonly Color Deep = Color.Hex("#d61fb2");

    public static SceneObject Build()
    {
        var gem = Toy.Model("Gem", Cut(), gloss: 0.7f);
        var picked = new SceneObject("Picked", Effects.GemPicked());
        gem.Tag = Tags.Gem;
        // The burst's object goes in twice: as a child, to move with the gem, and to Twirl, to be
        // kept from turning.
        return gem.With(
            Props.Trigger(Vector3.Zero, new(0.3f)),
            new Twirl { steady = picked },
            picked,
            new SceneObject("Glint", Effects.Glint())
        );
    }

    static MeshBuilder Cut()
    {
        var tip = new Vector3(0, -0.21f, 0);
        var shapes = new MeshBuilder().Face([.. Enumerable.Range(0, Facets).Select(Table)], Vector3.UnitY, Light);
        for (var i = 0; i < Facets; i++)
        {
            var isBright = i % 2 == 0;
            Facet([Girdle(i), Girdle(i + 1), Table(i + 1), Table(i)], isBright ? Light : Pink);
            // The girdle corners are swapped here, since the facet hangs downwards and its normal
            // would otherwise point into the gem.
            Facet([Girdle(i + 1), Girdle(i), tip], isBright ? Pink : Deep);
        }
        return shapes;

        static Vector3 Table(int corner) => Corner(corner, radius: 0.125f, height: 0.19f);
        static Vector3 Girdle(int corner) => Corner(corner, radius: 0.22f, height: 0.07f);

        // The normal follows from the order of the corners, so reversing them turns the facet
        // inside out.
        void Facet(Vector3[] corners, Color color) =>
            shapes.Face(corners, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), color);
    }

    /// <summary>
    /// Corner 6 lands on corner 0 again, so callers can ask for i + 1 without wrapping.
    /// </summary>
    static Vector3 Corner(int corner, float radius, float height) =>
        Quaternion.FromYaw(360f * corner / Facets).Turn(new(0, height, radius));

    /// <summary>Turns each gem a little behind the one before it.</summary>
    sealed class Twirl : Component
    {
        const float DegreesPerSecond = 120;
        /// <summary>
        /// Gems 3 units apart are thus 60 degrees out of step.
        /// </summary>
        const float DegreesPerUnit = 20;

        /// <summary>Keeps pointing along the track.</summary>
        public SceneObject steady = null!;

        protected override void OnFrame()
        {
            // The remainder is taken before the cast to float, so that the turning stays smooth
            // however long the game has run.
            var yaw = (float)(Time.GameTime * DegreesPerSecond % 360) + SceneObject.LocalPosition.Z * DegreesPerUnit;
            SceneObject.LocalRotation = Quaternion.FromYaw(yaw);
            steady.LocalRotation = Quaternion.Conjugate(SceneObject.LocalRotation);
        }
    }
}

/*
 * Tests two rotated boxes for overlap through the physics library, whose box shapes take half
 * extents, so both sizes are halved.
 */
using Jitter2.Collision;

namespace Wobby.Engine;

/// <summary>A box in the world.</summary>
readonly record struct Box(Vector3 Center, Quaternion Rotation, Vector3 Size)
{
    public bool Overlaps(in Box other) =>
        NarrowPhase.Overlap(
            SupportPrimitives.CreateBox(Size / 2),
            SupportPrimitives.CreateBox(other.Size / 2),
            Rotation,
            other.Rotation,
            Center,
            other.Center
        );
}

namespace Wobby.Engine;

/// <summary>
/// Rotations in degrees. The world is left-handed: y is up, +z ahead and +x to the right, so a positive yaw turns
/// right and a positive pitch looks down. As in System.Numerics, <c>a * b</c> turns by b first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Rolls by z, then pitches by x, then yaws by y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(y),
                float.DegreesToRadians(x),
                float.DegreesToRadians(z)
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float degrees) => Quaternion.Euler(0, degrees, 0);

        /// <summary>The heading, from 0 up to but not including 360.</summary>
        public float Yaw
        {
            get
            {
                var ahead = rotation.Turn(Vector3.UnitZ);
                return (float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z)) + 360) % 360;
            }
        }

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}

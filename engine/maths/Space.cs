namespace Brassline.Engine;

/// <summary>The world's conventions on top of System.Numerics: left-handed, y up, z forward, angles in degrees.</summary>
public static class Space
{
    public const float Degree = MathF.PI / 180;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Turns the direction by a share of the angle between the two, and blends the length.</summary>
        public Vector3 SweptTowards(Vector3 goal, float share)
        {
            share = Numbers.Clamp01(share);
            Vector3 axis = Vector3.Cross(vector.Normalized, goal.Normalized).Normalized;
            if (axis == Vector3.Zero) return Vector3.Lerp(vector, goal, share);

            float degrees = MathF.Acos(Math.Clamp(Vector3.Dot(vector.Normalized, goal.Normalized), -1, 1)) / Degree;
            return Quaternion.Around(axis, degrees * share).Turn(vector.Normalized)
                * float.Lerp(vector.Length(), goal.Length(), share);
        }
    }

    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Degree, x * Degree, z * Degree);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Degree);

        /// <summary>Turns +z towards the direction, without roll.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), -MathF.Asin(Math.Clamp(direction.Normalized.Y, -1, 1)), 0);

        /// <summary>The angles that give this rotation back, each from 0 up to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
                Vector3 radians = MathF.Abs(m.M32) < 0.999999f
                    ? new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new(pitch, MathF.Atan2(-m.M13, m.M11), 0);
                return new(Wrap(radians.X), Wrap(radians.Y), Wrap(radians.Z));

                static float Wrap(float angle) => (angle / Degree + 360) % 360;
            }
        }

        public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, rotation);
    }

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Matrix4x4 Pose(Vector3 at, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromYawPitchRoll(yaw * Degree, pitch * Degree, roll * Degree)
        * Matrix4x4.CreateTranslation(at);

    /// <summary>A pose that turns a shape's +y towards the axis.</summary>
    public static Matrix4x4 Along(Vector3 at, Vector3 axis) =>
        Pose(at, MathF.Atan2(axis.X, axis.Z) / Degree, MathF.Acos(Math.Clamp(axis.Normalized.Y, -1, 1)) / Degree);

    public static Vector2 Polar(float degrees, float radius) =>
        new Vector2(MathF.Cos(degrees * Degree), MathF.Sin(degrees * Degree)) * radius;
}

/// <summary>Short names for the axes, for the code that models things.</summary>
public static class Axes
{
    public static readonly Vector3 Right = Vector3.UnitX, Up = Vector3.UnitY, Forward = Vector3.UnitZ;
}

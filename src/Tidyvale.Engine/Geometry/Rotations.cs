namespace Tidyvale.Engine.Geometry;

/// <summary>Rotations in degrees. Roll (z) applies first, then pitch (x), then yaw (y); positive yaw turns +z to +x.</summary>
public static class Rotations
{
    private const float SameRotationDot = 0.999999f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.Up, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.Deg2Rad);

    /// <summary>The upright rotation whose forward is the direction; no rotation for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction) => LookOr(direction, Quaternion.Identity);

    public static Quaternion LookOr(Vector3 direction, Quaternion fallback)
    {
        if (direction.LengthSquared() < 1e-12f)
        {
            return fallback;
        }

        var yaw = MathF.Atan2(direction.X, direction.Z);
        var pitch = MathF.Atan2(-direction.Y, direction.Flat().Length());
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var alignment = 1f + Vector3.Dot(from, to);
        return alignment > 1e-6f
            ? Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), alignment))
            : Around(Look(from).Rotate(Vector3.Right), 180f);
    }

    public static float Angle(Quaternion a, Quaternion b) =>
        a.IsAt(b) ? 0f : 2f * MathF.Acos(MathF.Abs(Quaternion.Dot(a, b))) * Maths.Rad2Deg;

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    extension(Quaternion rotation)
    {
        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Whether two rotations are the same but for rounding.</summary>
        public bool IsAt(Quaternion other) => MathF.Abs(Quaternion.Dot(rotation, other)) > SameRotationDot;

        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var right = rotation.Rotate(Vector3.Right);
            var forward = rotation.Rotate(Vector3.Forward);
            var level = forward.Flat().Length();
            var pitch = MathF.Atan2(-forward.Y, level);

            // Looking straight up or down, yaw and roll are one turn, which is reported as yaw.
            var isVertical = level < 1e-4f;
            var yaw = isVertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
            var roll = isVertical ? 0f : MathF.Atan2(right.Y, rotation.Rotate(Vector3.Up).Y);
            return new(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
        }
    }

    private static float ToDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0f : Maths.Repeat(radians * Maths.Rad2Deg, 360f);
}

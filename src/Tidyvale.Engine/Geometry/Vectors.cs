namespace Tidyvale.Engine.Geometry;

/// <summary>The world's directions (x right, y up, z forward) and small vector helpers.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized()
        {
            var length = vector.Length();
            return length > 1e-5f ? vector / length : Vector3.Zero;
        }

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        /// <summary>The vector laid on the ground.</summary>
        public Vector3 Flat() => new(vector.X, 0f, vector.Z);

        public Vector2 XY() => new(vector.X, vector.Y);

        /// <summary>The place on the map: east and north.</summary>
        public Vector2 XZ() => new(vector.X, vector.Z);

        /// <summary>Whether two positions are the same but for rounding.</summary>
        public bool IsAt(Vector3 other) => Vector3.DistanceSquared(vector, other) < 1e-10f;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized() => vector.XY0().Normalized().XY();

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);

        public Vector3 XY0() => new(vector.X, vector.Y, 0f);

        /// <summary>The world position of a place on the map.</summary>
        public Vector3 OnGround(float height = 0f) => new(vector.X, height, vector.Y);
    }
}

namespace Engine;

/// <summary>Space is left-handed: x to the right, y up, z away from the camera.</summary>
public static class Vectors
{
    private const float Tiny = 1e-6f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(v.X, v.Y);

        /// <summary>The direction alone; zero stays zero instead of turning into NaN.</summary>
        public Vector3 Normalized => v.Length() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

        /// <summary>Divides axis by axis; a zero divisor gives 0, because a scale of 0 is legal.</summary>
        internal Vector3 Unscaled(Vector3 scale) => new(Ratio(v.X, scale.X), Ratio(v.Y, scale.Y), Ratio(v.Z, scale.Z));
    }

    extension(Vector2 v)
    {
        /// <summary>The direction alone; zero stays zero instead of turning into NaN.</summary>
        public Vector2 Normalized => v.Length() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

        public Vector3 WithZ(float z) => new(v, z);
    }

    private static float Ratio(float value, float divisor) => divisor == 0 ? 0 : value / divisor;
}

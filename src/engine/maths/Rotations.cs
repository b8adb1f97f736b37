namespace Engine;

/// <summary>Euler angles are degrees, applied about z, then x, then y; +90 about y turns +z into +x.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Turns +z along <paramref name="forward"/>, keeping +y as near to <paramref name="up"/> as it can.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.99999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

            var anyOtherAxis = MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            return Quaternion.Around(Vector3.Cross(from, Vector3.Cross(anyOtherAxis, from)), 180);
        }

        public Vector3 Rotate(Vector3 v) => Vector3.Transform(v, q);

        /// <summary>The angles that give this rotation, each in [0, 360).</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(q);
            float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
            bool gimbalLocked = MathF.Abs(m.M32) > 0.999999f;
            float yaw = gimbalLocked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
            float roll = gimbalLocked ? 0 : MathF.Atan2(m.M12, m.M22);
            return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
        }
    }

    // Rounding noise just under zero must read as 0, not as 360.
    private static float ToDegrees(float radians) => radians < -1e-5f
        ? radians * Maths.RadToDeg + 360
        : MathF.Max(0, radians * Maths.RadToDeg);
}

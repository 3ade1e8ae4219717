namespace Brindlecut.Gui;

/// <summary>The interpolations of the transitions: every factor is clamped to [0, 1], angles go the short way.</summary>
public static class TweenMath
{
    public static float Clamp01(float zValue) => float.IsNaN(zValue) ? 0f : Math.Clamp(zValue, 0f, 1f);

    public static float Lerp(float zFrom, float zTo, float zT) => zFrom + (zTo - zFrom) * Clamp01(zT);

    public static Vector2 Lerp(Vector2 zFrom, Vector2 zTo, float zT) => Vector2.Lerp(zFrom, zTo, Clamp01(zT));

    public static Vector3 Lerp(Vector3 zFrom, Vector3 zTo, float zT) => Vector3.Lerp(zFrom, zTo, Clamp01(zT));

    public static Color Lerp(Color zFrom, Color zTo, float zT) => Color.LerpUnclamped(zFrom, zTo, Clamp01(zT));

    public static Rect Lerp(Rect zFrom, Rect zTo, float zT)
    {
        float t = Clamp01(zT);
        return new Rect(zFrom.x + (zTo.x - zFrom.x) * t, zFrom.y + (zTo.y - zFrom.y) * t,
            zFrom.width + (zTo.width - zFrom.width) * t, zFrom.height + (zTo.height - zFrom.height) * t);
    }

    /// <summary>Degrees from one angle towards another the shorter way round.</summary>
    public static float LerpAngle(float zFrom, float zTo, float zT)
    {
        float delta = (zTo - zFrom) % 360f;
        if (delta < 0f)
            delta += 360f;
        if (delta > 180f)
            delta -= 360f;
        return zFrom + delta * Clamp01(zT);
    }

    /// <summary>Whole numbers with halves to the even neighbour.</summary>
    public static int Round(float zValue) => (int)MathF.Round(zValue, MidpointRounding.ToEven);

    public static float EvaluateOr(AnimationCurve? zCurve, float zT) => zCurve?.Evaluate(zT) ?? zT;

    /// <summary>The z Euler angle of a rotation, in degrees, for rotations about z with x and y kept.</summary>
    public static float EulerZ(Quaternion zRotation)
    {
        var e = ToEuler(zRotation);
        return e.Z;
    }

    /// <summary>Euler angles in degrees, applied z, then x, then y.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        float sinX = 2f * (q.W * q.X - q.Y * q.Z);
        float x = MathF.Abs(sinX) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinX) : MathF.Asin(sinX);
        float y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
        float z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        return new Vector3(Degrees(x), Degrees(y), Degrees(z));
    }

    public static Quaternion FromEuler(Vector3 zDegrees) =>
        Quaternion.CreateFromYawPitchRoll(Radians(zDegrees.Y), Radians(zDegrees.X), Radians(zDegrees.Z));

    /// <summary>Sets the z Euler angle of a transform's local rotation, keeping x and y.</summary>
    public static void SetLocalEulerZ(Transform zTransform, float zDegrees)
    {
        var e = ToEuler(zTransform.LocalRotation);
        zTransform.LocalRotation = FromEuler(new Vector3(e.X, e.Y, zDegrees));
    }

    private static float Degrees(float zRadians) => zRadians * (180f / MathF.PI);

    private static float Radians(float zDegrees) => zDegrees * (MathF.PI / 180f);
}

namespace Brindlecut.Core;

/// <summary>Interpolation with optional extrapolation, and an ease-towards curve that halves the rest each step.</summary>
public static class MoreMathf
{
    /// <summary>Share of the remaining distance covered per step of the repeated-lerp curve.</summary>
    public const float RLC_ITERATION_LERP_STRENGTH = 0.5f;

    /// <summary>Remaining share that counts as arrival.</summary>
    public const float RLC_VALUE_TO_CONSIDER_ZERO = 0.001f;

    // Steps needed to leave only the arrival share, so that t from 0 to 1 spans them all.
    private static readonly float s_stepsToArrive = LogRemaining(RLC_VALUE_TO_CONSIDER_ZERO);

    public static float Lerp(float from, float to, float t, bool allowOverflow) =>
        UnclampedLerp(from, to, allowOverflow ? t : Math.Clamp(t, 0f, 1f));

    public static float UnclampedLerp(float from, float to, float t) => from + (to - from) * t;

    public static float InverseLerp(float from, float to, float value, bool allowOverflow)
    {
        float t = UnclampedInverseLerp(from, to, value);
        return allowOverflow ? t : Math.Clamp(t, 0f, 1f);
    }

    public static float UnclampedInverseLerp(float from, float to, float value) =>
        from == to ? 0f : (value - from) / (to - from);

    public static float NormalisedSin(float zValue) => (MathF.Sin(zValue) + 1f) * 0.5f;

    public static float NormalisedCos(float zValue) => (MathF.Cos(zValue) + 1f) * 0.5f;

    /// <summary>0.999 of the way just before t = 1, exactly <paramref name="to"/> at 1.</summary>
    public static float RepeatedLerpCurve(float from, float to, float t)
    {
        if (t >= 1f)
            return to;
        if (t <= 0f)
            return from;
        float remaining = MathF.Pow(1f - RLC_ITERATION_LERP_STRENGTH, s_stepsToArrive * t);
        return Lerp(from, to, 1f - remaining, false);
    }

    /// <summary>The curve position of a value; values beyond either end give that end.</summary>
    public static float InverseRepeatedLerpCurve(float from, float to, float value)
    {
        bool rising = from < to;
        if (value <= MathF.Min(from, to))
            return rising ? 0f : 1f;
        if (value >= MathF.Max(from, to))
            return rising ? 1f : 0f;
        return LogRemaining(1f - InverseLerp(from, to, value, false)) / s_stepsToArrive;
    }

    /// <summary>
    /// Moves a value one frame along the curve so that the whole way takes the duration, from
    /// wherever the value stands now.
    /// </summary>
    public static float GetNextValueOnTimedRepeatedLerpCurve(float timeStep, float from, float to, float currentValue, float totalDuration)
    {
        float position = InverseRepeatedLerpCurve(from, to, currentValue) + timeStep / totalDuration;
        return RepeatedLerpCurve(from, to, Math.Clamp(position, 0f, 1f));
    }

    private static float LogRemaining(float share) => MathF.Log(share) / MathF.Log(1f - RLC_ITERATION_LERP_STRENGTH);
}

namespace Brindlecut.Debug;

/// <summary>How far a scripted drag has got: nothing moves during its opening delay.</summary>
internal static class DragProgress
{
    /// <summary>The drag's proportion at the time, held within 0 to 1; none while the delay lasts.</summary>
    public static float? Advance(float zTime, float zStart, float zEnd, float zDelay)
    {
        float from = zStart + zDelay;
        if (zTime < from)
            return null;
        float span = zEnd - from;
        return span <= 0f ? 1f : Math.Clamp((zTime - from) / span, 0f, 1f);
    }
}

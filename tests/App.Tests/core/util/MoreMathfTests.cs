/*
 * Checks the MoreMathf interpolation helpers against worked numbers: a straight line, its inverse,
 * an eased curve, that curve's inverse and a frame-by-frame advance along it. The inverse and the
 * timed version are judged against RepeatedLerpCurve itself, so only the literal rows of its own
 * test fix the curve's shape.
 */
namespace Brindlecut.Tests.Core;

public class MoreMathfTests
{
    [Theory]
    [InlineData(0f, 10f, 1.5f, true, 15f)]
    [InlineData(0f, 10f, 1.5f, false, 10f)]
    [InlineData(0f, 10f, -0.5f, true, -5f)]
    [InlineData(0f, 10f, -0.5f, false, 0f)]
    [InlineData(4f, 2f, 0.25f, false, 3.5f)]
    public void Lerp_ExtrapolatesOnlyWhenAllowed(float from, float to, float t, bool allowOverflow, float expected)
    {
        Assert.Equal(expected, MoreMathf.Lerp(from, to, t, allowOverflow));
    }

    /// <summary>
    /// Equal ends would divide by zero, so the result is 0 even for a value outside. For a falling
    /// range, (2.5 - 10) / (0 - 10) = 0.75.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 5f, true, 0f)]
    [InlineData(2f, 2f, 5f, false, 0f)]
    [InlineData(0f, 10f, 15f, true, 1.5f)]
    [InlineData(0f, 10f, 15f, false, 1f)]
    [InlineData(0f, 10f, -5f, false, 0f)]
    [InlineData(10f, 0f, 2.5f, false, 0.75f)]
    public void InverseLerp_IsZeroForAnEmptyRangeAndClampsUnlessAllowed(float from, float to, float value, bool allowOverflow, float expected)
    {
        Assert.Equal(expected, MoreMathf.InverseLerp(from, to, value, allowOverflow));
    }

    /// <summary>
    /// The rows fit a remaining share of 0.001^t: at 0.5 that is 0.0316, giving 9.6838. Just before
    /// 1 a thousandth is left, and at 1 the value jumps to the end.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 9.6838f)]
    [InlineData(0.99999f, 9.99f)]
    [InlineData(1f, 10f)]
    [InlineData(2f, 10f)]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 0f)]
    public void RepeatedLerpCurve_LeavesAThousandthJustBeforeTheEnd(float t, float expected)
    {
        Assert.Equal(expected, MoreMathf.RepeatedLerpCurve(0f, 10f, t), 3);
    }

    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(10f, 0f)]
    [InlineData(-3f, 250f)]
    public void InverseRepeatedLerpCurve_FindsThePositionOfACurveValue(float from, float to)
    {
        for (float t = 0.05f; t < 0.99f; t += 0.05f)
            Assert.Equal(t, MoreMathf.InverseRepeatedLerpCurve(from, to, MoreMathf.RepeatedLerpCurve(from, to, t)), 3);

        float low = MathF.Min(from, to) - 1f;
        float high = MathF.Max(from, to) + 1f;
        // When the range falls from 10 to 0, a value below both ends lies past the end, so its
        // position is 1.
        Assert.Equal(from < to ? 0f : 1f, MoreMathf.InverseRepeatedLerpCurve(from, to, low));
        Assert.Equal(from < to ? 1f : 0f, MoreMathf.InverseRepeatedLerpCurve(from, to, high));
    }

    [Fact]
    public void TimedRepeatedLerpCurve_ArrivesAfterTheDuration()
    {
        const float frame = 1f / 60f;
        float value = 0f;
        for (int i = 0; i < 15; i++)
            value = MoreMathf.GetNextValueOnTimedRepeatedLerpCurve(frame, 0f, 10f, value, 0.5f);
        Assert.Equal(MoreMathf.RepeatedLerpCurve(0f, 10f, 0.5f), value, 2);

        // Fifteen frames made 0.25 s, half the duration. Sixteen more make 31, one beyond the 30
        // needed, so rounding in the steps cannot leave the value short.
        for (int i = 0; i < 16; i++)
            value = MoreMathf.GetNextValueOnTimedRepeatedLerpCurve(frame, 0f, 10f, value, 0.5f);
        Assert.Equal(10f, value);
    }
}

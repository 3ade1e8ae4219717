/*
 * Holds keys in ascending time with no two at the same time, and works out values between them on
 * demand. The constructor, the keys setter and both AddKey forms go through one sorted insert,
 * which the search in Evaluate relies on. Evaluate first brings a time outside the keys back into
 * their range through Wrap, then blends the two keys around it in Hermite. A curve with no keys
 * gives 0, and one with a single key gives that key's value at any time.
 */
namespace Brindlecut.Engine.Graphics;

/// <summary>
/// A key-framed float curve: cubic Hermite segments between keys sorted by time, with wrap
/// modes before the first and after the last key.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> m_keys = new();

    public AnimationCurve()
    {
    }

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (var key in keys)
            AddKey(key);
    }

    public WrapMode preWrapMode { get; set; } = WrapMode.Clamp;
    public WrapMode postWrapMode { get; set; } = WrapMode.Clamp;

    public Keyframe[] keys
    {
        // Hands out a new array, so replacing its elements leaves the curve alone; assign the
        // array back to apply them.
        get => m_keys.ToArray();
        set
        {
            m_keys.Clear();
            // The result of AddKey is ignored, so of several keys at one time the first is kept.
            foreach (var key in value)
                AddKey(key);
        }
    }

    public int length => m_keys.Count;

    public Keyframe this[int index] => m_keys[index];

    /// <summary>A straight line from (start, startValue) to (end, endValue).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        // Equal times would make the slope below divide by zero.
        if (timeStart == timeEnd)
            return new AnimationCurve(new Keyframe(timeStart, valueStart));
        float slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        // The two tangents facing the segment equal its slope, which reduces the Hermite cubic to
        // a straight line.
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>Adds a key in time order; returns its index, or -1 when a key already stands at that time.</summary>
    public int AddKey(Keyframe key)
    {
        int index = 0;
        while (index < m_keys.Count && m_keys[index].time < key.time)
            index++;
        if (index < m_keys.Count && m_keys[index].time == key.time)
            return -1;
        m_keys.Insert(index, key);
        return index;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public void RemoveKey(int index) => m_keys.RemoveAt(index);

    public float Evaluate(float time)
    {
        if (m_keys.Count == 0)
            return 0f;
        if (m_keys.Count == 1)
            return m_keys[0].value;

        float first = m_keys[0].time;
        float last = m_keys[^1].time;
        float span = last - first;
        if (time < first)
            time = Wrap(time, first, span, preWrapMode);
        else if (time > last)
            time = Wrap(time, first, span, postWrapMode);

        if (time <= first)
            return m_keys[0].value;
        if (time >= last)
            return m_keys[^1].value;

        // Here the time lies strictly between the first and last keys, so the scan stops at the
        // last key at the latest.
        int i = 1;
        while (m_keys[i].time < time)
            i++;
        return Hermite(m_keys[i - 1], m_keys[i], time);
    }

    /// <summary>
    /// Maps a time outside the keys into first..first + span. With first 1 and span 2, Loop takes
    /// time 6 to offset 5 - 2 * 2 = 1, so 2; PingPong takes time 4 to offset 3, past the span, and
    /// mirrors it to 4 - 3 = 1, also 2. Floor rounds down for negative offsets too, so times before
    /// the first key land in range as well.
    /// </summary>
    private static float Wrap(float time, float first, float span, WrapMode mode)
    {
        if (span <= 0f)
            return first;
        float offset = time - first;
        switch (mode)
        {
            case WrapMode.Loop:
                offset -= MathF.Floor(offset / span) * span;
                return first + offset;
            case WrapMode.PingPong:
                float period = span * 2f;
                offset -= MathF.Floor(offset / period) * period;
                return first + (offset <= span ? offset : period - offset);
            default:
                return Math.Clamp(time, first, first + span);
        }
    }

    private static float Hermite(Keyframe a, Keyframe b, float time)
    {
        float dt = b.time - a.time;
        float t = (time - a.time) / dt;
        float t2 = t * t;
        float t3 = t2 * t;
        // Tangents are slopes per unit of time while t runs from 0 to 1, so they are scaled by the
        // segment's length; without this the curve's shape would change with key spacing.
        float m0 = a.outTangent * dt;
        float m1 = b.inTangent * dt;
        if (float.IsInfinity(m0) || float.IsInfinity(m1))
            return a.value; // stepped tangents hold the value until the next key
        return (2f * t3 - 3f * t2 + 1f) * a.value + (t3 - 2f * t2 + t) * m0 + (-2f * t3 + 3f * t2) * b.value + (t3 - t2) * m1;
    }
}

namespace Brindlecut.Engine.Runtime;

/// <summary>The engine's random source, seeded so that a test run repeats exactly.</summary>
public sealed class EngineRandom
{
    private Random m_random;

    public EngineRandom(int seed)
    {
        m_random = new Random(seed);
    }

    public void Reseed(int seed) => m_random = new Random(seed);

    /// <summary>A uniform integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : m_random.Next(min, max);

    /// <summary>A uniform float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A uniform float in [0, 1], both ends included.</summary>
    public float Value => m_random.Next(0, (1 << 24) + 1) / (float)(1 << 24);
}

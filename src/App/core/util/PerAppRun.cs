namespace Brindlecut.Core;

/// <summary>
/// A static value that belongs to one run of the app: made on first use and made again when a
/// new engine runs, as a phone's plug-in statics would be after a restart. Safe to read from the
/// network thread: a value and its run are swapped in together, so no thread sees another run's.
/// </summary>
internal sealed class PerAppRun<T>(Func<T> zMake) where T : class
{
    private sealed class Held(int zGeneration, T zValue)
    {
        public readonly int Generation = zGeneration;
        public readonly T Value = zValue;
    }

    private Held? m_held;

    public T Value
    {
        get
        {
            int generation = GameEngine.Current?.Generation ?? 0;
            var held = Volatile.Read(ref m_held);
            if (held != null && held.Generation == generation)
                return held.Value;
            var made = new Held(generation, zMake());
            var seen = Interlocked.CompareExchange(ref m_held, made, held);
            // another thread got there first: take its value when it is of this run
            if (seen != held && seen != null && seen.Generation == generation)
                return seen.Value;
            return made.Value;
        }
    }
}

using System.Reflection;
using System.Text;
using Brindlecut.Engine.Diagnostics;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Tests.Support;

/// <summary>
/// What the engines of one test logged: a test fails when any of them logged an error, an
/// assertion or an exception that the test did not declare with <see cref="Expect"/>, so a
/// component whose hook throws (logged, and the frame goes on) never passes unseen. Each test
/// also runs against a hard time limit: past it, its engines' next frame throws, and a test
/// still stuck a while later (in a blocking call) ends the run with its name.
/// </summary>
public static class TestLog
{
    /// <summary>How long a test stuck in a blocking call is given once its engines were stopped.</summary>
    private static readonly TimeSpan s_grace = TimeSpan.FromSeconds(20);

    private sealed class Record
    {
        public readonly List<GameEngine> Engines = new();
        public readonly List<string> Expected = new();
        public string Name = "a test";
        public Timer? Watchdog;
        public int LimitSetBy = -1;
        public bool Ended;
    }

    private static readonly AsyncLocal<Record?> s_current = new();

    /// <summary>Set once per test assembly: every engine booted inside a test is watched by that test.</summary>
    public static void WatchEveryEngine()
    {
        GameEngine.ScopeEachEngineToItsCaller();
        // Tests side by side hold many threads in frames stepped until a socket, a loopback server or an
        // encoding worker answers; the pool's slow growth past its minimum could hold that work for seconds.
        ThreadPool.GetMinThreads(out int workers, out int ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 8 * Environment.ProcessorCount), Math.Max(ports, 8 * Environment.ProcessorCount));
        GameEngine.BootWatch = engine =>
        {
            var record = s_current.Value;
            if (record == null)
                s_current.Value = record = new Record();
            lock (record)
                record.Engines.Add(engine);
        };
    }

    /// <summary>The test expects a logged error, assertion or exception whose text holds <paramref name="zContains"/>.</summary>
    public static void Expect(string zContains)
    {
        var record = s_current.Value ??= new Record();
        lock (record)
            record.Expected.Add(zContains);
    }

    internal static void Begin(MethodInfo zTest) => (s_current.Value ??= new Record()).Name = zTest.DeclaringType?.FullName + "." + zTest.Name;

    /// <summary>
    /// Gives the running test <paramref name="zSeconds"/> of real time from now, unless a more
    /// specific limit (<paramref name="zSpecificity"/>: assembly 0, class 1, method 2) is set.
    /// </summary>
    internal static void Limit(int zSeconds, int zSpecificity)
    {
        var record = s_current.Value ??= new Record();
        lock (record)
        {
            if (zSpecificity < record.LimitSetBy)
                return;
            record.LimitSetBy = zSpecificity;
            record.Watchdog?.Dispose();
            record.Watchdog = new Timer(_ => Expire(record, zSeconds), null, TimeSpan.FromSeconds(zSeconds), Timeout.InfiniteTimeSpan);
        }
    }

    private static void Expire(Record zRecord, int zSeconds)
    {
        string reason = zRecord.Name + " ran past its limit of " + zSeconds + " s";
        lock (zRecord)
        {
            if (zRecord.Ended)
                return;
            foreach (var engine in zRecord.Engines)
                engine.Abort(reason);
            // a test blocked outside its frames cannot be stopped from here: end the run, naming it
            zRecord.Watchdog = new Timer(_ =>
            {
                if (!zRecord.Ended)
                    Environment.FailFast(reason + " and did not stop within " + s_grace.TotalSeconds + " s after it was told to.");
            }, null, s_grace, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Fails with every unexpected line of the test's engines, each with where it came from.</summary>
    internal static void End()
    {
        var record = s_current.Value;
        if (record == null)
            return;
        GameEngine[] engines;
        string[] expected;
        lock (record)
        {
            record.Ended = true;
            record.Watchdog?.Dispose();
            engines = [.. record.Engines];
            expected = [.. record.Expected];
        }
        var unexpected = engines.SelectMany(e => Unexpected(e.LogInstance.Entries, expected)).ToList();
        if (unexpected.Count > 0)
            throw new UnexpectedLogException(Describe(unexpected));
    }

    /// <summary>The errors, assertions and exceptions among the entries that no expected text covers.</summary>
    public static IEnumerable<LogEntry> Unexpected(IEnumerable<LogEntry> zEntries, IReadOnlyCollection<string> zExpected) =>
        zEntries.Where(e => e.Type is LogType.Error or LogType.Assert or LogType.Exception
            && !zExpected.Any(x => e.Message.Contains(x, StringComparison.Ordinal)));

    private static string Describe(List<LogEntry> zUnexpected)
    {
        var text = new StringBuilder("The app logged ").Append(zUnexpected.Count).Append(zUnexpected.Count == 1 ? " line" : " lines")
            .Append(" that the test did not expect (declare an expected one with TestLog.Expect or the harness's ExpectLogged):");
        foreach (var entry in zUnexpected.Take(10))
        {
            text.Append("\n[").Append(entry.Type).Append("] frame ").Append(entry.Frame);
            if (entry.Context != null)
                text.Append(", on '").Append(entry.Context.Name).Append('\'');
            text.Append(": ").Append(entry.Message);
            if (entry.StackTrace.Length > 0)
                text.Append('\n').Append(entry.StackTrace.TrimEnd());
        }
        if (zUnexpected.Count > 10)
            text.Append("\n... and ").Append(zUnexpected.Count - 10).Append(" more");
        return text.ToString();
    }
}

/// <summary>
/// Applied to a test assembly: each test's engines are watched from its start and checked at its
/// end, and each test has <paramref name="zSeconds"/> of real time unless its class or method says otherwise.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class FailOnUnexpectedLogAttribute(int zSeconds) : Xunit.Sdk.BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest)
    {
        TestLog.Begin(methodUnderTest);
        TestLog.Limit(zSeconds, 0);
    }

    public override void After(MethodInfo methodUnderTest) => TestLog.End();
}

/// <summary>The real time a test (or each test of a class) may take before it is stopped and fails with its name.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class)]
public sealed class TimeLimitAttribute(int zSeconds) : Xunit.Sdk.BeforeAfterTestAttribute
{
    public int Seconds => zSeconds;

    public override void Before(MethodInfo methodUnderTest) =>
        TestLog.Limit(zSeconds, methodUnderTest.GetCustomAttributes<TimeLimitAttribute>().Any(a => a.Seconds == zSeconds) ? 2 : 1);
}

/// <summary>Declares the log lines a test (or every test of a class) provokes on purpose, each by text it contains.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class, AllowMultiple = true)]
public sealed class ExpectLoggedAttribute(params string[] zContains) : Xunit.Sdk.BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest)
    {
        foreach (var text in zContains)
            TestLog.Expect(text);
    }
}

/// <summary>The app logged what its test did not expect.</summary>
public sealed class UnexpectedLogException(string zMessage) : Exception(zMessage);

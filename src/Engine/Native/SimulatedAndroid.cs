using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Native;

/// <summary>
/// The Java side of the simulated phone: the app's plug-in classes answer as tests script them,
/// and every call is recorded. An unscripted method answers nothing (false, 0, no text). A plug-in
/// that answers later does so as an engine message to a named object, through <see cref="SendMessage"/>.
/// One simulated phone belongs to one engine run.
/// </summary>
public sealed class SimulatedAndroid
{
    /// <summary>The engine's player class, whose static field holds the current activity.</summary>
    public const string PLAYER_CLASS = "com.brindlecut.engine.PlayerActivity";
    public const string CURRENT_ACTIVITY_FIELD = "currentActivity";

    private static readonly NextRunSetup<SimulatedAndroid> s_nextSetup = new();
    private static readonly EngineLocal<SimulatedAndroid> s_current = new(() =>
    {
        var android = new SimulatedAndroid();
        s_nextSetup.Take()?.Invoke(android);
        return android;
    });

    private readonly Dictionary<(string, string), Func<object?[], object?>> m_methods = new();
    private readonly List<AndroidCall> m_calls = new();
    private readonly HashSet<string> m_missingClasses = new(StringComparer.Ordinal);

    /// <summary>The simulated phone of the running engine.</summary>
    public static SimulatedAndroid Current => s_current.Value;

    /// <summary>Scripts the phone of the next engine run, so its answers are there before the app's first call.</summary>
    public static void PrepareNextRun(Action<SimulatedAndroid> zSetup) => s_nextSetup.Set(zSetup);

    /// <summary>What attaching a thread to the Java runtime answers; negative is a failure.</summary>
    public int AttachResult { get; set; }

    public AndroidJavaObject CurrentActivity { get; } = new("com.brindlecut.app.MainActivity");

    /// <summary>The console discovery service that the current activity's methods reach.</summary>
    public SimulatedConsoleDiscovery Discovery { get; } = new();

    public IReadOnlyList<AndroidCall> Calls
    {
        get { lock (m_calls) { return m_calls.ToArray(); } }
    }

    public IEnumerable<AndroidCall> CallsOf(string methodName) => Calls.Where(c => c.MethodName == methodName);

    /// <summary>Scripts a static method of a plug-in class.</summary>
    public void Answer(string className, string methodName, Func<object?[], object?> answer) =>
        m_methods[(className, methodName)] = answer;

    public void Answer(string className, string methodName, object? value) => Answer(className, methodName, _ => value);

    /// <summary>Makes a class unknown to the phone: looking it up fails as the runtime would.</summary>
    public void RemoveClass(string className) => m_missingClasses.Add(className);

    /// <summary>Delivers a plug-in's later answer as an engine message to the named object.</summary>
    public static void SendMessage(string objectName, string methodName, string text) =>
        (GameEngine.Current ?? throw new InvalidOperationException("No engine is running.")).SendMessage(objectName, methodName, text);

    internal void CheckClassExists(string className)
    {
        if (m_missingClasses.Contains(className))
            throw new InvalidOperationException("java.lang.ClassNotFoundException: " + className);
    }

    internal object? Call(string className, string methodName, object?[] args)
    {
        lock (m_calls)
            m_calls.Add(new AndroidCall(className, methodName, args.ToArray()));
        return m_methods.TryGetValue((className, methodName), out var answer) ? answer(args) : null;
    }

    internal object? CallOn(AndroidJavaObject target, string methodName, object?[] args)
    {
        lock (m_calls)
            m_calls.Add(new AndroidCall(target.ClassName, methodName, args.ToArray()));
        if (ReferenceEquals(target, CurrentActivity) && Discovery.TryAnswer(methodName, args, out var discovered))
            return discovered;
        return m_methods.TryGetValue((target.ClassName, methodName), out var answer) ? answer(args) : null;
    }

    internal object? GetStatic(string className, string fieldName) =>
        className == PLAYER_CLASS && fieldName == CURRENT_ACTIVITY_FIELD ? CurrentActivity : null;
}

/*
 * Gathers the entries LogBroadcaster raises into a list in memory. Enabling the component
 * registers Record as a listener and disabling it removes it, so entries logged in between are not
 * recorded. Reading Instance creates the component on a new scene object when the slot holds no
 * live one.
 */
namespace Brindlecut.Core;

/// <summary>Records every broadcast log entry while it is present in a scene; the app creates none itself.</summary>
public class PhantomLogger : SceneComponent
{
    private const string MISSING_BROADCASTER = "PhantomLogger couldn't find a LogBroadcaster. It will do nothing.";

    private static readonly PerAppRunSlot<PhantomLogger> s_instanceRun = new();

    private static PhantomLogger? instance
    {
        get => s_instanceRun.Value;
        set => s_instanceRun.Value = value;
    }

    private readonly List<LogOccurredEventArgs> unfilteredhistory = new();

    public static PhantomLogger Instance
    {
        get
        {
            // A destroyed component counts as absent; its replacement starts with an empty
            // history.
            if (instance == null || instance.IsDestroyed)
                instance = new SceneObject("_PHANTOM_LOGGER_OBJECT_").AddComponent<PhantomLogger>();
            return instance;
        }
    }

    public IReadOnlyList<LogOccurredEventArgs> History => unfilteredhistory;

    public int HistoryLength => unfilteredhistory.Count;

    public void Clear() => unfilteredhistory.Clear();

    protected override void Awake()
    {
        // A component placed in a scene claims the slot here, so Instance finds it instead of
        // making another.
        instance = this;
        SceneObject.Name = "_PHANTOM_LOGGER_OBJECT_";
    }

    protected override void OnEnable()
    {
        var broadcaster = LogBroadcaster.Instance;
        if (broadcaster == null)
            GameEngine.Log.LogWarning(MISSING_BROADCASTER);
        else
            broadcaster.LogOccurredEvent.RegisterListener(Record);
    }

    protected override void OnDisable()
    {
        // The broadcaster is looked up again rather than remembered, and may be gone by now, hence
        // the same null check as on enabling.
        var broadcaster = LogBroadcaster.Instance;
        if (broadcaster == null)
            GameEngine.Log.LogWarning(MISSING_BROADCASTER);
        else
            broadcaster.LogOccurredEvent.RemoveListener(Record);
    }

    /// <summary>
    /// Nothing limits the list, which grows with each entry until Clear is called.
    /// </summary>
    private void Record(LogOccurredEventArgs zEntry) => unfilteredhistory.Add(zEntry);
}

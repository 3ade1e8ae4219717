/*
 * Exposes two static lists of named, timed entries for input events and requests. Both register
 * methods are empty, so calling them leaves the lists as they are.
 */
namespace Brindlecut.Debug;

/// <summary>A holder for a view of the road's events and requests; it records nothing.</summary>
public class VOSKEventVisualiser : SingletonSceneBehaviour<VOSKEventVisualiser>
{
    public sealed class EventOccurance(string zName)
    {
        public string name = zName;
        /// <summary>
        /// Local clock time at construction, in units of 100 nanoseconds.
        /// </summary>
        public long tick = DateTime.Now.Ticks;
    }

    private sealed class Lists
    {
        public readonly List<EventOccurance> inputEvents = new();
        public readonly List<EventOccurance> requests = new();
    }

    private static readonly PerAppRun<Lists> s_lists = new(() => new Lists());

    /// <summary>
    /// Typed as read-only, so callers get no Add method through this property.
    /// </summary>
    public static IReadOnlyList<EventOccurance> InputEvents => s_lists.Value.inputEvents;

    public static IReadOnlyList<EventOccurance> Requests => s_lists.Value.requests;

    public void RegisterInputEvent(InputEventArgs zEvent)
    {
    }

    public void RegisterRequest(Request zRequest)
    {
    }
}

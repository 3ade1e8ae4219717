namespace Brindlecut.Core;

/// <summary>Re-raises every engine log message as an app event, numbered and stamped with the frame it came in.</summary>
public class LogBroadcaster : SingletonSceneBehaviour<LogBroadcaster>
{
    // The counters belong to one run of the app.
    private sealed class Counters
    {
        public ulong frame;
        public ulong logId;
    }

    private static readonly PerAppRun<Counters> s_counters = new(() => new Counters());

    private readonly WrappedEvent<LogOccurredEventArgs> logOccurredEvent = new();

    public static ulong Frame => s_counters.Value.frame;

    public static ulong UniqueLogId => ++s_counters.Value.logId;

    public IListenableEvent<LogOccurredEventArgs> LogOccurredEvent => logOccurredEvent;

    protected override void Awake() => OnCreated();

    protected virtual void OnCreated() => GameEngine.Log.MessageLogged += HandleLog;

    protected override void LateUpdate() => s_counters.Value.frame++;

    private void HandleLog(string zMessage, string zStackTrace, LogType zType) =>
        logOccurredEvent.Trigger(new LogOccurredEventArgs(zMessage, zStackTrace, zType, UniqueLogId, Frame));
}

namespace Brindlecut.Core;

/// <summary>Re-raises every engine log message as an app event, numbered and stamped with the frame it came in.</summary>
public class LogBroadcaster : SingletonSceneBehaviour<LogBroadcaster>
{
    private static ulong frame;
    private static ulong logId;
    private static int s_generation;

    private readonly WrappedEvent<LogOccurredEventArgs> logOccurredEvent = new();

    public static ulong Frame => frame;

    public static ulong UniqueLogId => ++logId;

    public IListenableEvent<LogOccurredEventArgs> LogOccurredEvent => logOccurredEvent;

    protected override void Awake() => OnCreated();

    protected virtual void OnCreated()
    {
        // the counters belong to one run of the app
        int generation = GameEngine.Current!.Generation;
        if (generation != s_generation)
        {
            s_generation = generation;
            frame = 0;
            logId = 0;
        }
        GameEngine.Log.MessageLogged += HandleLog;
    }

    protected override void LateUpdate() => frame++;

    private void HandleLog(string zMessage, string zStackTrace, LogType zType) =>
        logOccurredEvent.Trigger(new LogOccurredEventArgs(zMessage, zStackTrace, zType, UniqueLogId, frame));
}

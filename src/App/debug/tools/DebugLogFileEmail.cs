namespace Brindlecut.Debug;

/// <summary>Mails or saves the log history through a file-log output context.</summary>
public class DebugLogFileEmail : SceneComponent
{
    // the context in use during an action
    public SmartLogOutputContext? context;

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("Tamsk/Email Log", EmailLog);
        StaticCheatObject.RegisterForCheat("Tamsk/Save Log", SaveLog);
    }

    public void EmailLog() => WithLiveHistory(c => c.Email());

    public void SaveLog() => WithLiveHistory(c => c.Save());

    private void WithLiveHistory(Action<SmartLogOutputContext> zAction)
    {
        context = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);
        try
        {
            context.Live();
            zAction(context);
        }
        finally
        {
            context = null;
        }
    }
}

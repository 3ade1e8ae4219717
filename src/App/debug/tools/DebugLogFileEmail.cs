namespace Brindlecut.Debug;

/// <summary>Mails or saves the log history through a file-log output context.</summary>
public class DebugLogFileEmail : SceneComponent
{
#pragma warning disable IDE1006 // the context in use during an action
    public SmartLogOutputContext? context;
#pragma warning restore IDE1006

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

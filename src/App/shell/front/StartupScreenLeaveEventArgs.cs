namespace Brindlecut.Shell;

/// <summary>The start-up screen's one event: leave for the main menu, with or without its intro animation.</summary>
public sealed class StartupScreenLeaveEventArgs(StartupScreenLeaveEventArgs.eType zType, bool zPlayIntroAnimation) : StartupScreenEventArgs
{
    public enum eType
    {
        NONE = 0,
        LEAVE = 1,
    }

    public eType Type { get; } = zType;

    public bool PlayIntroAnimation { get; } = zPlayIntroAnimation;

    public override void PerformInputHandlerHandshake(StartupScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

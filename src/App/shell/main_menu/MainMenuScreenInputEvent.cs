namespace Brindlecut.Shell;

/// <summary>A main menu event; the back key raises it with <see cref="eType.QUIT_GAME"/>.</summary>
public sealed class MainMenuScreenInputEvent(MainMenuScreenInputEvent.eType zType) : MainMenuUserInputEventArgs
{
    public enum eType
    {
        NONE = 0,
        QUIT_GAME = 90,
    }

    public eType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(MainMenuScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

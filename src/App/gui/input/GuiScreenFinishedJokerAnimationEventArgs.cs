namespace Brindlecut.Gui;

/// <summary>The joker-earned animation finished; it says whether the screen should change.</summary>
public sealed class GuiScreenFinishedJokerAnimationEventArgs(GuiScreenFinishedJokerAnimationEventArgs.eType zType) : GuiScreenAnimationEventArgs
{
    public enum eType
    {
        NONE = 0,
        CHANGE_SCREEN = 1,
        NO_ACTION_PLEASE = 2,
    }

    public eType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

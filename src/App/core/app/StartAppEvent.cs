namespace Brindlecut.Core;

/// <summary>Raised at boot; carries the screen type the scene gives the app worker.</summary>
public sealed class StartAppEvent(eGuiScreenType zInitialScreenType) : AppEvent
{
    public eGuiScreenType InitialScreenType { get; } = zInitialScreenType;

    public override void PerformHandlerHandshake(AppInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

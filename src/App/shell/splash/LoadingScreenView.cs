namespace Brindlecut.Shell;

/// <summary>The view class of the LOADING screen type; the GUI never makes LOADING current, so it does nothing.</summary>
public class LoadingScreenView : GuiTransitioningScreenView<TransitioningGuiScreenState>
{
    public override eGuiScreenType ScreenType => eGuiScreenType.LOADING;
}

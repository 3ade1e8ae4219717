/*
 * Supplies only its screen type; refresh and transitions come from the base view.
 */
namespace Brindlecut.Shell;

/// <summary>The static marketing page.</summary>
public class MarketingScreenView : GuiTransitioningScreenView<MarketingScreenState>
{
    public override eGuiScreenType ScreenType => eGuiScreenType.MARKETING;
}

namespace Brindlecut.Shell;

/// <summary>The phone and tablet texts of one slide.</summary>
public class IntroSlidesOverlayViewTextTabMo : GuiViewTabletMobileReference<IntroSlidesOverlayViewText>
{
}

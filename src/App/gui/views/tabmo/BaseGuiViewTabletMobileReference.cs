namespace Brindlecut.Gui;

/// <summary>The common root of the phone and tablet pairs of scene references.</summary>
public class BaseGuiViewTabletMobileReference
{
}

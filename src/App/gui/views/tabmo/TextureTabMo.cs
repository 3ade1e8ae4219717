namespace Brindlecut.Gui;

/// <summary>The phone and tablet pair of a texture widget.</summary>
public class TextureTabMo : GuiViewTabletMobileReference<Brindlecut.Engine.Ui.UITexture>
{
}

namespace Brindlecut.Gui;

/// <summary>The phone and tablet pair of a sprite.</summary>
public class SpriteTabMo : GuiViewTabletMobileReference<Brindlecut.Engine.Ui.UISprite>
{
}

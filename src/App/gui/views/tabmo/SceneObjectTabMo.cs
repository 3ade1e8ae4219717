namespace Brindlecut.Gui;

/// <summary>The phone and tablet pair of a scene object.</summary>
public class SceneObjectTabMo : GuiViewTabletMobileReference<SceneObject>
{
}

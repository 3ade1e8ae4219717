using Brindlecut.Engine.Input;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Measures the on-screen keyboard, in pixels, as a share of the screen and in widget-root units.</summary>
public class GuiKeyboardTrackingWidget : SceneComponent
{
    public int verticalOffset;

    public bool Supported => false;

    public int KeyboardHeightInPixels
    {
        get
        {
            float height = UIInput.keyboard is { active: true } ? TouchScreenKeyboard.AreaHeight(GameEngine.Device.ScreenHeight) : 0f;
            return height > 0f ? TweenMath.Round(height) : 0;
        }
    }

    public float ScreenHeightAsProportion() => (float)KeyboardHeightInPixels / Math.Max(1, GameEngine.Device.ScreenHeight);

    public int ScreenHeightInPixels() => TweenMath.Round(ScreenHeightAsProportion() * WidgetRootSuperWide.ORIGINAL_SCREEN_HEIGHT);
}

namespace Brindlecut.Debug;

/// <summary>The menu's layout values.</summary>
public static class StaticCheatObjectViewConstants
{
    // kept as the menu names them
    public const float cheatBoxHeight = 80;
    public const float cheatBoxWidth = 250;
    public const float sliderWidth = 600;
    public const float CONTROL_BUTTON_PROP = 1.2f;
}

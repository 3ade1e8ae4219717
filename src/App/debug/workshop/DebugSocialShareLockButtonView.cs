using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>The share lock's button: its label, and its colour while unlocked. The main menu never shows it.</summary>
public class DebugSocialShareLockButtonView : GuiSimpleButtonView
{
    public UILabel? label;
    public UISprite? background;
    public Color unlockedBgColor = Color.White;
    public Color originalBgColor;

    protected override void Awake()
    {
        base.Awake();
        if (background != null)
            originalBgColor = background.color;
    }

    public void RefreshView()
    {
        if (label != null)
            label.text = DebugSocialShareLockdown.DetermineLockButtonLabel();
        if (background != null)
            background.color = DebugSocialShareLockdown.IsAllowedToShareImages ? unlockedBgColor : originalBgColor;
    }
}

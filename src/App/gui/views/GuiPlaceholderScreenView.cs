using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// Stands in for a screen whose own view is not built yet: it shows the screen's name, plays no
/// transition (so intros and outros end at once) and reports like any transitioning screen.
/// </summary>
public class GuiPlaceholderScreenView : GuiTransitioningScreenView<TransitioningGuiScreenState>
{
    public eGuiScreenType screenType;
    public UILabel? titleLabel;
    public UILabel? phaseLabel;

    public override eGuiScreenType ScreenType => screenType;

    protected override void RefreshView(TransitioningGuiScreenState zState)
    {
        base.RefreshView(zState);
        if (titleLabel != null)
            titleLabel.text = zState.ScreenType.ToString().Replace('_', ' ');
        if (phaseLabel != null)
            phaseLabel.text = "screen " + (int)zState.ScreenType;
    }
}

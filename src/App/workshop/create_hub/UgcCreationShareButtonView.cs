using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>The workshop's share button; its click carries a widget's rectangle on the screen, where the share sheet points.</summary>
public class UgcCreationShareButtonView : GuiGenericButtonView<ButtonWithRectClickedEventArgs>
{
    public UIWidget? widgetToSourceRectFrom;

    protected override ButtonWithRectClickedEventArgs BuildEventArgs() =>
        new(widgetToSourceRectFrom != null ? WidgetKitHelper.MeasureScreenRect(widgetToSourceRectFrom) : new Rect(0f, 0f, 0f, 0f));
}

using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>A layout element measured by the widget on its own object.</summary>
public class WidgetLayoutElement : AbstractWidgetLayoutElement
{
    private UIWidget? widget;

    public override UIWidget? Widget => widget ??= GetComponent<UIWidget>();

    protected override void Awake() => widget ??= GetComponent<UIWidget>();
}

using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>A layout element measured by a widget on another object.</summary>
public class RemoteWidgetLayoutElement : AbstractWidgetLayoutElement
{
    public UIWidget? widget;

    public override UIWidget? Widget => widget;
}

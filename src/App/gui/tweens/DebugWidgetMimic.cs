/*
 * Copies width and height across on every update while anchor is set; clearing it leaves the
 * widget at the last size copied.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Keeps one widget the size of another while anchored.</summary>
public class DebugWidgetMimic : SceneComponent
{
    public UIWidget? widget;
    public UIWidget? target;
    public bool anchor = true;

    public void Anchor(bool zAnchor) => anchor = zAnchor;

    protected override void Update()
    {
        if (!anchor || widget == null || target == null)
            return;
        widget.width = target.width;
        widget.height = target.height;
    }
}

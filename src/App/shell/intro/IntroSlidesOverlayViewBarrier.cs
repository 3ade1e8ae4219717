/*
 * Finds the gap's widget and switches its object on in Initialise; without a widget the width is
 * 0.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>The narrow gap between two slides.</summary>
public class IntroSlidesOverlayViewBarrier : SceneComponent
{
    public UIWidget? widget;

    public int Width => widget?.width ?? 0;

    public void Initialise()
    {
        widget ??= GetComponent<UIWidget>();
        SceneObject.EnsureActive(true);
    }
}

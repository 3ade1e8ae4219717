using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>One full-screen slide of the strip.</summary>
public class IntroSlidesOverlayViewSlide : SceneComponent
{
    public UIWidget? widget;

    public int Width => widget?.width ?? 0;

    public int Height => widget?.height ?? 0;

    public void Initialise()
    {
        widget ??= GetComponent<UIWidget>();
        SceneObject.EnsureActive(true);
    }
}

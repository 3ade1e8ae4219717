using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>
/// One full-screen slide of the strip. Its pictures move against the swipe by their own amounts,
/// so the slide seems to have depth as it crosses the screen.
/// </summary>
public class IntroSlidesOverlayViewSlide : SceneComponent
{
    /// <summary>A picture of the slide and how far it moves with the slide's offset from the middle of the screen.</summary>
    public class ParallaxComponent
    {
        public Vector2 localPosStart;
        public bool hasInitialised;
        public UIWidget? widget;
        public float parallaxAmount;
    }

    public float parallaxMultiplier;
    public List<ParallaxComponent> components = new();
    public UITexture? background;
    public UIWidget? widget;

    // measured and found at each opening, so a frame allocates nothing
    private Vector2 m_panelSize;
    private Camera? m_camera;

    public int Width => widget?.width ?? 0;

    public int Height => widget?.height ?? 0;

    public UIPanel? Panel => widget?.panel;

    public void Initialise()
    {
        widget ??= GetComponent<UIWidget>();
        SceneObject.EnsureActive(true);
        foreach (var component in components)
        {
            if (component.hasInitialised || component.widget == null)
                continue;
            var local = component.widget.Transform.LocalPosition;
            component.localPosStart = new Vector2(local.X, local.Y);
            component.hasInitialised = true;
        }
        m_camera = Camera.main;
        if (Panel is { } panel)
        {
            var sides = panel.GetSides(panel.Transform);
            m_panelSize = new Vector2(sides[2].X - sides[0].X, sides[1].Y - sides[3].Y);
        }
    }

    // after every update of the frame, so the strip's position for this frame is final
    protected override void LateUpdate()
    {
        var camera = m_camera;
        if (components.Count == 0 || m_panelSize == Vector2.Zero || camera == null)
            return;
        float panelWidth = m_panelSize.X;
        float panelHeight = m_panelSize.Y;
        var screen = camera.WorldToScreenPoint(Transform.Position);
        var current = new Vector2(screen.X / Math.Max(1, GameEngine.Device.ScreenWidth) * panelWidth, screen.Y / Math.Max(1, GameEngine.Device.ScreenHeight) * panelHeight);
        var offset = (current - new Vector2(panelWidth / 2f, panelHeight / 2f)) * parallaxMultiplier;
        foreach (var component in components)
        {
            if (component.widget != null && component.hasInitialised)
                component.widget.Transform.LocalPosition = new Vector3(component.localPosStart + offset * component.parallaxAmount, 0f);
        }
    }
}

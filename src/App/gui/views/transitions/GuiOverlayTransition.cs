namespace Brindlecut.Gui;

/// <summary>The intro or outro of an overlay view for one named overlay transition.</summary>
public class GuiOverlayTransition : SceneComponent
{
    public eTransitionType transitionType = eTransitionType.IN;
    public eGuiOverlayTransitionType overlayTransitionType;
    private Sequence? sequence;

    public eTransitionType TransitionType => transitionType;

    public eGuiOverlayTransitionType OverlayTransitionType => overlayTransitionType;

    public Sequence? Sequence => sequence ??= GetComponent<Sequence>();

    protected override void Awake() => sequence ??= GetComponent<Sequence>();
}

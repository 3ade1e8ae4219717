namespace Brindlecut.Gui;

/// <summary>An element that opens and closes on a timeline; it takes input only at rest.</summary>
public class SimpleTransitioningElementView : GuiInteractiveElementViewContainer
{
    public TransitionController? controller;

    public override bool IsAllowingInteraction => (controller?.Timeline.HasFinished ?? true) && base.IsAllowingInteraction;

    public void BeforeFirstRefresh(bool zShouldStartOpen) => controller?.Initialise(zShouldStartOpen);

    public void RefreshView(bool zShouldBeOpen) => controller?.UpdateTransition(zShouldBeOpen);
}

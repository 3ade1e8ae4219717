namespace Brindlecut.Activities;

/// <summary>The workshop's confirmation panel: it slides in from a side, and its buttons answer only once it is fully in.</summary>
public class TextEntryScreenConfirmationPanelView : GuiInteractiveElementViewContainer
{
    public DebugScreenSideSlideTransition? entryTransition;

    public void BeforeFirstRefresh() => entryTransition?.Initialise(false);

    public void RefreshView(bool zShouldBeOnScreen) => entryTransition?.UpdateTransition(zShouldBeOnScreen);

    public override bool IsAllowingInteraction => base.IsAllowingInteraction && entryTransition is { State: DebugTransition.eState.IN };
}

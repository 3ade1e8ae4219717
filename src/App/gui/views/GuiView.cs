namespace Brindlecut.Gui;

/// <summary>
/// The root GUI view: every frame it renders the GUI state (background, open overlays, current
/// screen), it raises every GUI input event of the screens and overlays, and it is the top of
/// the interaction chain: nothing takes input while a blocking process runs, and the screen
/// takes none while an overlay blocks.
/// </summary>
public class GuiView : GuiInteractiveElementViewContainer
{
    private readonly WrappedEvent<GuiInputEventArgs> receivedGuiInputEvent = new();

    public GuiOverlayViewContainer? overlayContainer;
    public GuiScreenViewContainer? mainScreenContainer;
    public GuiBackgroundView? background;

    public IListenableEvent<GuiInputEventArgs> ReceivedGuiInputEvent => receivedGuiInputEvent;

    private static GuiState? GuiState => StateManager.Instance is { } states && states.HasAppState ? states.AppState.GuiState : null;

    public override bool IsAllowingInteraction => base.IsAllowingInteraction && GuiState is not { HasBlockingAsyncProcesses: true };

    public override bool IsChildInteractionBlocked(IGuiInteractiveElement? zChild) =>
        zChild != null && zChild == mainScreenContainer && overlayContainer != null && overlayContainer.IsAnyOverlayBlocking();

    protected override void Awake()
    {
        base.Awake();
        mainScreenContainer?.ReceivedGuiInputEvent.RegisterListener(receivedGuiInputEvent.Trigger);
        overlayContainer?.ReceivedGuiInputEvent.RegisterListener(receivedGuiInputEvent.Trigger);
    }

    protected override void Update()
    {
        var state = GuiState;
        if (state == null)
            return;
        background?.RefreshView();
        overlayContainer?.RefreshView(state.OverlayStateContainer);
        mainScreenContainer?.RefreshView(state.CurrentScreen);
    }
}

/*
 * Wires the drawing screen's widgets to one outgoing event, userInputEvent, so that a listener
 * hears the whole screen in one place. The two input classes only hold widget references: one for
 * a device type's tool area, one for what phone and tablet share. Awake walks both sets once and
 * registers a listener on each widget; events that already carry args are passed straight on, and
 * for the rest a lambda builds the args.
 */
namespace Brindlecut.Activities;

/// <summary>The buttons of one device type's tool area.</summary>
public class DrawingScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? undoButton;
    public GuiSimpleButtonView? undoFailButton;
    public List<DrawingColourButton> colourButtons = new();
    public List<DrawingToolSizeButton> toolSizeButtons = new();
    public List<DrawingToolTypeButton> toolButtons = new();
    public GuiSimpleButtonView? confirmButton;
}

/// <summary>The canvases, the zoom indicator, the bring-back-tools buttons and the flick cards, shared by phone and tablet.</summary>
public class DrawingScreenSharedUserInputs
{
    public List<DrawingView> drawingTouchCanvases = new();
    public DrawingScreenZoomIndicatorView? zoomIndicatorViews;
    public List<GuiSimpleButtonView> bringBackTools = new();
    public List<GuiFlickSoundConfirmView> flickConfirmView = new();
}

/// <summary>Turns the drawing screen's widgets into its events, and its card's touches into sounds.</summary>
public class DrawingScreenUserInputRelayer : GuiUserInputRelayer<DrawingScreenDeviceSpecificUserInputs, DrawingScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        if (DeviceSpecificInputs is { } specific)
        {
            // The lists are read only here, so a button added to one after Awake raises nothing
            // through this class.
            foreach (var button in specific.colourButtons)
                button.ButtonClickedEvent.RegisterListener(userInputEvent.Trigger);
            foreach (var button in specific.toolSizeButtons)
                button.ButtonClickedEvent.RegisterListener(userInputEvent.Trigger);
            foreach (var button in specific.toolButtons)
                button.ButtonClickedEvent.RegisterListener(userInputEvent.Trigger);
            // Both undo buttons raise the same args type and differ only in the flag, true here
            // and false for undoFailButton, so a listener has to read it.
            specific.undoButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new DrawingScreenUndoInputEventArgs(true)));
            specific.undoFailButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new DrawingScreenUndoInputEventArgs(false)));
            specific.confirmButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new DrawingScreenUsePicButtonClickedEventArgs()));
        }
        // A missing shared set stops the wiring here, with the tool area's listeners already in
        // place.
        if (SharedInputs is not { } shared)
            return;
        foreach (var canvas in shared.drawingTouchCanvases)
            canvas.DrawActionOccurredEvent.RegisterListener(userInputEvent.Trigger);
        shared.zoomIndicatorViews?.StartZoomEvent.RegisterListener(() => userInputEvent.Trigger(new DrawingScreenZoomStartEventArgs()));
        shared.zoomIndicatorViews?.StopZoomEvent.RegisterListener(() => userInputEvent.Trigger(new DrawingScreenZoomStopEventArgs()));
        foreach (var button in shared.bringBackTools)
            button.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new DrawingScreenShowToolsEvent()));
        foreach (var flick in shared.flickConfirmView)
        {
            // Of the card's events only the finished flick raises a confirm; the ones below just
            // ask for a sound.
            flick.FlickConfirmFinishedEvent.RegisterListener(_ => userInputEvent.Trigger(new DrawingScreenFlickConfirmEventArgs()));
            flick.FlickWillSucceedEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_SWIPE));
            flick.FirstTouchEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_PICK_UP));
            flick.LastTouchEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_LAND));
            flick.CardMoveEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_MOVE_TILT));
        }
    }

    /// <summary>
    /// Sounds travel on the same event as the clicks, so its listeners receive them too and must
    /// tell them apart by args type.
    /// </summary>
    private void Sound(SoundEvent.eSoundEvent zSound) => userInputEvent.Trigger(new RelayerSoundEventArgs(zSound, eSoundAction.PLAY));
}

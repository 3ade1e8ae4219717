namespace Brindlecut.Activities;

/// <summary>
/// The effects button of the photo screens and the small camera: the panel opens or closes and the
/// camera counts as used; a press while the panel slides does nothing at all.
/// </summary>
public static class CameraEffectsToggle
{
    /// <summary>False when the press was dropped (the panel was mid-slide); the caller then plays no sound either.</summary>
    public static bool Toggle(IInputHandlerEventProcessorProvider zSystem)
    {
        var overlays = StateManager.Instance!.AppState.GuiState.OverlayStateContainer;
        if (overlays.GetOverlayState(eGuiOverlayType.CAMERA_EFFECTS_PANEL) is CameraEffectsPanelOverlayState { IsMidTransition: true })
            return false;
        if (overlays.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL))
            zSystem.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        else
            zSystem.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null));
        zSystem.ProcessRequest(new CameraMarkInteractedRequest());
        return true;
    }
}

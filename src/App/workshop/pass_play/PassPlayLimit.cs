namespace Brindlecut.Workshop;

/// <summary>The drawing-creation limit as pass-and-play meets it: when a new game would start.</summary>
public static class PassPlayLimit
{
    public static bool Reached() =>
        StateManager.Instance!.UGCState.GetNumCompleteCreationsOfType(eUgcChallengeType.DRAWING) >= StateManager.Instance.UgcDrawingLimit;

    public static void ShowPopup(IInputHandlerEventProcessorProvider zSystem) =>
        zSystem.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.UNARY_POPUP,
            UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig("UGCLimitReachedDrawingMessage", "UGCLimitReachedPopupButtonLabel", eUnaryPopupIntent.UGC_LIMIT)));
}

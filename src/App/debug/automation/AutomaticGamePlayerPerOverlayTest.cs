namespace Brindlecut.Debug;

/// <summary>A step that fits while its overlay is open.</summary>
public class AutomaticGamePlayerPerOverlayTest : AutomaticGamePlayerSubTest
{
    // set in the scene
    public eGuiOverlayType overlayType;

    public override bool IsAppropriate => Gui?.OverlayStateContainer.IsOverlayOpen(overlayType) ?? false;

    public override string GetTestName() => "OverlayTest_" + overlayType;

    protected T? OverlayState<T>() where T : GuiOverlayState => Gui?.OverlayStateContainer.GetOverlayState(overlayType) as T;
}

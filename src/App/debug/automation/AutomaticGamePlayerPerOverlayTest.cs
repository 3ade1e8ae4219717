namespace Brindlecut.Debug;

/// <summary>A step that fits while its overlay is open.</summary>
public class AutomaticGamePlayerPerOverlayTest : AutomaticGamePlayerSubTest
{
#pragma warning disable IDE1006 // set in the scene
    public eGuiOverlayType overlayType;
#pragma warning restore IDE1006

    public override bool IsAppropriate => Gui?.OverlayStateContainer.IsOverlayOpen(overlayType) ?? false;

    public override string GetTestName() => "OverlayTest_" + overlayType;

    protected T? OverlayState<T>() where T : GuiOverlayState => Gui?.OverlayStateContainer.GetOverlayState(overlayType) as T;
}

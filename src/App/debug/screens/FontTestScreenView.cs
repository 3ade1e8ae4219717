namespace Brindlecut.Debug;

/// <summary>
/// The font test on a screen of its own: its buttons run the test's entries (the developer menu
/// keeps no entries of its own), and the test and its cubes show only while the screen does.
/// </summary>
public class FontTestScreenView : PrototypeScreenView
{
    public QuorrelFontTest? fontTest;
    public GuiSimpleButtonView? sizeUpButton;
    public GuiSimpleButtonView? resetSizeButton;
    public GuiSimpleButtonView? comparisonButton;
    public GuiSimpleButtonView? redrawButton;
    public GuiSimpleButtonView? onOffButton;

    public override eGuiScreenType ScreenType => eGuiScreenType.FONT_TEST;

    protected override void Awake()
    {
        base.Awake();
        sizeUpButton?.ButtonClickedEvent.RegisterListener(() => fontTest?.SizeUp());
        resetSizeButton?.ButtonClickedEvent.RegisterListener(() => fontTest?.ResetSize());
        comparisonButton?.ButtonClickedEvent.RegisterListener(() => fontTest?.ToggleComparison());
        redrawButton?.ButtonClickedEvent.RegisterListener(() => fontTest?.drawing?.Redraw());
        onOffButton?.ButtonClickedEvent.RegisterListener(HandleOnOffButtonClicked);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        fontTest?.On();
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        // the cubes stand outside the screen, so they go with the test
        fontTest?.Off();
    }

    public void HandleOnOffButtonClicked()
    {
        if (fontTest == null)
            return;
        if (fontTest.SceneObject.ActiveSelf)
            fontTest.Off();
        else
            fontTest.On();
    }
}

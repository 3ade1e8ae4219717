/*
 * Connects three buttons to the effects feed and the camera: next and previous step the feed view
 * found in the world at Awake, and the third toggles the camera source. A refresh redraws the feed
 * pane and copies the current effect's name to the label. The front camera is chosen before the
 * first refresh and again after the last, so a rear camera toggled here does not outlast the
 * screen.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>
/// The live camera through the effects test feed: steps through the effects and swaps front and
/// rear cameras. It always leaves the front camera chosen, as the rest of the app expects.
/// </summary>
public class CameraFXPrototypeScreenView : PrototypeScreenView
{
    public CameraFXTestDisplayPane? cameraFeedDisplay;
    public GuiSimpleButtonView? nextEffectButton;
    public GuiSimpleButtonView? previousEffectButton;
    public GuiSimpleButtonView? rearCamButton;
    public UILabel? effectNameLabel;
    public CameraFXTestFeedView? feedView;

    public override eGuiScreenType ScreenType => eGuiScreenType.CAMERA_FX_PROTOTYPE;

    protected override void Awake()
    {
        base.Awake();
        nextEffectButton?.ButtonClickedEvent.RegisterListener(HandleNextEffectButtonClicked);
        previousEffectButton?.ButtonClickedEvent.RegisterListener(HandlePreviousEffectButtonClicked);
        rearCamButton?.ButtonClickedEvent.RegisterListener(HandleRearCamButtonClicked);
        // Inactive objects are searched too, so a feed that is switched off when the screen wakes
        // is still found. With none in the world the two effect buttons do nothing and the label
        // keeps its text.
        feedView = SceneObject.World.FindAll<CameraFXTestFeedView>(includeInactive: true).FirstOrDefault();
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        new CameraController().ChooseCameraSource(eCameraFacingDirection.FRONT_FACING);
    }

    protected override void RefreshView(PrototypeScreenState zState)
    {
        cameraFeedDisplay?.RefreshView();
        if (effectNameLabel != null && feedView != null)
            effectNameLabel.text = feedView.GetCurrentEffectName();
        base.RefreshView(zState);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        new CameraController().ChooseCameraSource(eCameraFacingDirection.FRONT_FACING);
    }

    public void HandleNextEffectButtonClicked() => feedView?.MoveToNextEffect();

    public void HandlePreviousEffectButtonClicked() => feedView?.MoveToPreviousEffect();

    public void HandleRearCamButtonClicked() => new CameraController().ToggleCameraSource();
}

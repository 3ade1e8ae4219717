using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>One effect's button: the live feed through its own effect and the effect's name; the current effect's button is lit and cannot be pressed.</summary>
public class CameraEffectButtonView : GuiGenericButtonView<CameraEffectButtonClickedEventArgs>
{
    // scene data names
    public eCameraEffect cameraEffect;
    public ButtonInteractionToggleView? toggleView;
    public CameraFeedDisplayView? cameraFeedDisplay;
    public DynamicLocalisedLabel? nameLabel;
    public UIWidget? widget;

    /// <summary>The frame lit round the current effect's button.</summary>
    public UISprite? highlight;

    public eCameraEffect CameraEffect
    {
        get => cameraEffect;
        set => cameraEffect = value;
    }

    public void RefreshView(bool zIsActive)
    {
        cameraFeedDisplay?.RefreshView(cameraEffect);
        toggleView?.RefreshView(zIsActive);
        highlight?.SceneObject.EnsureActive(zIsActive);
        nameLabel?.SetText(DisplayTextHelper.GetStringIdForCameraEffectName(cameraEffect));
        if (zIsActive)
            DisableInteractivity();
        else
            EnableInteractivity();
    }

    protected override CameraEffectButtonClickedEventArgs BuildEventArgs() => new(cameraEffect);
}

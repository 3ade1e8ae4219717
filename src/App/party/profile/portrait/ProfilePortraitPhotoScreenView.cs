using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// The portrait step: a viewfinder with the take button, then the portrait on a polaroid with use
/// and retake. Without a camera in this build the viewfinder stays empty.
/// </summary>
public class ProfilePortraitPhotoScreenView : GuiTransitioningScreenView<ProfilePortraitPhotoScreenState>
{
    public SceneObject? feedModeObjects;
    public SceneObject? confirmModeObjects;
    public UITexture? portraitTexture;

    public override eGuiScreenType ScreenType => eGuiScreenType.PROFILE_PORTRAIT_PHOTO;

    protected override void RefreshView(ProfilePortraitPhotoScreenState zState)
    {
        bool confirm = zState.Mode == eProfilePortraitPhotoScreenState.PHOTO_CONFIRM;
        feedModeObjects?.EnsureActive(!confirm);
        confirmModeObjects?.EnsureActive(confirm);
        if (confirm && portraitTexture != null)
        {
            var local = StateManager.Instance!.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer();
            var texture = NameEntryScreenView.PortraitTexture(local?.PortraitTextureId);
            if (!ReferenceEquals(portraitTexture.mainTexture, texture))
            {
                portraitTexture.mainTexture = texture;
                portraitTexture.MarkAsChanged();
            }
        }
        base.RefreshView(zState);
    }
}

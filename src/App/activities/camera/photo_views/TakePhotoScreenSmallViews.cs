/*
 * Small display pieces of the take-photo screen, each driven by its owner and independent of the
 * others. The card and the final polaroid read the app state once, in Activate, so a later change
 * of card or photo shows only after another Activate. The drawing polaroid and the toggle button
 * are refreshed repeatedly instead and skip the work when nothing has changed.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>The card behind the portrait photo: the local player's chosen card.</summary>
public class TakePhotoScreenBackgroundCardView : SceneComponent
{
    // scene data names
    public UITexture? cardTexture;

    /// <summary>
    /// Activates the object before the texture check, so it is shown even when no card texture is
    /// assigned.
    /// </summary>
    public void Activate()
    {
        SceneObject.EnsureActive(true);
        if (cardTexture == null)
            return;
        var local = StateManager.Instance!.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer();
        cardTexture.mainTexture = CardTextureProvider.Instance?.GetTexture(local?.CardId);
        cardTexture.MarkAsChanged();
    }

    public void Deactivate() => SceneObject.EnsureActive(false);
}

/// <summary>The captured drawing background, shown once the take-photo screen shows the captured image.</summary>
public class TakePhotoScreenDrawingPolaroidView : SceneComponent
{
    // scene data names
    public UITexture? polaroidTexture;

    /// <summary>
    /// The id last applied, kept so that repeated refreshes with the same image skip the lookup and
    /// the redraw.
    /// </summary>
    private string currentTextureId = "";

    /// <summary>
    /// Hides the picture through its alpha, not by deactivating the object; RefreshPreviewTexture
    /// leaves the alpha alone, so a new image does not by itself make it visible.
    /// </summary>
    public void BeforeFirstRefresh()
    {
        if (polaroidTexture != null)
            polaroidTexture.alpha = 0f;
    }

    /// <summary>
    /// Does nothing in other modes, so the previous picture stays in place until a captured image
    /// is shown again.
    /// </summary>
    public void RefreshPreviewTexture(eTakePhotoScreenMainAreaMode zNewMode)
    {
        if (zNewMode != eTakePhotoScreenMainAreaMode.SHOWING_CAPTURED_IMAGE || polaroidTexture == null)
            return;
        string id = StateManager.Instance!.AppState.AppImageContainerState.DrawingBackgroundImage.TextureId ?? "";
        if (id == currentTextureId)
            return;
        currentTextureId = id;
        polaroidTexture.mainTexture = DebugTextureProvider.Instance?.GetTexture(id)?.Texture2D;
        polaroidTexture.MarkAsChanged();
    }
}

/// <summary>The final polaroid of a photo step: the drawing background, or the player's portrait during the profile and between questions.</summary>
public class TakePhotoScreenProfileFlowFinalPolaroidView : SceneComponent
{
    // scene data names
    public UITexture? photoTexture;

    public void Activate()
    {
        SceneObject.EnsureActive(true);
        if (photoTexture == null)
            return;
        var app = StateManager.Instance!.AppState;
        // The game state picks the source: DRAWING_TAKE_PHOTO gives the drawing background,
        // QUESTION_CONTINUE the local player's portrait. A state not listed, such as MIMIC_PHOTO,
        // gives null, which clears the picture below rather than leaving an old one. A new game
        // state that uses this polaroid must be added here.
        string? id = app.PartyGameState.GameState switch
        {
            ePartyGameState.NONE or ePartyGameState.GAME_NOT_STARTED or ePartyGameState.GAME_ENDED or ePartyGameState.DRAWING_TAKE_PHOTO => app.AppImageContainerState.DrawingBackgroundImage.TextureId,
            ePartyGameState.GAME_START_PROFILE_CREATION or ePartyGameState.GAME_START_PROFILE_CONFIRMED or ePartyGameState.QUESTION_CONTINUE or ePartyGameState.WAIT_BETWEEN_QUESTION
                or ePartyGameState.GAME_SHOW_START_BUTTON or ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE => app.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()?.PortraitTextureId,
            _ => null,
        };
        photoTexture.mainTexture = id == null ? null : DebugTextureProvider.Instance?.GetTexture(id)?.Texture2D;
        photoTexture.MarkAsChanged();
    }

    public void Deactivate() => SceneObject.EnsureActive(false);
}

/// <summary>A button whose outline and overlay light up while its toggle is on (the effects buttons).</summary>
public class TakePhotoScreenSimpleToggleButtonView : GuiSimpleButtonView
{
    // scene data names
    public UISprite? outlineSprite;
    public UISprite? toggledOverlaySprite;
    public Color outlineActiveColor = Color.White;
    /// <summary>
    /// White with zero alpha, so by default the outline is invisible while the toggle is off.
    /// </summary>
    public Color outlineInactiveColor = new(1f, 1f, 1f, 0f);
    public Color toggledOverlayActiveColor = Color.White;
    public Color toggledOverlayInactiveColor = new(1f, 1f, 1f, 0f);

    public void RefreshView(bool zIsActive)
    {
        Tint(outlineSprite, zIsActive ? outlineActiveColor : outlineInactiveColor);
        Tint(toggledOverlaySprite, zIsActive ? toggledOverlayActiveColor : toggledOverlayInactiveColor);
    }

    /// <summary>
    /// Writes only a colour that differs, so refreshing with an unchanged flag leaves the sprite
    /// untouched.
    /// </summary>
    private static void Tint(UISprite? zSprite, Color zColour)
    {
        if (zSprite != null && zSprite.color != zColour)
            zSprite.color = zColour;
    }
}

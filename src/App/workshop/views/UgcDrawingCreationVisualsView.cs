/*
 * Shows a completed drawing in a texture widget, as a thumbnail, at full size or not at all,
 * according to a visibility setting. RefreshCreation fetches when the requested setting or drawing
 * id differs from the remembered one, while RetrieveAndSetTextureIfMissing goes only by whether
 * the widget has a live texture. Both store the setting first, because RetrieveTexture picks the
 * image from the visibility field.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>
/// A completed drawing at thumbnail or full size, fetched from the image store only when the setting
/// changes, the texture is gone, or another drawing comes to be shown.
/// </summary>
public class UgcDrawingCreationVisualsView : UgcBaseCreationVisualsView
{
    public enum eVisibilitySetting
    {
        NONE = -1,
        CREATE_HUB_VISIBLE_THUMBNAIL = 0,
        CREATE_HUB_NOT_VISIBLE = 1,
        INDIVIDUAL_VIEW_VISIBLE_FULL_SIZE = 2,
        INVIDIDUAL_VIEW_VISIBLE_THUMBNAIL = 3,
        INDIVIDUAL_VIEW_NOT_VISIBLE = 4,
    }

    public UITexture? drawingTexture;
    public eVisibilitySetting visibility = eVisibilitySetting.NONE;

    // the drawing whose image is on show; a tile that switches drawings under one setting must fetch the new one
    private string? shownDrawingId;

    public eVisibilitySetting Visibility => visibility;

    public void RefreshCreation(eUgcChallengeType zType, UgcCompleteCreationState? zCreation, eVisibilitySetting zSetting)
    {
        SceneObject.EnsureActive(zType == eUgcChallengeType.DRAWING);
        var drawing = zCreation as UgcCompleteDrawingCreationState;
        // With the setting unchanged and drawing A on show, A returns here but B goes on to fetch.
        // Without a drawing, an unchanged setting is enough to return.
        if (zSetting == visibility && (drawing == null || drawing.DrawingId == shownDrawingId))
            return;
        visibility = zSetting;
        // Without a drawing the new setting is kept, but the widget's texture and the remembered
        // id stay as they were.
        if (drawing != null)
            RetrieveTexture(drawing);
    }

    public void RetrieveAndSetTextureIfMissing(UgcCompleteCreationState? zCreation, eVisibilitySetting zSetting)
    {
        if (!UgcCreationTextures.ShowsNothing(drawingTexture))
            return;
        visibility = zSetting;
        if (zCreation is UgcCompleteDrawingCreationState drawing)
            RetrieveTexture(drawing);
    }

    /// <summary>
    /// Drops the image from the store as well as the widget, then marks the view not visible, so a
    /// later refresh with a visible setting differs and fetches again.
    /// </summary>
    public void ClearTexture(UgcCompleteDrawingCreationState zCreation)
    {
        DebugTextureProvider.Instance?.RemoveTexture(zCreation.DrawingId, false);
        SetTexture(null, null);
        visibility = eVisibilitySetting.INDIVIDUAL_VIEW_NOT_VISIBLE;
    }

    /// <summary>
    /// Leaves the texture in place; the next refresh that asks for a visible setting sees a change
    /// and fetches.
    /// </summary>
    public void ResetVisibility() => visibility = eVisibilitySetting.INDIVIDUAL_VIEW_NOT_VISIBLE;

    private void RetrieveTexture(UgcCompleteDrawingCreationState zDrawing)
    {
        var store = DebugTextureProvider.Instance;
        switch (visibility)
        {
            case eVisibilitySetting.CREATE_HUB_VISIBLE_THUMBNAIL:
            case eVisibilitySetting.INVIDIDUAL_VIEW_VISIBLE_THUMBNAIL:
                SetTexture(UgcCreationTextures.Of(store?.GetThumbnailTexture(zDrawing.DrawingId)), zDrawing.DrawingId);
                break;
            case eVisibilitySetting.INDIVIDUAL_VIEW_VISIBLE_FULL_SIZE:
                SetTexture(UgcCreationTextures.Of(store?.GetTexture(zDrawing.DrawingId)), zDrawing.DrawingId);
                break;
            default:
                SetTexture(null, null);
                break;
        }
    }

    private void SetTexture(Texture2D? zTexture, string? zDrawingId)
    {
        // Recorded even when the store gave no texture, so RefreshCreation does not ask again for
        // the same id and setting; RetrieveAndSetTextureIfMissing does.
        shownDrawingId = zDrawingId;
        if (drawingTexture == null)
            return;
        drawingTexture.mainTexture = zTexture;
        drawingTexture.MarkAsChanged();
    }
}

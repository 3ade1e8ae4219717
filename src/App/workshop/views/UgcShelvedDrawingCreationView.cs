/*
 * Layers a shelved drawing's foreground over its background in two texture widgets. RefreshView
 * takes the pair from the shelf in the global state; with the shelf empty it shows the remembered
 * pair while the store still has the background, and otherwise the default image. The displayed
 * ids are the memory for this: Show writes them as it sets a widget, and DisplayDefaultImage
 * clears them.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>
/// The shelved drawing: its photo with its strokes over it. After the shelf empties the last pair stays
/// while the store still holds the photo, so a screen going out keeps its picture.
/// </summary>
public class UgcShelvedDrawingCreationView : SceneComponent
{
    public UITexture? foregroundTexture;
    public UITexture? backgroundTexture;
    public Texture2D? defaultTexture;
    private string? displayedBackgroundId;
    private string? displayedForegroundId;

    public string? DisplayedBackgroundId => displayedBackgroundId;

    public string? DisplayedForegroundId => displayedForegroundId;

    protected override void OnDisable() => DisplayDefaultImage();

    public void Deactivate() => SceneObject.SetActive(false);

    public void Activate() => SceneObject.SetActive(true);

    public void BeforeFirstRefresh() => DisplayDefaultImage();

    public void RefreshView()
    {
        var shelved = StateManager.Instance?.UGCState.ShelvedCreations.ShelvedDrawingCreation;
        if (shelved != null)
            DisplayImages(shelved.BackgroundImageState.TextureId, shelved.ForegroundImageState.TextureId);
        else if (DebugTextureProvider.Instance?.HasTexture(displayedBackgroundId) == true)
            DisplayImages(displayedBackgroundId!, displayedForegroundId);
        else
            DisplayDefaultImage();
    }

    public void DisplayImages(string? zBackgroundId, string? zForegroundId)
    {
        Show(backgroundTexture, zBackgroundId, ref displayedBackgroundId);
        Show(foregroundTexture, zForegroundId, ref displayedForegroundId);
        foregroundTexture?.SceneObject.EnsureActive(true);
    }

    /// <summary>
    /// The foreground is only hidden. Its texture and remembered id stay, so a later DisplayImages
    /// with the same id just activates it, provided the texture is still alive.
    /// </summary>
    public void DisplayOnlyBackground(string? zBackgroundId)
    {
        Show(backgroundTexture, zBackgroundId, ref displayedBackgroundId);
        foregroundTexture?.SceneObject.EnsureActive(false);
    }

    public void DisplayDefaultImage()
    {
        if (backgroundTexture != null)
            backgroundTexture.mainTexture = defaultTexture;
        if (foregroundTexture != null)
        {
            foregroundTexture.mainTexture = defaultTexture;
            foregroundTexture.SceneObject.EnsureActive(false);
        }
        // Forgetting the ids keeps an empty shelf from bringing the old pair back on the next
        // RefreshView.
        displayedBackgroundId = null;
        displayedForegroundId = null;
    }

    private static void Show(UITexture? zWidget, string? zId, ref string? rDisplayed)
    {
        // An unchanged id is skipped only while its texture is alive; a destroyed one is fetched
        // again. Without a widget the id is not recorded either.
        if (zWidget == null || (zId == rDisplayed && !UgcCreationTextures.ShowsNothing(zWidget)))
            return;
        zWidget.mainTexture = UgcCreationTextures.Of(zId);
        zWidget.MarkAsChanged();
        rDisplayed = zId;
    }
}

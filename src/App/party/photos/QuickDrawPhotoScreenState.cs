/*
 * Holds the quick-draw screen's description and the texture id of its polaroid. The public
 * properties only read; writing goes through IWritableQuickDrawPhotoScreenState.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The quick-draw photo screen and its description.</summary>
public class QuickDrawPhotoScreenState : TransitioningGuiScreenState, IWritableQuickDrawPhotoScreenState
{
    /// <summary>
    /// Stays null until a photo is named; the polaroid view treats null and empty alike as no
    /// photo.
    /// </summary>
    [JsonProperty]
    private string? polaroidTextureId;

    [JsonProperty]
    private string? description;

    public QuickDrawPhotoScreenState()
        : base(eGuiScreenType.QUICK_DRAW_PHOTO)
    {
    }

    public QuickDrawPhotoScreenState(QuickDrawPhotoScreenInitialConfiguration zConfiguration)
        : this()
    {
        description = zConfiguration.Description;
    }

    public string? Description => description;

    public string? PolaroidTextureId => polaroidTextureId;

    /// <summary>
    /// Implemented explicitly, so the setter is reachable only through the interface, not through a
    /// QuickDrawPhotoScreenState reference.
    /// </summary>
    string? IWritableQuickDrawPhotoScreenState.PolaroidTextureId
    {
        get => polaroidTextureId;
        set => polaroidTextureId = value;
    }

    string? IWritableQuickDrawPhotoScreenState.Description
    {
        get => description;
        set => description = value;
    }
}

/*
 * Holds the texture id of the captured photo's polaroid, written by MimicThisPhotoScreenController
 * and read on each view refresh.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The mimic-this-photo screen.</summary>
public class MimicPhotoScreenState : TransitioningGuiScreenState, IWritableMimicPhotoScreenState
{
    /// <summary>
    /// Null until an id has been set.
    /// </summary>
    [JsonProperty]
    private string? polaroidTextureId;

    public MimicPhotoScreenState()
        : base(eGuiScreenType.MIMIC_PHOTO)
    {
    }

    public string? PolaroidTextureId => polaroidTextureId;

    string? IWritableMimicPhotoScreenState.PolaroidTextureId
    {
        get => polaroidTextureId;
        set => polaroidTextureId = value;
    }
}

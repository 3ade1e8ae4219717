using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>A reference by image id to a picture in the image store; states hold these, never pictures.</summary>
public class ImageState : SaveableState, IWritableImageState
{
    [JsonProperty]
    private string? textureId;

    public ImageState()
    {
    }

    public ImageState(string? zTextureId)
    {
        textureId = zTextureId;
    }

    public string? TextureId => textureId;

    public bool HasTexture => !string.IsNullOrEmpty(textureId);

    /// <summary>The image store's holder for the id, looked up at each call.</summary>
    public TextureHolder? Texture => DebugTextureProvider.Instance?.GetTexture(textureId);

    string? IWritableImageState.TextureId
    {
        get => textureId;
        set => textureId = value;
    }
}

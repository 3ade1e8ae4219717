using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// What every background of the catalogue has: its picture's resource, the width the background view lays it
/// out at, the part of it to show and how the view changes to it. The loaded picture is held only while this
/// background is the current one.
/// </summary>
public abstract class BaseBackgroundData
{
    /// <summary>Appended to the folder of a background picture for its half-size form.</summary>
    public const string HALF_SIZE_FOLDER_SUFFIX = "_HALF";

    public string? backgroundTexturePath;
    public int backgroundTextureWidth;
    public float uvRectWidth = 1f;
    public float uvRectHeight = 1f;
    public float uvRectX;
    public float uvRectY;
    public eBackgroundSequenceType backgroundType = eBackgroundSequenceType.SMOOTH;

    [JsonIgnore]
    public Texture2D? texture;

    public Texture2D? BackgroundTexture => texture;

    public string? BackgroundTexturePath => backgroundTexturePath;

    public int BackgroundTextureWidth => backgroundTextureWidth;

    public float UVRectWidth => uvRectWidth;

    public float UVRectHeight => uvRectHeight;

    public float UVRectX => uvRectX;

    public float UVRectY => uvRectY;

    public eBackgroundSequenceType BackgroundType => backgroundType;

    public Rect UVRect => new(uvRectX, uvRectY, uvRectWidth, uvRectHeight);

    /// <summary>Small screens and low-memory phones take the half-size picture, when there is one.</summary>
    public void LoadTexture()
    {
        if (texture != null)
            return;
        if (DeviceInformation.LowScreenSize || DeviceInformation.LowMemoryDevice)
            LoadHalfSizeTexture();
        else
            LoadFullSizeTexture();
    }

    public void LoadHalfSizeTexture()
    {
        var half = HalfSizePath(backgroundTexturePath);
        texture = (half == null ? null : CatalogueTextures.Load(half)) ?? CatalogueTextures.Load(backgroundTexturePath);
    }

    public void LoadFullSizeTexture() => texture = CatalogueTextures.Load(backgroundTexturePath);

    /// <summary>Forgets the picture; the resources free it once no widget shows it any more.</summary>
    public void UnloadTexture() => texture = null;

    /// <summary>The picture's path with the folder that holds it renamed; none for a path without a folder.</summary>
    public static string? HalfSizePath(string? zPath)
    {
        int slash = zPath?.LastIndexOf('/') ?? -1;
        return slash < 0 ? null : zPath![..slash] + HALF_SIZE_FOLDER_SUFFIX + zPath[slash..];
    }
}

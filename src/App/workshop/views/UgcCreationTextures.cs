using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>The image store's texture for an id, decoded from its stored bytes when it holds no texture.</summary>
public static class UgcCreationTextures
{
    public static Texture2D? Of(TextureHolder? zHolder)
    {
        if (zHolder == null)
            return null;
        var texture = zHolder.WeakTexture;
        return texture is { IsDestroyed: false } ? texture : zHolder.GuaranteedGetTexture();
    }

    public static Texture2D? Of(string? zImageId) => string.IsNullOrEmpty(zImageId) ? null : Of(DebugTextureProvider.Instance?.GetTexture(zImageId));

    /// <summary>A texture widget shows nothing when it has no texture or its texture was destroyed by the store.</summary>
    public static bool ShowsNothing(UITexture? zWidget) => zWidget?.mainTexture is not { IsDestroyed: false };
}

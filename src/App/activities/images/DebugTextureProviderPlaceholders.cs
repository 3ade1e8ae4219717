using System.Runtime.CompilerServices;

namespace Brindlecut.Activities;

/// <summary>Which stored images are only the stand-in a view got for an id whose image has not arrived.</summary>
public partial class DebugTextureProvider
{
    private readonly ConditionalWeakTable<TextureHolder, object> placeholderHolders = new();

    /// <summary>Whether the id's image is the stand-in picture rather than one that really arrived.</summary>
    public bool IsPlaceholder(string? zId) =>
        !string.IsNullOrEmpty(zId) && dictionary.TryGetValue(zId, out var holder) && placeholderHolders.TryGetValue(holder, out _);

    /// <summary>Held in memory and not a stand-in.</summary>
    public bool HasRealTexture(string? zId) => HasTexture(zId) && !IsPlaceholder(zId);

    private TextureHolder MarkPlaceholder(TextureHolder zHolder)
    {
        placeholderHolders.AddOrUpdate(zHolder, zHolder);
        return zHolder;
    }
}

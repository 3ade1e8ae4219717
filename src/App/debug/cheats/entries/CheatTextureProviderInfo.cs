/*
 * Walks the image store's dictionary and builds a text: a count first, then one line per holder
 * with its image id and runtime type.
 */
using System.Text;

namespace Brindlecut.Debug;

/// <summary>An inventory of the image store: each image id with its holder's kind.</summary>
public class CheatTextureProviderInfo : SceneComponent
{
    protected override void Start() => StaticCheatObject.RegisterForCheat("Tamsk/DebugTextureInfo", () => DebugTextureInfo());

    public static string DebugTextureInfo()
    {
        // With no provider the count reads 0 and no lines follow.
        var images = DebugTextureProvider.Instance?.Dictionary;
        var text = new StringBuilder("Textures: ").Append(images?.Count ?? 0);
        if (images != null)
        {
            foreach (var holder in images.Values)
                text.Append('\n').Append(holder.TextureId).Append(" as ").Append(holder.GetType().Name);
        }
        return text.ToString();
    }
}

namespace Brindlecut.ChatSound;

/// <summary>The stock portraits, shown for any sender whose own portrait is not shown; it serves every build.</summary>
public class ChatLogDebug : SingletonSceneBehaviour<ChatLogDebug>
{
    public List<Texture2D> debugPlayerPortraits = new();

    /// <summary>The stock portrait at the index, wrapped round the list; none while the scene has given none.</summary>
    public static Texture2D? GetPlayerPortrait(int zIndex)
    {
        var portraits = Instance?.debugPlayerPortraits;
        if (portraits == null || portraits.Count == 0)
            return null;
        return ListUtil.GetFromArrayWrap(portraits, zIndex);
    }
}

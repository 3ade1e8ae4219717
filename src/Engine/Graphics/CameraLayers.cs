namespace Brindlecut.Engine.Graphics;

/// <summary>The engine's named layers and layer masks; a mask has bit n set for layer n.</summary>
public static class CameraLayers
{
    public const int DEFAULT = 0;
    public const int UI = 5;
    public const int BACKGROUND = 8;
    public const int WORLD_3D = 9;

    private static readonly Dictionary<string, int> s_names = new(StringComparer.Ordinal)
    {
        ["Default"] = DEFAULT,
        ["UI"] = UI,
        ["Background"] = BACKGROUND,
        ["3D"] = WORLD_3D,
    };

    /// <summary>The layer of a name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string zName) => s_names.TryGetValue(zName, out int layer) ? layer : -1;

    public static int GetMask(params string[] zNames)
    {
        int mask = 0;
        foreach (var name in zNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0)
                mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Contains(int zMask, int zLayer) => zLayer is >= 0 and < 32 && (zMask & (1 << zLayer)) != 0;
}

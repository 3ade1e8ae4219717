namespace Brindlecut.Party;

/// <summary>
/// A picture that stands in for a photo of a person where there is no camera (the selfie of a
/// skipped or camera-less profile, the simulated console's players): a head and shoulders drawn on
/// a colour, so that it reads as a portrait on a card.
/// </summary>
public static class StandInPortrait
{
    /// <summary>Skin tones the heads are drawn in, one picked per picture.</summary>
    public static readonly Color[] SKIN =
    [
        new(0.96f, 0.8f, 0.66f), new(0.87f, 0.67f, 0.5f), new(0.72f, 0.52f, 0.36f), new(0.55f, 0.38f, 0.26f), new(0.4f, 0.27f, 0.19f),
    ];

    public static readonly Color HAIR = new(0.16f, 0.12f, 0.1f);

    /// <summary>A portrait in colours drawn from the engine's random source: background, clothes and skin.</summary>
    public static Texture2D Random(int zSize)
    {
        var random = GameEngine.Random;
        var background = new Color(random.Value, random.Value, random.Value, 1f);
        var clothes = new Color(random.Value, random.Value, random.Value, 1f);
        var skin = SKIN[random.Range(0, SKIN.Length)];
        return Draw(zSize, background, clothes, skin);
    }

    public static Texture2D Draw(int zSize, Color zBackground, Color zClothes, Color zSkin)
    {
        var texture = new Texture2D(zSize, zSize, TextureFormat.ARGB32, true, false) { WrapMode = TextureWrapMode.Clamp };
        var pixels = new Color[zSize * zSize];
        for (int y = 0; y < zSize; y++)
        {
            // pixel rows count from the bottom
            float v = (y + 0.5f) / zSize;
            for (int x = 0; x < zSize; x++)
            {
                float u = (x + 0.5f) / zSize;
                pixels[y * zSize + x] = ColourAt(u, v, zBackground, zClothes, zSkin);
            }
        }
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }

    private static Color ColourAt(float zU, float zV, Color zBackground, Color zClothes, Color zSkin)
    {
        if (Inside(zU, zV, 0.5f, 0.64f, 0.205f, 0.2f) && zV > 0.66f)
            return HAIR;
        if (Inside(zU, zV, 0.5f, 0.57f, 0.19f, 0.23f))
            return zSkin;
        if (zU > 0.44f && zU < 0.56f && zV > 0.28f && zV < 0.4f)
            return zSkin;
        if (Inside(zU, zV, 0.5f, -0.02f, 0.44f, 0.36f))
            return zClothes;
        return zBackground;
    }

    private static bool Inside(float zU, float zV, float zCu, float zCv, float zRu, float zRv)
    {
        float du = (zU - zCu) / zRu;
        float dv = (zV - zCv) / zRv;
        return du * du + dv * dv <= 1f;
    }
}

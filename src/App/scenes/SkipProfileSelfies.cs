namespace Brindlecut.Scenes;

/// <summary>
/// The selfie holder and its pictures: no photos ship with the app, so the stand-ins are drawn
/// here, a face on a coloured ground each, as the portraits of players who skip the profile entry.
/// </summary>
public static class SkipProfileSelfies
{
    /// <summary>Big enough to read as a face on a profile card, small enough to send in one transfer.</summary>
    public const int SIZE = 64;

    // one ground a selfie, so two skipped players rarely look alike
    private static readonly Color32[] s_grounds =
    [
        new(70, 130, 200, 255), new(220, 120, 60, 255), new(90, 170, 100, 255), new(170, 90, 170, 255),
    ];

    private static readonly Color32 s_skin = new(240, 200, 160, 255);
    private static readonly Color32 s_ink = new(40, 30, 30, 255);

    public static SkipProfileSelfiesHolder Add(SceneObject zParent)
    {
        var holder = new SceneObject("SkipProfileSelfiesHolder", zParent).AddComponent<SkipProfileSelfiesHolder>();
        for (int i = 0; i < s_grounds.Length; i++)
            holder.selfies.Add(Face(s_grounds[i], "SkipProfileSelfie" + i));
        return holder;
    }

    private static Texture2D Face(Color32 zGround, string zName)
    {
        // painted when first shown: most runs never show a skipped player's selfie
        var texture = Texture2D.Painted(SIZE, SIZE, TextureFormat.ARGB32, true, t => PaintFace(t, zGround));
        texture.WrapMode = TextureWrapMode.Clamp;
        texture.Name = zName;
        return texture;
    }

    private static void PaintFace(Texture2D zTexture, Color32 zGround)
    {
        var pixels = new Color32[SIZE * SIZE];
        float centre = (SIZE - 1) / 2f;
        for (int y = 0; y < SIZE; y++)
        {
            for (int x = 0; x < SIZE; x++)
            {
                float dx = x - centre, dy = y - centre;
                bool head = dx * dx + dy * dy < SIZE * SIZE * 0.12f;
                bool eye = head && y > SIZE * 0.55f && y < SIZE * 0.65f && (Math.Abs(x - SIZE * 0.38f) < 2.5f || Math.Abs(x - SIZE * 0.62f) < 2.5f);
                bool mouth = head && y > SIZE * 0.3f && y < SIZE * 0.34f && Math.Abs(dx) < SIZE * 0.14f;
                pixels[y * SIZE + x] = eye || mouth ? s_ink : head ? s_skin : zGround;
            }
        }
        zTexture.SetPixels32(pixels);
        zTexture.Apply();
    }
}

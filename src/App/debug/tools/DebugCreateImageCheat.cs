namespace Brindlecut.Debug;

/// <summary>Makes a blank picture on request, with a white corner, and offers it to the image registry.</summary>
public class DebugCreateImageCheat : SceneComponent
{
    public const int SIZE = 512;
    public const int CORNER = 64;

    // the picture made
    public Texture2D? tex;

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("Debug/Image/CreateFakeImage", CreateFakeImage);
        StaticCheatObject.RegisterForCheat("Debug/Image/ApplyFakeImage", ApplyFakeImage);
        StaticImageObject.RegisterImage("CheatDebug", _ => tex);
    }

    public void CreateFakeImage() => tex = TextureHelper.CreateTexture2DWithDefaultSettings(SIZE, SIZE, TextureFormat.ARGB32, true, false);

    public void ApplyFakeImage()
    {
        if (tex == null)
            return;
        for (int y = 0; y < CORNER; y++)
        {
            for (int x = 0; x < CORNER; x++)
                tex.SetPixel(x, y, Color.White);
        }
        tex.Apply();
    }
}

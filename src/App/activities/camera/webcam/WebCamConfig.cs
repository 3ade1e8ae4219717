namespace Brindlecut.Activities;

/// <summary>The size asked of one camera's feed.</summary>
[Serializable]
public class WebCamConfig
{
#pragma warning disable IDE1006 // scene data names
    public int width = 512;
    public int height = 512;
#pragma warning restore IDE1006

    public int Width => width;

    public int Height => height;
}

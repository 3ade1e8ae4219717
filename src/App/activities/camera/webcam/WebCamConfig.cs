namespace Brindlecut.Activities;

/// <summary>The size asked of one camera's feed.</summary>
[Serializable]
public class WebCamConfig
{
    // scene data names
    public int width = 512;
    public int height = 512;

    public int Width => width;

    public int Height => height;
}

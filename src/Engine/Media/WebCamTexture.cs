using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Media;

/// <summary>
/// A live camera feed in simulated time: while playing it delivers a new frame each 1 / fps seconds
/// of game time, drawn deterministically from its script (the frame number moves a bar across the
/// test card). Before its first frame it reports 16 x 16, as phones do.
/// </summary>
public sealed class WebCamTexture
{
    /// <summary>What a feed reports as its size before its first frame.</summary>
    public const int SIZE_BEFORE_FIRST_FRAME = 16;

    private readonly SimulatedCameras m_cameras;
    private readonly CameraFeedScript m_script;
    private double m_startedAt;
    private long m_frameIndex = -1;
    private int m_updatedOnEngineFrame = -1;
    private readonly Texture2D m_texture;

    internal WebCamTexture(SimulatedCameras zCameras, string zDeviceName, CameraFeedScript zScript, int zWidth, int zHeight, int zFps)
    {
        m_cameras = zCameras;
        m_script = zScript;
        deviceName = zDeviceName;
        requestedWidth = zWidth;
        requestedHeight = zHeight;
        requestedFPS = zFps;
        m_texture = new Texture2D(SIZE_BEFORE_FIRST_FRAME, SIZE_BEFORE_FIRST_FRAME, TextureFormat.RGBA32);
    }

    // the platform's own names
    public string deviceName { get; }

    public int requestedWidth { get; }

    public int requestedHeight { get; }

    public int requestedFPS { get; }

    public bool isPlaying { get; private set; }

    public int width => Poll().Width;

    public int height => Poll().Height;

    public int videoRotationAngle => m_script.RotationAngle;

    public bool videoVerticallyMirrored => m_script.VerticallyMirrored;

    public TextureWrapMode wrapMode { get => m_texture.WrapMode; set => m_texture.WrapMode = value; }

    /// <summary>True in an engine frame in which the feed received a new frame.</summary>
    public bool didUpdateThisFrame
    {
        get
        {
            Poll();
            return m_updatedOnEngineFrame == CurrentFrame;
        }
    }

    /// <summary>Frames delivered since the feed last started.</summary>
    public long FramesDelivered => m_frameIndex + 1;

    /// <summary>The current picture, brought up to the current game time; rows from the bottom up, as every texture.</summary>
    public Texture2D Texture => Poll();

    public void Play()
    {
        if (m_cameras.FailStart)
            throw new InvalidOperationException("The camera service could not start " + deviceName);
        if (isPlaying)
            return;
        isPlaying = true;
        m_startedAt = Now;
        m_frameIndex = -1;
    }

    public void Stop()
    {
        if (m_cameras.FailStop)
            throw new InvalidOperationException("The camera service could not stop " + deviceName);
        isPlaying = false;
    }

    private static double Now => GameEngine.Current?.TimeInstance.TimeAsDouble ?? 0d;

    private static int CurrentFrame => GameEngine.Current?.TimeInstance.FrameCount ?? 0;

    private Texture2D Poll()
    {
        if (!isPlaying || requestedFPS <= 0)
            return m_texture;
        long due = (long)Math.Floor((Now - m_startedAt) * requestedFPS);
        if (due <= m_frameIndex)
            return m_texture;
        m_frameIndex = due;
        m_updatedOnEngineFrame = CurrentFrame;
        DrawFrame();
        return m_texture;
    }

    private void DrawFrame()
    {
        if (m_script.Pictures.Count > 0)
        {
            var picture = m_script.Pictures[(int)(m_frameIndex % m_script.Pictures.Count)];
            if (m_texture.Width != picture.Width || m_texture.Height != picture.Height)
                m_texture.Reinitialize(picture.Width, picture.Height);
            m_texture.SetPixels(picture.GetPixels());
            m_texture.Apply(false);
            return;
        }
        int w = Math.Max(1, m_script.FrameWidth), h = Math.Max(1, m_script.FrameHeight);
        if (m_texture.Width != w || m_texture.Height != h)
            m_texture.Reinitialize(w, h);
        TestCard.Draw(m_texture.RawData, w, h, m_script.CardColour, m_frameIndex);
        m_texture.Apply(false);
    }
}

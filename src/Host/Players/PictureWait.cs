namespace Brindlecut.Host;

public sealed partial class SimulatedPlayer
{
    /// <summary>Frames in a row the player holds back for a picture; an overlay that never settles does not stop the game.</summary>
    public const int MAX_PICTURE_WAIT_FRAMES = 120;

    private int m_pictureWait;

    // with pictures taken, the player lets what is on screen come to rest and be pictured before it
    // touches it again (the first intro slide, a highlighted card before it is flicked away); without
    // them nothing waits and the player acts as soon as it sees what it needs
    private bool WaitsForPicture()
    {
        if (zSession.Screenshots is not { IsWaiting: true })
        {
            m_pictureWait = 0;
            return false;
        }
        return ++m_pictureWait <= MAX_PICTURE_WAIT_FRAMES;
    }
}

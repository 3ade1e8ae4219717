namespace Brindlecut.Debug;

/// <summary>Slows the frame rate down to a target by waiting out what is left of each frame.</summary>
public class DebugSlowDown : SceneComponent
{
    public const int MIN_TARGET_FPS = 5;
    public const int MAX_CLOCK_READS = 10_000_000;

    // set in the scene
    public int targetFPS = 30;
    public int ms;
    public float seconds;

    protected override void Update() => Wait(GameEngine.Time.DeltaTime);

    /// <summary>Waits what a frame of the given length leaves of one frame at the target rate; the milliseconds it aimed for.</summary>
    public int Wait(float zFrameTime)
    {
        if (targetFPS <= MIN_TARGET_FPS - 1)
            targetFPS = MIN_TARGET_FPS;
        seconds = 1f / targetFPS - zFrameTime;
        ms = (int)MathF.Round(seconds * 1000f);
        long deadline = DateTime.Now.Ticks + ms * TimeSpan.TicksPerMillisecond;
        if (DateTime.Now.Ticks >= deadline)
            return ms;
        for (int reads = 0; reads < MAX_CLOCK_READS && DateTime.Now.Ticks < deadline; reads++)
        {
        }
        return ms;
    }
}

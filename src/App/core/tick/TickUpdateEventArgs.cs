namespace Brindlecut.Core;

/// <summary>One frame: seconds since the previous frame and since the app started. One shared object is reused every frame.</summary>
public sealed class TickUpdateEventArgs(float zDeltaTime, float zCurrentTime) : TickEventArgs
{
    private float deltaTime = zDeltaTime;
    private float currentTime = zCurrentTime;

    public float DeltaTime => deltaTime;

    public float CurrentTime => currentTime;

    public void Reset(float zDeltaTime, float zCurrentTime)
    {
        deltaTime = zDeltaTime;
        currentTime = zCurrentTime;
    }

    public override void PerformInputHandlerHandshake(TickInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

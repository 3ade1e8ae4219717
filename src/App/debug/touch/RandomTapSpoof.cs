namespace Brindlecut.Debug;

/// <summary>A tap that happens only about half the time: otherwise it cancels itself at its start.</summary>
public class RandomTapSpoof : TapTouchSpoof
{
    public override void StartTouch()
    {
        if (GameEngine.Random.Range(-1, 1) == -1)
            Cancel();
        else
            base.StartTouch();
    }
}

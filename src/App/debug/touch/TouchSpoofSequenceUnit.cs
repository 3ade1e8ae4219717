namespace Brindlecut.Debug;

/// <summary>One script of pretend touches, handed to the touch singleton's replay when it is to run.</summary>
public class TouchSpoofSequenceUnit : SceneComponent
{
    public const float BOX_SIZE_NORMAL = 0.1f;
    public const float BOX_SIZE_SMALL = 0.05f;

#pragma warning disable IDE1006 // set in the scene
    public List<BaseTouchSpoof> entries = new();
    public bool loop;
#pragma warning restore IDE1006

    public bool Loop { get => loop; set => loop = value; }

    public void SetSequence()
    {
        if (TouchInputSingleton.Instance is not { } touches)
        {
            Dbg.LogError("No touch input to replay " + Name + " on");
            return;
        }
        touches.SetTouchSpoofEntries(entries);
        touches.SetLoop(loop);
    }
}

namespace Brindlecut.Debug;

/// <summary>One script of pretend touches, handed to the touch singleton's replay when it is to run.</summary>
public class TouchSpoofSequenceUnit : SceneComponent
{
    public const float BOX_SIZE_NORMAL = 0.1f;
    public const float BOX_SIZE_SMALL = 0.05f;

    // set in the scene
    public List<BaseTouchSpoof> entries = new();
    public bool loop;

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

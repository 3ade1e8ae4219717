namespace Brindlecut.Gui;

/// <summary>The targets of one kind of feedback (pressed or toggled) of a profile.</summary>
public class TransitionData
{
    public enum eTransitionType
    {
        PRESSED = 0,
        TOGGLE = 1,
    }

    public eTransitionType type;
    public float transitionDuration;
    public bool isOutDurationSameAsIn = true;
    public float uniqueOutTransitionDuration;
    public List<ButtonInteractionProfileTargetData> targetList = new();

    public TransitionData(eTransitionType type)
    {
        this.type = type;
    }
}

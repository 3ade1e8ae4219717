namespace Brindlecut.Gui;

/// <summary>One actor's place on a timeline, in seconds from the timeline's start.</summary>
public class TransitionTimelineEntry
{
    public float startTime;
    public float endTime;
    public TransitionActor? transitionActor;

    public TransitionTimelineEntry()
    {
    }

    public TransitionTimelineEntry(float zStartTime, float zEndTime, TransitionActor zActor)
    {
        startTime = zStartTime;
        endTime = zEndTime;
        transitionActor = zActor;
    }

    public float Duration => endTime - startTime;
}

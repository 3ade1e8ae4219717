namespace Brindlecut.Activities;

/// <summary>Holds the current activity state; none while no activity runs.</summary>
public class ActivityStateContainer : SaveableState
{
    private ActivityState? activityState;

    public ActivityState? ActivityState => activityState;

    internal void SetActivityState(ActivityState? zState) => activityState = zState;
}

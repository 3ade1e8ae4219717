/*
 * Keeps the current activity state behind a read-only public property. Writing goes through the
 * explicitly implemented interface, which needs a reference of that interface type, or through the
 * internal SetActivityState; all of them work on the same serialised field.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>Holds the current activity state; none while no activity runs.</summary>
public class ActivityStateContainer : SaveableState, IWritableActivityStateContainer
{
    [JsonProperty]
    private ActivityState? activityState;

    public ActivityState? ActivityState => activityState;

    ActivityState? IWritableActivityStateContainer.ActivityState
    {
        get => activityState;
        set => activityState = value;
    }

    ActivityState? IWritableActivityStateContainer.WritableActivityState => activityState;

    public ActivityStateContainer()
    {
    }

    public ActivityStateContainer(ActivityState? zState)
    {
        activityState = zState;
    }

    internal void SetActivityState(ActivityState? zState) => activityState = zState;
}

/*
 * Gives activity states a kind that the subclass passes to the constructor and that is serialised
 * through the private field.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>Base of the activity states.</summary>
public abstract class ActivityState : SaveableState
{
    [JsonProperty]
    private eActivityType activityType;

    protected ActivityState(eActivityType zActivityType)
    {
        activityType = zActivityType;
    }

    public eActivityType ActivityType => activityType;
}

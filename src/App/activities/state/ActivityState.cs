namespace Brindlecut.Activities;

/// <summary>Base of the activity states.</summary>
public abstract class ActivityState(eActivityType zActivityType) : SaveableState
{
    private readonly eActivityType activityType = zActivityType;

    public eActivityType ActivityType => activityType;
}

namespace Brindlecut.Activities;

/// <summary>The only writer of the activity states.</summary>
public class ActivityController
{
    public DrawingActivityController DrawingActivityController { get; } = new();

    public void StartActivity(eActivityType zType)
    {
    }

    /// <summary>No activity runs afterwards.</summary>
    public void StopActivity() => StateManager.Instance!.AppState.WritableActivityStateContainer.ActivityState = null;

    public void PostLoad(bool zIsInPartyGame)
    {
    }
}

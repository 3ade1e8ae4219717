namespace Brindlecut.Activities;

/// <summary>The only writer of the activity states.</summary>
public class ActivityController
{
    public DrawingActivityController DrawingActivityController { get; } = new();

    public void StartActivity(eActivityType zType)
    {
    }

    public void PostLoad(bool zIsInPartyGame)
    {
    }
}

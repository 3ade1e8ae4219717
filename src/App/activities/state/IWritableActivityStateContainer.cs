namespace Brindlecut.Activities;

/// <summary>The side of the activity container that the activity controller writes.</summary>
public interface IWritableActivityStateContainer
{
    ActivityState? ActivityState { get; set; }

    /// <summary>The same object as <see cref="ActivityState"/>, or none.</summary>
    ActivityState? WritableActivityState { get; }
}

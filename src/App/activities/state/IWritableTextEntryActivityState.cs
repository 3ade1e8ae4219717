namespace Brindlecut.Activities;

/// <summary>The side of the text entry activity its controller writes; it has no fields.</summary>
public interface IWritableTextEntryActivityState
{
}

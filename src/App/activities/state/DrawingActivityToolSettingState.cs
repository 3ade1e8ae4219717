namespace Brindlecut.Activities;

/// <summary>Base of one setting of a drawing tool.</summary>
public abstract class DrawingActivityToolSettingState : SaveableState
{
}

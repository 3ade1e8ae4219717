namespace Brindlecut.Workshop;

/// <summary>The ready-set-draw countdown before a turn starts.</summary>
public class PassPlayPassTimedStartDrawingView : PassPlayPassTimedBaseView
{
}

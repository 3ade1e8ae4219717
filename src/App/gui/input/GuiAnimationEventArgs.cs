namespace Brindlecut.Gui;

/// <summary>Base of the events of finished animations.</summary>
public abstract class GuiAnimationEventArgs : GuiInputEventArgs
{
}

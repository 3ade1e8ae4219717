namespace Brindlecut.Gui;

/// <summary>A click that carries the button's screen rectangle, in pixels.</summary>
public class ButtonWithRectClickedEventArgs : EventArgs
{
    public ButtonWithRectClickedEventArgs(Rect zButtonScreenRect)
    {
        ButtonScreenRect = zButtonScreenRect;
    }

    public Rect ButtonScreenRect { get; private set; }
}

namespace Brindlecut.Engine.Input;

/// <summary>Keys the app listens for. The phone's back key arrives as <see cref="Escape"/>.</summary>
public enum KeyCode
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Escape = 27,
    Space = 32,
    F1 = 282,
    F2 = 283,
    F3 = 284,
}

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
    Alpha5 = 53,
    Alpha8 = 56,
    Alpha9 = 57,
    F1 = 282,
    F2 = 283,
    F3 = 284,
    F4 = 285,
    F5 = 286,
    F6 = 287,
    F7 = 288,
    F8 = 289,
    Keypad2 = 258,
    Keypad3 = 259,
}

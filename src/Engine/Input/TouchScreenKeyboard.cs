namespace Brindlecut.Engine.Input;

/// <summary>
/// The phone's on-screen keyboard, simulated: while it is active, the text typed in a frame
/// (<see cref="InputState.InputString"/>: characters, '\b' to delete, '\n' for done) goes to
/// the field that opened it.
/// </summary>
public sealed class TouchScreenKeyboard
{
    private TouchScreenKeyboard(string zText)
    {
        text = zText;
        active = true;
    }

    public string text { get; set; }

    public bool active { get; set; }

    public bool done { get; set; }

    public bool wasCanceled { get; set; }

    /// <summary>Keyboard height in screen pixels while shown; a fixed share of the screen on the simulated phone.</summary>
    public static float AreaHeight(int zScreenHeight) => zScreenHeight * 0.38f;

    public static TouchScreenKeyboard Open(string zText) => new(zText);
}

namespace Brindlecut.Activities;

/// <summary>Prepares typed text before it is stored and sent.</summary>
public static class TextEntryActivityHelper
{
    // long words are broken up so the console's answer cards can wrap them
    public static string ProcessTextEntryStringForEasierDisplay(string zText) => GuiInputFieldHelper.BreakDownLongWords(zText);
}

namespace Brindlecut.Gui;

/// <summary>The characters one font draws, as ranges of code points.</summary>
public class FontDetails
{
    public string fontName = "";
    public int allCharacterCount;
    public CodePointRange[] ranges = [];
}

namespace Brindlecut.Gui;

/// <summary>One word of a right-to-left paragraph, and whether it is underlined.</summary>
public class Word
{
    public Word(string zText, bool zUnderline)
    {
        text = zText;
        underline = zUnderline;
    }

    public string text;
    public bool underline;

    public string CorrectedText => underline ? TamskRTLTextSpecialCases.UnderlineReplaceStart + text + TamskRTLTextSpecialCases.UnderlineReplaceEnd : text;
}

namespace Brindlecut.Engine.Text;

/// <summary>
/// The platform's right-to-left text facility: a logical-order line of a right-to-left
/// paragraph becomes the text to draw left to right, its Arabic shaped to presentation forms.
/// Digits stay Latin and runs of left-to-right text keep their inner order.
/// </summary>
public static class RightToLeftText
{
    public static string Convert(string zText)
    {
        if (zText.Length == 0 || zText == "\n")
            return zText;
        return BidiReorder.ToVisual(ArabicShaper.Shape(zText));
    }
}

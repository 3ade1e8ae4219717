using System.Numerics;
using Brindlecut.Engine.Text;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// A text widget. Its printed lines come from real font measurement: wrapped to its width
/// (unless it resizes freely), limited to <see cref="maxLineCount"/>, with "[u]" underlining when
/// markup is on. A right-to-left wrap direction fills lines from the right. <see cref="WrapHook"/>
/// lets the app replace the line breaking.
/// </summary>
public class UILabel : UIWidget
{
    public enum Alignment
    {
        Automatic,
        Left,
        Center,
        Right,
        Justified,
    }

    public enum Overflow
    {
        ShrinkContent,
        ClampContent,
        ResizeFreely,
        ResizeHeight,
    }

    public enum WrapDirection
    {
        LeftToRight,
        RightToLeft,
    }

    /// <summary>When set, breaks a label's text into lines for a width (the app's own word wrap); none falls back to the kit's.</summary>
    public static Func<UILabel, string, float, List<string>?>? WrapHook
    {
        get => WidgetKitHooks.Current?.WrapHook;
        set => WidgetKitHooks.Installing.WrapHook = value;
    }

    /// <summary>Wraps a right-to-left label's visual-order text to a width at a font size: the lines with their markup, how many, and the widest.</summary>
    public delegate string RightToLeftWrapper(string zText, int zMaxWidth, string zFont, int zFontSize, out int zLineCount, out float zMaxLineWidth);

    /// <summary>The app's word wrap for labels whose wrap direction is right to left; none falls back to the kit's.</summary>
    public static RightToLeftWrapper? RightToLeftWrap
    {
        get => WidgetKitHooks.Current?.RightToLeftWrap;
        set => WidgetKitHooks.Installing.RightToLeftWrap = value;
    }

    public string font = UIText.DEFAULT_FONT;
    public int fontSize = 40;
    public Alignment alignment = Alignment.Automatic;
    public Overflow overflowMethod = Overflow.ShrinkContent;
    public WrapDirection wrapDirection = WrapDirection.LeftToRight;
    public int spacingX;
    public int spacingY;
    public int symbolVerticalOffset;
    public int maxLineCount;

    /// <summary>With shrinking, a word wider than the label shrinks the text too rather than being cut across lines.</summary>
    public bool shrinkForWideWords;
    public bool supportEncoding = true;
    [Scenes.SceneData] private string m_text = "";

    private IReadOnlyList<string>? m_lines;
    private List<bool[]>? m_lineUnderlines;
    private float m_printedScale = 1f;
    // the lines the kit's wrap gave last, at which size, and their widest as measured then
    private (IReadOnlyList<string> Lines, int Count, float Size, float Widest)? m_brokenAt;

    public string text
    {
        get => m_text;
        set
        {
            value ??= "";
            if (value == m_text)
                return;
            m_text = value;
            m_lines = null;
            m_lineUnderlines = null;
            MarkAsChanged();
        }
    }

    /// <summary>The text as drawn: markup removed when the label reads markup.</summary>
    public string processedText => supportEncoding ? UIText.WithoutMarkup(m_text) : m_text;

    /// <summary>The lines the label prints.</summary>
    public IReadOnlyList<string> printedLines => m_lines ??= Layout();

    /// <summary>For right-to-left labels, which characters of each printed line are underlined; none when the whole text's markup says.</summary>
    public IReadOnlyList<bool[]>? printedUnderlines
    {
        get
        {
            _ = printedLines;
            return m_lineUnderlines;
        }
    }

    /// <summary>The size the lines take, in the label's units.</summary>
    public Vector2 printedSize
    {
        get
        {
            var lines = printedLines;
            return Measure(lines, fontSize * m_printedScale);
        }
    }

    /// <summary>How much the text was shrunk to fit (shrink-content labels).</summary>
    public float printedScale
    {
        get
        {
            _ = printedLines;
            return m_printedScale;
        }
    }

    /// <summary>The alignment used: automatic follows the pivot's side.</summary>
    public Alignment effectiveAlignment => alignment != Alignment.Automatic
        ? alignment
        : pivot switch
        {
            Pivot.TopRight or Pivot.Right or Pivot.BottomRight => Alignment.Right,
            Pivot.Top or Pivot.Center or Pivot.Bottom => Alignment.Center,
            _ => Alignment.Left,
        };

    public override void SetDimensions(int zWidth, int zHeight)
    {
        m_lines = null;
        base.SetDimensions(zWidth, zHeight);
    }

    /// <summary>Forces the lines to be laid out again (after a font or spacing change).</summary>
    public void ProcessText()
    {
        m_lines = null;
        MarkAsChanged();
    }

    // the printed characters go into the font's glyph texture, at the size they print
    private IReadOnlyList<string> Layout()
    {
        var lines = LayoutLines();
        DynamicFont.RequestLines(font, lines, (int)MathF.Round(fontSize * m_printedScale, MidpointRounding.ToEven));
        return lines;
    }

    private IReadOnlyList<string> LayoutLines()
    {
        m_printedScale = 1f;
        m_lineUnderlines = null;
        if (wrapDirection == WrapDirection.RightToLeft && RightToLeftWrap is { } rightToLeft)
            return LayoutRightToLeft(rightToLeft);
        string source = processedText;
        if (overflowMethod == Overflow.ResizeFreely)
        {
            var free = Break(source, 0f, fontSize);
            ApplyLineLimit(free);
            var size = Measure(free, fontSize);
            base.SetDimensions((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
            return free;
        }
        var lines = Break(source, mWidth, fontSize);
        if (overflowMethod == Overflow.ShrinkContent)
        {
            float scale = 1f;
            while (scale > 0.2f && (Measure(lines, fontSize * scale).Y > mHeight + 0.5f || ExceedsLimit(lines) || HasWordWiderThanLabel(source, fontSize * scale)))
            {
                scale -= 0.05f;
                lines = Break(source, mWidth, fontSize * scale);
            }
            m_printedScale = scale;
        }
        ApplyLineLimit(lines);
        if (overflowMethod == Overflow.ResizeHeight)
            base.SetDimensions(mWidth, (int)MathF.Ceiling(Measure(lines, fontSize).Y));
        return lines;
    }

    // The app's wrap gets the text with its markers; the label shrinks until the lines fit its
    // height and the widest line its width (a word wider than the label shrinks too).
    private List<string> LayoutRightToLeft(RightToLeftWrapper zWrap)
    {
        bool free = overflowMethod == Overflow.ResizeFreely;
        float scale = 1f;
        List<string> marked;
        while (true)
        {
            int size = (int)MathF.Round(fontSize * scale, MidpointRounding.ToEven);
            string wrapped = zWrap(m_text, free ? int.MaxValue : mWidth, font, size, out int count, out float widest);
            marked = wrapped.Split('\n').ToList();
            if (overflowMethod != Overflow.ShrinkContent || scale <= 0.2f || RightToLeftFits(size, count, widest))
                break;
            scale -= 0.05f;
        }
        m_printedScale = scale;
        ApplyLineLimit(marked);
        var lines = new List<string>(marked.Count);
        m_lineUnderlines = new List<bool[]>(marked.Count);
        foreach (var line in marked)
        {
            var (text, underlined) = supportEncoding ? UIText.StripMarkup(line) : (line, new bool[line.Length]);
            lines.Add(text);
            m_lineUnderlines.Add(underlined);
        }
        if (free)
        {
            var size = Measure(lines, fontSize);
            base.SetDimensions((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        }
        else if (overflowMethod == Overflow.ResizeHeight)
        {
            base.SetDimensions(mWidth, (int)MathF.Ceiling(Measure(lines, fontSize).Y));
        }
        return lines;
    }

    private bool RightToLeftFits(int zSize, int zLineCount, float zWidest)
    {
        float lineHeight = UIText.LineHeight(font, zSize) + spacingY;
        if (mWidth < 1 || mHeight < 1 || lineHeight < 1f)
            return false;
        int fit = (int)MathF.Floor((maxLineCount > 0 ? Math.Min(mHeight / lineHeight, maxLineCount) : mHeight / lineHeight) + 0.01f);
        return fit >= 1 && zLineCount <= fit && zWidest <= mWidth;
    }

    private bool ExceedsLimit(IReadOnlyList<string> zLines) => maxLineCount > 0 && zLines.Count > maxLineCount;

    private void ApplyLineLimit(IReadOnlyList<string> zLines)
    {
        if (maxLineCount <= 0 || zLines.Count <= maxLineCount)
            return;
        if (zLines is UITextLines ranges)
            ranges.Truncate(maxLineCount);
        else if (zLines is List<string> list)
            list.RemoveRange(maxLineCount, list.Count - maxLineCount);
    }

    // the kit's own wrap measures every line as it breaks them; its widest is kept for the size, not measured again
    private IReadOnlyList<string> Break(string zText, float zWidth, float zSize)
    {
        m_brokenAt = null;
        if (WrapHook?.Invoke(this, zText, zWidth) is { } hooked)
            return hooked;
        var lines = UIText.WrapLines(zText, zWidth, font, zSize, spacingX, out float widest);
        m_brokenAt = (lines, lines.Count, zSize, widest);
        return lines;
    }

    private bool HasWordWiderThanLabel(string zText, float zSize)
    {
        if (!shrinkForWideWords)
            return false;
        foreach (var word in zText.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (UIText.MeasureWidth(word, font, zSize, spacingX) > mWidth + 0.5f)
                return true;
        }
        return false;
    }

    private Vector2 Measure(IReadOnlyList<string> zLines, float zSize)
    {
        // a line limit may since have cut the list, and then its widest line may be gone
        float w = m_brokenAt is var (lines, count, size, widest) && ReferenceEquals(lines, zLines) && count == zLines.Count && size == zSize
            ? widest
            : UIText.MeasureWidestLine(zLines, font, zSize, spacingX);
        float h = zLines.Count == 0 ? 0f : zLines.Count * UIText.LineHeight(font, zSize) + (zLines.Count - 1) * spacingY;
        return new Vector2(w, h);
    }
}

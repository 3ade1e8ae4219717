using System.Numerics;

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
    public static Func<UILabel, string, float, List<string>?>? WrapHook;

    public string font = UIText.DEFAULT_FONT;
    public int fontSize = 40;
    public Alignment alignment = Alignment.Automatic;
    public Overflow overflowMethod = Overflow.ShrinkContent;
    public WrapDirection wrapDirection = WrapDirection.LeftToRight;
    public int spacingX;
    public int spacingY;
    public int symbolVerticalOffset;
    public int maxLineCount;
    public bool supportEncoding = true;
    [Scenes.SceneData] private string m_text = "";

    private List<string>? m_lines;
    private float m_printedScale = 1f;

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
            MarkAsChanged();
        }
    }

    /// <summary>The text as drawn: markup removed when the label reads markup.</summary>
    public string processedText => supportEncoding ? UIText.StripMarkup(m_text).Text : m_text;

    /// <summary>The lines the label prints.</summary>
    public IReadOnlyList<string> printedLines => m_lines ??= Layout();

    /// <summary>The size the lines take, in the label's units.</summary>
    public Vector2 printedSize
    {
        get
        {
            var lines = printedLines;
            float size = fontSize * m_printedScale;
            float w = 0f;
            foreach (var line in lines)
                w = MathF.Max(w, UIText.MeasureWidth(line, font, size, spacingX));
            float h = lines.Count == 0 ? 0f : lines.Count * UIText.LineHeight(font, size) + (lines.Count - 1) * spacingY;
            return new Vector2(w, h);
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

    private List<string> Layout()
    {
        string source = processedText;
        m_printedScale = 1f;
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
            while (scale > 0.2f && (Measure(lines, fontSize * scale).Y > mHeight + 0.5f || ExceedsLimit(lines)))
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

    private bool ExceedsLimit(List<string> zLines) => maxLineCount > 0 && zLines.Count > maxLineCount;

    private void ApplyLineLimit(List<string> zLines)
    {
        if (maxLineCount > 0 && zLines.Count > maxLineCount)
            zLines.RemoveRange(maxLineCount, zLines.Count - maxLineCount);
    }

    private List<string> Break(string zText, float zWidth, float zSize) =>
        WrapHook?.Invoke(this, zText, zWidth) ?? UIText.Wrap(zText, zWidth, font, zSize, spacingX);

    private Vector2 Measure(List<string> zLines, float zSize)
    {
        float w = 0f;
        foreach (var line in zLines)
            w = MathF.Max(w, UIText.MeasureWidth(line, font, zSize, spacingX));
        float h = zLines.Count == 0 ? 0f : zLines.Count * UIText.LineHeight(font, zSize) + (zLines.Count - 1) * spacingY;
        return new Vector2(w, h);
    }
}

using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brindlecut.Engine.Text;

/// <summary>
/// Combining marks of a drawn line, placed by HarfBuzz from the font's own mark anchors. The line
/// reaches the renderer already joined and reordered, so its letters are drawn as they stand and
/// only each letter's cluster (the letter and its marks) is shaped, to learn where its marks go.
/// </summary>
public static class ShapedMarks
{
    /// <summary>A mark of a line and where it is drawn from the line's origin (y down, as the canvas).</summary>
    public readonly record struct PlacedMark(char Mark, int Letter, float Dx, float Dy);

    /// <summary>Draws one line: its letters where the pen stands, each mark where the shaper puts it.</summary>
    public static void DrawLine(SKCanvas zCanvas, string zLine, float zX, float zBaseline, SKFont zFont, SKPaint zPaint)
    {
        if (!zLine.Any(IsMark))
        {
            zCanvas.DrawText(zLine, zX, zBaseline, SKTextAlign.Left, zFont, zPaint);
            return;
        }
        var marks = Place(zLine, zFont, out string letters);
        zCanvas.DrawText(letters, zX, zBaseline, SKTextAlign.Left, zFont, zPaint);
        foreach (var mark in marks)
            zCanvas.DrawText(mark.Mark.ToString(), zX + mark.Dx, zBaseline + mark.Dy, SKTextAlign.Left, zFont, zPaint);
    }

    /// <summary>The letters of a drawn line and each mark with the index, among the letters, of the letter it belongs to.</summary>
    public static (string Letters, List<(char Mark, int Letter)> Marks) Split(string zLine)
    {
        var letters = new System.Text.StringBuilder(zLine.Length);
        var marks = new List<(char, int)>();
        foreach (char c in zLine)
        {
            if (!IsMark(c))
            {
                letters.Append(c);
                continue;
            }
            // a right-to-left run is drawn reversed, so there a mark comes just before its letter; elsewhere just after it
            marks.Add((c, IsArabicMark(c) ? letters.Length : letters.Length - 1));
        }
        return (letters.ToString(), marks);
    }

    /// <summary>Every mark of a drawn line placed against the letters drawn without them.</summary>
    public static List<PlacedMark> Place(string zLine, SKFont zFont, out string rLetters)
    {
        var (letters, marks) = Split(zLine);
        rLetters = letters;
        var placed = new List<PlacedMark>(marks.Count);
        float scale = zFont.Size / Shaper(zFont.Typeface).UnitsPerEm;
        foreach (var group in marks.GroupBy(m => m.Letter))
        {
            int at = group.Key;
            if (at < 0 || at >= letters.Length)
            {
                // no letter to sit on: where the pen stands, as plain text draws it
                float end = at < 0 ? 0f : zFont.MeasureText(letters);
                placed.AddRange(group.Select(m => new PlacedMark(m.Mark, at, end, 0f)));
                continue;
            }
            // the cluster in the order it was written: a reversed run holds its marks reversed before the letter
            var written = group.Select(m => m.Mark).ToArray();
            if (IsArabicMark(written[0]))
                Array.Reverse(written);
            string cluster = letters[at] + new string(written);
            var offsets = ClusterOffsets(zFont.Typeface, cluster);
            float left = zFont.MeasureText(letters.AsSpan(0, at));
            float pen = -1f;
            for (int k = 0; k < written.Length; k++)
            {
                if (offsets[k] is var (dx, dy))
                {
                    placed.Add(new PlacedMark(written[k], at, left + dx * scale, -dy * scale));
                    continue;
                }
                // the shaper made one glyph of letter and mark; the mark's own glyph goes where the pen stands after the letter
                if (pen < 0f)
                    pen = zFont.MeasureText(letters.AsSpan(0, at + 1));
                placed.Add(new PlacedMark(written[k], at, pen, 0f));
            }
        }
        return placed;
    }

    private sealed record FontShaper(HarfBuzzSharp.Font Font, int UnitsPerEm);

    private static readonly ConcurrentDictionary<SKTypeface, FontShaper> s_shapers = new();
    private static readonly ConcurrentDictionary<(SKTypeface, string), (float, float)?[]> s_clusters = new();

    // one HarfBuzz font per typeface, at the font's own units, kept for the life of the process as the typefaces are
    private static FontShaper Shaper(SKTypeface zTypeface) => s_shapers.GetOrAdd(zTypeface, static typeface =>
    {
        using var stream = typeface.OpenStream(out int index);
        using var blob = stream.ToHarfBuzzBlob();
        var face = new Face(blob, index);
        int upem = Math.Max(1, face.UnitsPerEm);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(upem, upem);
        return new FontShaper(font, upem);
    });

    // each mark's origin from its letter's, in font units with y up; none where the shaper merged the mark into the letter
    private static (float, float)?[] ClusterOffsets(SKTypeface zTypeface, string zCluster) => s_clusters.GetOrAdd((zTypeface, zCluster), static key =>
    {
        var (typeface, cluster) = key;
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(cluster);
        buffer.ClusterLevel = ClusterLevel.Characters;
        buffer.GuessSegmentProperties();
        Shaper(typeface).Font.Shape(buffer);
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        var x = new float[infos.Length];
        float pen = 0f;
        for (int g = 0; g < infos.Length; g++)
        {
            x[g] = pen + positions[g].XOffset;
            pen += positions[g].XAdvance;
        }
        int letter = Array.FindIndex(infos, i => i.Cluster == 0);
        var offsets = new (float, float)?[cluster.Length - 1];
        for (int g = 0; g < infos.Length && letter >= 0; g++)
        {
            int mark = (int)infos[g].Cluster - 1;
            if (mark >= 0 && mark < offsets.Length)
                offsets[mark] = (x[g] - x[letter], positions[g].YOffset - positions[letter].YOffset);
        }
        return offsets;
    });

    private static bool IsMark(char zChar) => char.GetUnicodeCategory(zChar) == System.Globalization.UnicodeCategory.NonSpacingMark;

    private static bool IsArabicMark(char zChar) => zChar is >= '\u064B' and <= '\u065F' or '\u0670';
}

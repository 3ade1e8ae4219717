using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Ui;
using SkiaSharp;

namespace Brindlecut.Engine.Rendering;

/// <summary>
/// What a person would find wrong with a screen as it would be drawn now, read from the widget
/// tree: texts printed over texts, texts run over a button not their own or under a face drawn
/// over them, pictures drawn at another shape than their own, texts that do not stand out from
/// what is behind them, and texts the caller says should not show. Only what a person sees counts:
/// whatever lies under a shade or backdrop over the whole screen (a popup's) is not looked at.
/// </summary>
public static class LayoutCheck
{
    public enum eKind
    {
        TEXT_OVER_TEXT,
        TEXT_ON_BUTTON,
        TEXT_COVERED,
        TEXT_OVER_OTHERS,
        BUTTON_OVERLAPS,
        PICTURE_SQUASHED,
        LOW_CONTRAST,
        TEXT_PROBLEM,
    }

    public readonly record struct Finding(eKind Kind, string What)
    {
        public override string ToString() => $"{Kind}: {What}";
    }

    /// <summary>Alpha, as drawn, from which a face hides what is drawn under it.</summary>
    public const float COVERING_ALPHA = 0.5f;

    /// <summary>Alpha, as drawn, from which a shade over the screen puts what is under it out of play.</summary>
    public const float LAYER_ALPHA = 0.3f;

    /// <summary>Share of the screen a shade or backdrop covers from which what is under it is out of play.</summary>
    public const float LAYER_SHARE = 0.9f;

    /// <summary>Pixels, in a picture of the checked size, two boxes must share across and down to count as meeting.</summary>
    public const float MIN_OVERLAP = 2f;

    /// <summary>How far a picture's drawn width over height may stand from its own before it counts as squashed.</summary>
    public const float ASPECT_SLACK = 0.03f;

    /// <summary>Alpha (of 255) of what is drawn over a glyph from which the glyph is not seen.</summary>
    public const byte OPAQUE = 245;

    /// <summary>How many times a button's area a face must be to count as a panel the button may not lie across.</summary>
    public const float PANEL_SIZE = 2f;

    /// <summary>Pixels of a face, within the box of a text, that make the face count as drawn over the text.</summary>
    public const int MIN_COVERED_PIXELS = 12;

    /// <summary>
    /// Alpha, as drawn, from which a face of another screen or overlay drawn over a text crosses it, though it does not
    /// hide it (a hint's faint outline through a token's letter).
    /// </summary>
    public const float CROSSING_ALPHA = 0.1f;

    /// <summary>How many times the area of its text a face under the text may be to count as the small face it is written on (a token, a badge).</summary>
    public const float BACKING_SIZE = 10f;

    /// <summary>
    /// Every finding on what the cameras would draw now, in a picture of the given size (half the
    /// phone's is enough). <paramref name="zTextProblem"/> names what is wrong with a shown text
    /// (a missing-text marker, an untranslated text), or gives none. <paramref name="zOwner"/> names
    /// what a drawn object is part of (its screen or overlay): a text printed over a picture or a
    /// panel of another is printed over something not its own.
    /// </summary>
    public static List<Finding> Run(int zWidth, int zHeight, Func<UILabel, string?>? zTextProblem = null, bool zContrast = true, Func<SceneObject, object?>? zOwner = null)
    {
        var check = new Check(WidgetRenderer.DrawOrder(Camera.allCameras), zWidth, zHeight);
        return check.Run(zTextProblem, zContrast, zOwner);
    }

    private sealed class Check
    {
        private readonly List<WidgetRenderer.DrawItem> m_items;
        private readonly int m_width;
        private readonly int m_height;
        private readonly SKRect m_screen;
        private readonly List<Finding> m_findings = new();
        private readonly int m_lastLayer;

        public Check(List<WidgetRenderer.DrawItem> zItems, int zWidth, int zHeight)
        {
            m_items = zItems;
            m_width = zWidth;
            m_height = zHeight;
            m_screen = new SKRect(0f, 0f, zWidth, zHeight);
            m_lastLayer = -1;
            for (int i = 0; i < m_items.Count; i++)
            {
                if (IsLayer(i))
                    m_lastLayer = i;
            }
        }

        public List<Finding> Run(Func<UILabel, string?>? zTextProblem, bool zContrast, Func<SceneObject, object?>? zOwner)
        {
            var texts = new List<(int Index, UILabel Label, List<SKRect> Boxes)>();
            for (int i = m_lastLayer + 1; i < m_items.Count; i++)
            {
                if (m_items[i].Widget is UILabel label && Visible(label) && !string.IsNullOrWhiteSpace(label.text))
                {
                    var boxes = Clip(i, WidgetRenderer.PrintedLineBoxes(m_items[i].Camera, m_width, m_height, label));
                    if (boxes.Count > 0 && !Hidden(i, boxes))
                        texts.Add((i, label, boxes));
                }
            }
            for (int a = 0; a < texts.Count; a++)
            {
                for (int b = a + 1; b < texts.Count; b++)
                {
                    if (Meet(texts[a].Boxes, texts[b].Boxes) is { } where)
                        Add(eKind.TEXT_OVER_TEXT, $"{Describe(texts[a].Label)} and {Describe(texts[b].Label)} at {Show(where)}");
                }
            }
            var buttons = Buttons();
            foreach (var (index, label, boxes) in texts)
            {
                foreach (var (face, rect, button) in buttons)
                {
                    if (label.SceneObject.IsChildOf(button) || Meet(boxes, [rect]) is not { } where)
                        continue;
                    // a text on a backing of its own drawn over the button is on that backing, not on the button
                    if (face < index && Backed(face, index, where))
                        continue;
                    if (CoveredPixels(m => m.IsChildOf(button), where) >= MIN_COVERED_PIXELS)
                        Add(eKind.TEXT_ON_BUTTON, $"{Describe(label)} runs over the button {PathOf(button)} at {Show(where)}");
                }
                Covered(index, label, boxes);
                if (zOwner != null)
                {
                    // the small face a text is written on (a hint's pill) stands where the text does
                    var area = new List<SKRect>(boxes);
                    if (Backing(index, boxes, zOwner(label.SceneObject), zOwner) is { } backing)
                        area.Add(backing);
                    OverOthers(index, label, area, texts, zOwner);
                    Crossed(index, label, area, zOwner);
                }
                if (zTextProblem?.Invoke(label) is { } problem)
                    Add(eKind.TEXT_PROBLEM, $"{Describe(label)}: {problem}");
                if (CutWord(label) is { } word)
                    Add(eKind.TEXT_PROBLEM, $"{Describe(label)}: the word \"{word}\" is cut across two lines");
                if (zContrast && LabelContrast.MeasureOne(m_items, index, m_width, m_height) is { Passes: false } contrast)
                    Add(eKind.LOW_CONTRAST, contrast.ToString());
            }
            Overlaps(buttons);
            Pictures();
            return m_findings;
        }

        // the left-to-right wrap cuts a word that is wider than the label where it stops fitting; the
        // break it makes between words uses up a space or a line feed of the text, a cut uses up nothing
        private static string? CutWord(UILabel zLabel)
        {
            var lines = zLabel.printedLines;
            if (zLabel.wrapDirection != UILabel.WrapDirection.LeftToRight || lines.Count < 2)
                return null;
            string text = zLabel.processedText.Replace("\r\n", "\n");
            int at = 0;
            for (int i = 0; i < lines.Count - 1; i++)
            {
                if (string.CompareOrdinal(text, at, lines[i], 0, lines[i].Length) != 0)
                    return null;
                at += lines[i].Length;
                if (at >= text.Length)
                    return null;
                if (text[at] is ' ' or '\n')
                {
                    at++;
                    continue;
                }
                if (at > 0 && char.IsLetterOrDigit(text[at - 1]) && char.IsLetterOrDigit(text[at]))
                {
                    int start = text.LastIndexOfAny([' ', '\n'], at - 1) + 1;
                    int end = text.IndexOfAny([' ', '\n'], at);
                    return text[start..(end < 0 ? text.Length : end)];
                }
            }
            return null;
        }

        // a text whose every glyph lies under something opaque drawn after it is not seen at all
        private bool Hidden(int zIndex, List<SKRect> zBoxes)
        {
            var region = SKRectI.Ceiling(zBoxes.Aggregate(SKRect.Union), true);
            region.Intersect(new SKRectI(0, 0, m_width, m_height));
            if (region.Width <= 0 || region.Height <= 0)
                return true;
            using var ink = WidgetRenderer.Render(m_items, m_width, m_height, (i, _) => i == zIndex, false, region);
            using var above = WidgetRenderer.Render(m_items, m_width, m_height, (i, _) => i > zIndex, false, region);
            var glyphs = ink.Pixels;
            var cover = above.Pixels;
            for (int i = 0; i < glyphs.Length; i++)
            {
                if (glyphs[i].Alpha >= 128 && cover[i].Alpha < OPAQUE)
                    return false;
            }
            return true;
        }

        private void Add(eKind zKind, string zWhat) => m_findings.Add(new Finding(zKind, zWhat));

        // a face drawn over a text that is not the text's own: the text is partly or wholly hidden
        private void Covered(int zIndex, UILabel zLabel, List<SKRect> zBoxes)
        {
            for (int j = zIndex + 1; j < m_items.Count; j++)
            {
                if (m_items[j].Widget is not { } widget || widget is UILabel || !Visible(widget) || Alpha(widget) < COVERING_ALPHA)
                    continue;
                if (zLabel.SceneObject.IsChildOf(widget.SceneObject) || widget.SceneObject.IsChildOf(zLabel.SceneObject))
                    continue;
                var rect = Rect(j);
                foreach (var box in zBoxes)
                {
                    if (Meet([box], [rect]) is not { } where)
                        continue;
                    int at = j;
                    if (CoveredPixels((i, _) => i == at, where) >= MIN_COVERED_PIXELS)
                    {
                        Add(eKind.TEXT_COVERED, $"{Describe(zLabel)} is under {PathOf(widget.SceneObject)} at {Show(where)}");
                        return;
                    }
                }
            }
        }

        // a text of one screen or overlay printed over a picture or a written panel of another (a hint over the card it
        // points at): whatever backing of its own it stands on, what is under that backing is hidden or crowded by it. A
        // blank part of another's panel (a polaroid's foot) may carry it.
        private void OverOthers(int zIndex, UILabel zLabel, List<SKRect> zBoxes, List<(int Index, UILabel Label, List<SKRect> Boxes)> zTexts, Func<SceneObject, object?> zOwner)
        {
            var own = zOwner(zLabel.SceneObject);
            for (int j = m_lastLayer + 1; j < zIndex; j++)
            {
                if (m_items[j].Widget is not { } widget || widget is UILabel || !Visible(widget) || Alpha(widget) < COVERING_ALPHA)
                    continue;
                var rect = ClipRect(j, Rect(j));
                if (Share(rect) >= LAYER_SHARE || Meet(zBoxes, [rect]) is not { } where)
                    continue;
                var owner = zOwner(widget.SceneObject);
                if (Equals(owner, own))
                    continue;
                bool picture = widget is UITexture { mainTexture: not null };
                int face = j;
                bool written = widget is UISprite && zTexts.Any(t => t.Index > face && Equals(zOwner(t.Label.SceneObject), owner) && Contains(rect, t.Boxes.Aggregate(SKRect.Union)));
                if (!picture && !written)
                    continue;
                if (CoveredPixels((i, _) => i == face, where) >= MIN_COVERED_PIXELS)
                {
                    Add(eKind.TEXT_OVER_OTHERS, $"{Describe(zLabel)} is printed over the {(picture ? "picture" : "written panel")} {PathOf(widget.SceneObject)}, not its own, at {Show(where)}");
                    return;
                }
            }
        }

        // a faint face of another screen or overlay drawn through a text or the small face it is written on: it hides
        // nothing, but the text reads as struck through (a hint's outline across a token's letter). A face over most of
        // the screen is a veil, not a line.
        private void Crossed(int zIndex, UILabel zLabel, List<SKRect> zArea, Func<SceneObject, object?> zOwner)
        {
            var own = zOwner(zLabel.SceneObject);
            for (int j = zIndex + 1; j < m_items.Count; j++)
            {
                if (m_items[j].Widget is not { } widget || widget is UILabel || !Visible(widget))
                    continue;
                float alpha = Alpha(widget);
                if (alpha < CROSSING_ALPHA || alpha >= COVERING_ALPHA || Equals(zOwner(widget.SceneObject), own))
                    continue;
                var rect = ClipRect(j, Rect(j));
                if (Share(rect) >= LAYER_SHARE)
                    continue;
                foreach (var part in zArea)
                {
                    if (Meet([part], [rect]) is not { } where)
                        continue;
                    int at = j;
                    if (CoveredPixels((i, _) => i == at, where, (byte)(CROSSING_ALPHA * 255f)) >= MIN_COVERED_PIXELS)
                    {
                        Add(eKind.TEXT_OVER_OTHERS, $"{Describe(zLabel)} is crossed by {PathOf(widget.SceneObject)}, not its own, at {Show(where)}");
                        return;
                    }
                }
            }
        }

        // the small face of the text's own screen it is written on (a token under its letter); a panel holding more is not
        private SKRect? Backing(int zIndex, List<SKRect> zBoxes, object? zOwn, Func<SceneObject, object?> zOwner)
        {
            var text = zBoxes.Aggregate(SKRect.Union);
            for (int j = zIndex - 1; j > m_lastLayer; j--)
            {
                if (m_items[j].Widget is not { } widget || widget is UILabel || !Visible(widget) || Alpha(widget) < COVERING_ALPHA)
                    continue;
                var rect = ClipRect(j, Rect(j));
                if (!Contains(rect, text))
                    continue;
                return rect.Width * rect.Height <= BACKING_SIZE * text.Width * text.Height && Equals(zOwner(widget.SceneObject), zOwn) ? rect : null;
            }
            return null;
        }

        // a button that lies across the edge of a larger face not its own (a card's corner under the cog, a toolbar's under
        // a corner button): neither holds the other. Faces of a like size (cards side by side, a badge on a button) are a look of their own.
        private void Overlaps(List<(int Face, SKRect Rect, SceneObject Button)> zButtons)
        {
            foreach (var (face, rect, button) in zButtons)
            {
                for (int j = m_lastLayer + 1; j < m_items.Count; j++)
                {
                    if (m_items[j].Widget is not { } widget || widget is UILabel || !Visible(widget) || Alpha(widget) < COVERING_ALPHA)
                        continue;
                    var o = widget.SceneObject;
                    if (o.IsChildOf(button) || button.IsChildOf(o))
                        continue;
                    var other = ClipRect(j, Rect(j));
                    if (Share(other) >= LAYER_SHARE || other.Width * other.Height < PANEL_SIZE * rect.Width * rect.Height)
                        continue;
                    if (Meet([rect], [other]) is not { } where || Contains(other, rect) || Contains(rect, other))
                        continue;
                    // a button on a band of its own laid over the face (a strip of effects over the feed) is on that band
                    if (j < face ? Backed(j, face, where) : Backed(face, j, where))
                        continue;
                    int at = j;
                    if (CoveredPixels((i, _) => i == at, where) >= MIN_COVERED_PIXELS && CoveredPixels(m => m.IsChildOf(button), where) >= MIN_COVERED_PIXELS)
                    {
                        Add(eKind.BUTTON_OVERLAPS, $"the button {PathOf(button)} lies across the edge of {PathOf(o)} at {Show(where)}");
                        break;
                    }
                }
            }
        }

        private void Pictures()
        {
            for (int i = m_lastLayer + 1; i < m_items.Count; i++)
            {
                if (m_items[i].Widget is not UITexture { mainTexture: { } texture } picture || !Visible(picture))
                    continue;
                var rect = Rect(i);
                // a backdrop stretched over the whole screen is a colour, not a picture
                if (Share(rect) >= LAYER_SHARE || rect.Width < 4f || rect.Height < 4f)
                    continue;
                if (WidgetRenderer.Placement(picture, texture, rect) is not var (source, drawnAt))
                    continue;
                float own = source.Width / source.Height;
                float drawn = drawnAt.Width / drawnAt.Height;
                if (Math.Abs(drawn / own - 1f) > ASPECT_SLACK)
                    Add(eKind.PICTURE_SQUASHED, $"{PathOf(picture.SceneObject)}: a {texture.Width} x {texture.Height} picture (shown part {own:0.00}:1) drawn {drawnAt.Width:0} x {drawnAt.Height:0} ({drawn:0.00}:1)");
            }
        }

        // every live collider with something drawn on it is a button; a shade over most of the screen is a blocker
        private List<(int Face, SKRect Rect, SceneObject Button)> Buttons()
        {
            var buttons = new List<(int, SKRect, SceneObject)>();
            foreach (var collider in SceneWorld.Current.FindAll<BoxCollider>())
            {
                if (!collider.IsLiveForRays)
                    continue;
                var o = collider.SceneObject;
                int face = -1;
                for (int i = m_lastLayer + 1; i < m_items.Count && face < 0; i++)
                {
                    if (m_items[i].Widget is { } w && w is not UILabel && Visible(w) && w.SceneObject.IsChildOf(o))
                        face = i;
                }
                if (face < 0)
                    continue;
                var camera = m_items[face].Camera;
                var min = collider.center - collider.size * 0.5f;
                var max = collider.center + collider.size * 0.5f;
                var points = new[]
                {
                    new System.Numerics.Vector3(min.X, min.Y, 0f), new System.Numerics.Vector3(max.X, max.Y, 0f),
                    new System.Numerics.Vector3(min.X, max.Y, 0f), new System.Numerics.Vector3(max.X, min.Y, 0f),
                }.Select(p => WidgetRenderer.PixelOf(camera, m_width, m_height, o.Transform.TransformPoint(p))).ToArray();
                var rect = new SKRect(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));
                if (Share(rect) >= 0.5f)
                    continue;
                buttons.Add((face, rect, o));
            }
            return buttons;
        }

        // something of its own under the text, drawn after the button, hides the button there
        private bool Backed(int zFace, int zText, SKRect zWhere)
        {
            for (int j = zFace + 1; j < zText; j++)
            {
                if (m_items[j].Widget is { } w && w is not UILabel && Visible(w) && Alpha(w) >= COVERING_ALPHA && Contains(Rect(j), zWhere))
                    return true;
            }
            return false;
        }

        private int CoveredPixels(Func<SceneObject, bool> zOf, SKRect zWhere) =>
            CoveredPixels((_, w) => w is not UILabel && zOf(w.SceneObject), zWhere);

        private int CoveredPixels(Func<int, UIWidget, bool> zOnly, SKRect zWhere, byte zMinAlpha = 128)
        {
            var region = SKRectI.Round(zWhere);
            if (region.Width <= 0 || region.Height <= 0)
                return 0;
            using var drawn = WidgetRenderer.Render(m_items, m_width, m_height, (i, w) => i > m_lastLayer && zOnly(i, w), false, region);
            int count = 0;
            foreach (var p in drawn.Pixels)
            {
                if (p.Alpha >= zMinAlpha)
                    count++;
            }
            return count;
        }

        private bool IsLayer(int zIndex) =>
            m_items[zIndex].Widget is UISprite sprite && Visible(sprite) && Alpha(sprite) >= LAYER_ALPHA && Share(Rect(zIndex)) >= LAYER_SHARE;

        private SKRect Rect(int zIndex) => WidgetRenderer.PixelRect(m_items[zIndex].Camera, m_width, m_height, m_items[zIndex].Widget!);

        private float Share(SKRect zRect)
        {
            var inside = SKRect.Intersect(zRect, m_screen);
            return inside.IsEmpty ? 0f : inside.Width * inside.Height / (m_width * (float)m_height);
        }

        // the parts of the text boxes a clipping panel lets show, and on screen
        private List<SKRect> Clip(int zIndex, List<SKRect> zBoxes)
        {
            var clipped = new List<SKRect>();
            foreach (var box in zBoxes)
            {
                var part = ClipRect(zIndex, box);
                if (part.Width >= 1f && part.Height >= 1f)
                    clipped.Add(part);
            }
            return clipped;
        }

        private SKRect ClipRect(int zIndex, SKRect zRect)
        {
            var visible = m_screen;
            for (var o = m_items[zIndex].Widget!.SceneObject; o != null; o = o.Parent)
            {
                if (o.GetComponent<UIPanel>() is { hasClipping: true } panel)
                {
                    var corners = panel.worldCorners.Select(c => WidgetRenderer.PixelOf(m_items[zIndex].Camera, m_width, m_height, c)).ToArray();
                    visible.Intersect(new SKRect(corners.Min(p => p.X), corners.Min(p => p.Y), corners.Max(p => p.X), corners.Max(p => p.Y)));
                }
            }
            return SKRect.Intersect(zRect, visible);
        }

        private static SKRect? Meet(List<SKRect> zA, List<SKRect> zB)
        {
            foreach (var a in zA)
            {
                foreach (var b in zB)
                {
                    var where = SKRect.Intersect(a, b);
                    if (where.Width >= MIN_OVERLAP && where.Height >= MIN_OVERLAP)
                        return where;
                }
            }
            return null;
        }

        private static bool Contains(SKRect zOuter, SKRect zInner) =>
            zInner.Left >= zOuter.Left - 0.5f && zInner.Right <= zOuter.Right + 0.5f && zInner.Top >= zOuter.Top - 0.5f && zInner.Bottom <= zOuter.Bottom + 0.5f;

        private static bool Visible(UIWidget zWidget) => zWidget.finalAlpha > 0.05f;

        // as the renderer draws it: the colour's alpha with the widget's final alpha
        private static float Alpha(UIWidget zWidget) => zWidget.finalAlpha * zWidget.color.a;

        private static string Show(SKRect zRect) => $"({zRect.Left:0},{zRect.Top:0} {zRect.Width:0}x{zRect.Height:0})";
    }

    private static string Describe(UILabel zLabel) => $"{PathOf(zLabel.SceneObject)} \"{zLabel.text}\"";

    public static string PathOf(SceneObject zObject)
    {
        var names = new List<string>();
        for (var o = zObject; o != null && names.Count < 4; o = o.Parent)
            names.Add(o.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}

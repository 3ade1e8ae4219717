using System.Numerics;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Ui;
using SkiaSharp;

namespace Brindlecut.Engine.Rendering;

/// <summary>
/// Draws what the cameras see of the widget trees into an image, so that a person can look at a
/// screen: cameras in ascending depth, each clearing as it is set to, then its widgets ordered by
/// panel depth, widget depth and place in the hierarchy. Sprites are flat shapes, textures their
/// pixels, labels real text.
/// </summary>
public static class WidgetRenderer
{
    /// <summary>The whole screen, as the phone's screen size, encoded as PNG.</summary>
    public static byte[] RenderScreenPng()
    {
        var device = Runtime.GameEngine.Device;
        using var bitmap = Render(Camera.allCameras, Math.Max(1, device.ScreenWidth), Math.Max(1, device.ScreenHeight));
        return Encode(bitmap);
    }

    public static void WriteScreenPng(string zPath)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(zPath));
        if (folder != null)
            Directory.CreateDirectory(folder);
        File.WriteAllBytes(zPath, RenderScreenPng());
    }

    public static byte[] Encode(SKBitmap zBitmap)
    {
        using var image = SKImage.FromBitmap(zBitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException("The PNG encoder refused the screen image.");
        return data.ToArray();
    }

    /// <summary>
    /// Draws what the cameras see; with <paramref name="zOnly"/> only the widgets it accepts are drawn
    /// and, with <paramref name="zClear"/> false, on a transparent picture with no camera clearing it
    /// (the ink of one label, say).
    /// </summary>
    public static SKBitmap Render(IEnumerable<Camera> zCameras, int zWidth, int zHeight, Func<UIWidget, bool>? zOnly = null, bool zClear = true) =>
        Render(DrawOrder(zCameras), zWidth, zHeight, zOnly == null ? null : (_, w) => zOnly(w), zClear);

    /// <summary>One widget as one camera draws it, in the order the picture is drawn.</summary>
    public readonly record struct DrawItem(Camera Camera, UIWidget? Widget);

    /// <summary>Every widget each camera draws: cameras in ascending depth, then panel depth, widget depth and place in the hierarchy.</summary>
    public static List<DrawItem> DrawOrder(IEnumerable<Camera> zCameras)
    {
        var order = HierarchyOrder();
        var items = new List<DrawItem>();
        foreach (var camera in zCameras.OrderBy(c => c.depth))
        {
            // a camera that draws nothing still clears: it holds its place with no widget
            items.Add(new DrawItem(camera, null));
            items.AddRange(SceneWorld.Current.FindAll<UIWidget>()
                .Where(w => w.IsActiveAndEnabled && CameraLayers.Contains(camera.cullingMask, w.SceneObject.Layer))
                .Select(w => (Widget: w, Panel: w.panel))
                .OrderBy(p => p.Panel?.depth ?? 0)
                .ThenBy(p => p.Widget.depth)
                .ThenBy(p => order.TryGetValue(p.Widget.SceneObject, out int index) ? index : int.MaxValue)
                .Select(p => new DrawItem(camera, p.Widget)));
        }
        return items;
    }

    /// <summary>Draws the items <paramref name="zOnly"/> accepts, given each one's place in the order.</summary>
    public static SKBitmap Render(IReadOnlyList<DrawItem> zItems, int zWidth, int zHeight, Func<int, UIWidget, bool>? zOnly, bool zClear = true) =>
        Render(zItems, zWidth, zHeight, zOnly, zClear, new SKRectI(0, 0, zWidth, zHeight));

    /// <summary>
    /// Draws only the part <paramref name="zRegion"/> of a picture of the given size: the bitmap is the
    /// region's size, its pixel (0, 0) the region's top left. Checks of one label look at its own box.
    /// </summary>
    public static SKBitmap Render(IReadOnlyList<DrawItem> zItems, int zWidth, int zHeight, Func<int, UIWidget, bool>? zOnly, bool zClear, SKRectI zRegion)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, zRegion.Width), Math.Max(1, zRegion.Height), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(zClear ? SKColors.Black : SKColors.Transparent);
        canvas.Translate(-zRegion.Left, -zRegion.Top);
        for (int i = 0; i < zItems.Count; i++)
        {
            var (camera, widget) = zItems[i];
            if (widget == null)
            {
                if (zClear && camera.clearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox)
                    canvas.Clear(ToSk(camera.backgroundColor, 1f));
                continue;
            }
            if (zOnly == null || zOnly(i, widget))
                DrawWidget(canvas, new View(camera, zWidth, zHeight), widget);
        }
        return bitmap;
    }

    /// <summary>Where a widget lies in a picture of the given size, as the camera that draws it sees it (its rectangle, not its ink).</summary>
    public static SKRect PixelRect(Camera zCamera, int zWidth, int zHeight, UIWidget zWidget) =>
        Bounds(zWidget.worldCorners.Select(new View(zCamera, zWidth, zHeight).ToPixel));

    /// <summary>Where a point of the world lies in a picture of the given size, as the camera sees it.</summary>
    public static SKPoint PixelOf(Camera zCamera, int zWidth, int zHeight, Vector3 zWorld) => new View(zCamera, zWidth, zHeight).ToPixel(zWorld);

    /// <summary>
    /// The box of each line a label prints, in a picture of the given size: from the line's start to
    /// its end and from its glyphs' top to their bottom, as they are drawn. Blank lines have none.
    /// </summary>
    public static List<SKRect> PrintedLineBoxes(Camera zCamera, int zWidth, int zHeight, UILabel zLabel)
    {
        var boxes = new List<SKRect>();
        using var layout = LabelLayout.Of(new View(zCamera, zWidth, zHeight), zLabel);
        if (layout == null)
            return boxes;
        foreach (var line in layout.Lines)
        {
            if (line.Text.Trim().Length == 0)
                continue;
            layout.Font.MeasureText(line.Text, out var ink);
            float width = layout.Font.MeasureText(line.Text);
            boxes.Add(new SKRect(line.X + Math.Min(0f, ink.Left), line.Baseline + ink.Top, line.X + Math.Max(width, ink.Right), line.Baseline + ink.Bottom));
        }
        return boxes;
    }

    private static Dictionary<SceneObject, int> HierarchyOrder()
    {
        var order = new Dictionary<SceneObject, int>();
        void Visit(SceneObject o)
        {
            order[o] = order.Count;
            foreach (var child in o.Children)
                Visit(child);
        }
        foreach (var scene in SceneWorld.Current.Scenes)
        {
            foreach (var root in scene.RootObjects)
                Visit(root);
        }
        return order;
    }

    private readonly struct View(Camera zCamera, int zWidth, int zHeight)
    {
        public SKPoint ToPixel(Vector3 zWorld)
        {
            var screen = zCamera.WorldToScreenPoint(zWorld);
            float sx = screen.X * zWidth / zCamera.pixelWidth;
            float sy = screen.Y * zHeight / zCamera.pixelHeight;
            return new SKPoint(sx, zHeight - sy);
        }
    }

    private static void DrawWidget(SKCanvas zCanvas, View zView, UIWidget zWidget)
    {
        float alpha = zWidget.finalAlpha;
        if (alpha <= 0.001f)
            return;
        zCanvas.Save();
        try
        {
            if (!ApplyClipping(zCanvas, zView, zWidget))
                return;
            switch (zWidget)
            {
                case UILabel label:
                    DrawLabel(zCanvas, zView, label, alpha);
                    break;
                case UITexture texture:
                    DrawTexture(zCanvas, zView, texture, alpha);
                    break;
                case UISprite sprite:
                    DrawSprite(zCanvas, zView, sprite, alpha);
                    break;
            }
        }
        finally
        {
            zCanvas.Restore();
        }
    }

    private static bool ApplyClipping(SKCanvas zCanvas, View zView, UIWidget zWidget)
    {
        for (var o = zWidget.SceneObject; o != null; o = o.Parent)
        {
            var panel = o.GetComponent<UIPanel>();
            if (panel == null || !panel.hasClipping)
                continue;
            var rect = Bounds(panel.worldCorners.Select(zView.ToPixel));
            if (rect.Width <= 0f || rect.Height <= 0f)
                return false;
            zCanvas.ClipRect(rect);
        }
        return true;
    }

    private static SKRect Bounds(IEnumerable<SKPoint> zPoints)
    {
        var points = zPoints.ToArray();
        return new SKRect(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));
    }

    private static void DrawSprite(SKCanvas zCanvas, View zView, UISprite zSprite, float zAlpha)
    {
        using var paint = new SKPaint { Color = ToSk(zSprite.color, zAlpha), IsAntialias = true, Style = SKPaintStyle.Fill };
        var corners = zSprite.localCorners;
        if (zSprite.type is UISprite.Type.Rounded or UISprite.Type.RoundedSliced && UISprite.RoundedFill is { } roundedFill)
        {
            DrawRounded(zCanvas, zView, zSprite, roundedFill, paint.Color);
            return;
        }
        if (zSprite.type == UISprite.Type.Filled && zSprite.fillDirection == UISprite.FillDirection.Radial360)
        {
            var rect = Bounds(corners.Select(c => zView.ToPixel(zSprite.Transform.TransformPoint(c))));
            float sweep = 360f * zSprite.drawnFillAmount;
            if (sweep <= 0f)
                return;
            using var builder = new SKPathBuilder();
            builder.MoveTo(rect.MidX, rect.MidY);
            builder.ArcTo(rect, -90f, zSprite.invert ? -sweep : sweep, false);
            builder.Close();
            using var path = builder.Detach();
            zCanvas.DrawPath(path, paint);
            return;
        }
        var fill = zSprite.FilledProportions();
        var min = corners[0];
        var size = corners[2] - corners[0];
        var quad = new[]
        {
            new Vector3(min.X + size.X * fill.X, min.Y + size.Y * fill.Y, 0f),
            new Vector3(min.X + size.X * fill.X, min.Y + size.Y * fill.W, 0f),
            new Vector3(min.X + size.X * fill.Z, min.Y + size.Y * fill.W, 0f),
            new Vector3(min.X + size.X * fill.Z, min.Y + size.Y * fill.Y, 0f),
        }.Select(c => zView.ToPixel(zSprite.Transform.TransformPoint(c))).ToArray();
        if (zSprite.cornerRadius > 0f)
        {
            float scale = PixelsPerUnit(zView, zSprite);
            zCanvas.DrawRoundRect(Bounds(quad), zSprite.cornerRadius * scale, zSprite.cornerRadius * scale, paint);
            return;
        }
        using var quadBuilder = new SKPathBuilder();
        quadBuilder.MoveTo(quad[0]);
        for (int i = 1; i < quad.Length; i++)
            quadBuilder.LineTo(quad[i]);
        quadBuilder.Close();
        using var quadPath = quadBuilder.Detach();
        zCanvas.DrawPath(quadPath, paint);
    }

    // the app's quads, each drawn as two triangles in the sprite's colour
    private static void DrawRounded(SKCanvas zCanvas, View zView, UISprite zSprite, UISprite.RoundedFiller zFill, SKColor zColour)
    {
        var corners = zSprite.localCorners;
        var rect = new Vector4(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
        var unit = new Vector4(0f, 0f, 1f, 1f);
        var verts = new List<Vector3>();
        zFill(zSprite.type, rect, unit, unit, zSprite.width, zSprite.height, zSprite.roundedCornerRadius, zSprite.roundedCornerFidelity,
            new Color32(zColour.Red, zColour.Green, zColour.Blue, zColour.Alpha), verts, new List<Vector2>(), new List<Color32>());
        var points = new List<SKPoint>(verts.Count / 4 * 6);
        for (int q = 0; q + 3 < verts.Count; q += 4)
        {
            var p = new SKPoint[4];
            for (int k = 0; k < 4; k++)
                p[k] = zView.ToPixel(zSprite.Transform.TransformPoint(verts[q + k]));
            points.AddRange([p[0], p[1], p[2], p[0], p[2], p[3]]);
        }
        if (points.Count == 0)
            return;
        using var paint = new SKPaint { Color = zColour, IsAntialias = true, Style = SKPaintStyle.Fill };
        var colours = Enumerable.Repeat(zColour, points.Count).ToArray();
        zCanvas.DrawVertices(SKVertexMode.Triangles, points.ToArray(), null, colours, paint);
    }

    private static void DrawTexture(SKCanvas zCanvas, View zView, UITexture zTexture, float zAlpha)
    {
        var rect = Bounds(zTexture.worldCorners.Select(zView.ToPixel));
        var texture = zTexture.mainTexture;
        if (texture == null)
        {
            using var plain = new SKPaint { Color = ToSk(zTexture.color, zAlpha), Style = SKPaintStyle.Fill };
            zCanvas.DrawRect(rect, plain);
            return;
        }
        if (Placement(zTexture, texture, rect) is not var (source, destination))
            return;
        using var bitmap = ToBitmap(texture);
        using var image = SKImage.FromBitmap(bitmap);
        var tint = zTexture.color;
        using var paint = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(ToSk(tint, zAlpha), SKBlendMode.Modulate),
            IsAntialias = true,
        };
        zCanvas.DrawImage(image, source, destination, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>
    /// The part of a texture widget's picture that is drawn (in the texture's pixels, top left at 0)
    /// and where it goes (within the widget's rectangle, in the picture's pixels), as its fit says.
    /// </summary>
    public static (SKRect Source, SKRect Destination)? Placement(UITexture zTexture, Texture2D zPicture, SKRect zRect)
    {
        var uv = zTexture.uvRect;
        float u0 = Math.Clamp(uv.xMin, 0f, 1f), u1 = Math.Clamp(uv.xMax, 0f, 1f);
        float v0 = Math.Clamp(uv.yMin, 0f, 1f), v1 = Math.Clamp(uv.yMax, 0f, 1f);
        var source = new SKRect(u0 * zPicture.Width, (1f - v1) * zPicture.Height, u1 * zPicture.Width, (1f - v0) * zPicture.Height);
        if (source.Width <= 0f || source.Height <= 0f || zRect.Width <= 0f || zRect.Height <= 0f)
            return null;
        float sourceAspect = source.Width / source.Height;
        float rectAspect = zRect.Width / zRect.Height;
        switch (zTexture.fit)
        {
            case UITexture.Fit.Crop when sourceAspect > rectAspect:
                source.Inflate(-((source.Width - source.Height * rectAspect) / 2f), 0f);
                break;
            case UITexture.Fit.Crop:
                source.Inflate(0f, -((source.Height - source.Width / rectAspect) / 2f));
                break;
            case UITexture.Fit.Whole when sourceAspect > rectAspect:
                zRect.Inflate(0f, -((zRect.Height - zRect.Width / sourceAspect) / 2f));
                break;
            case UITexture.Fit.Whole:
                zRect.Inflate(-((zRect.Width - zRect.Height * sourceAspect) / 2f), 0f);
                break;
        }
        return (source, zRect);
    }

    private static SKBitmap ToBitmap(Texture2D zTexture)
    {
        var pixels = zTexture.GetPixels32();
        var bitmap = new SKBitmap(new SKImageInfo(zTexture.Width, zTexture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var bytes = new byte[pixels.Length * 4];
        for (int y = 0; y < zTexture.Height; y++)
        {
            int row = zTexture.Height - 1 - y;
            for (int x = 0; x < zTexture.Width; x++)
            {
                var p = pixels[y * zTexture.Width + x];
                int i = (row * zTexture.Width + x) * 4;
                bytes[i] = p.r;
                bytes[i + 1] = p.g;
                bytes[i + 2] = p.b;
                bytes[i + 3] = p.a;
            }
        }
        System.Runtime.InteropServices.Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
        return bitmap;
    }

    private static float PixelsPerUnit(View zView, UIWidget zWidget)
    {
        var a = zView.ToPixel(zWidget.Transform.TransformPoint(Vector3.Zero));
        var b = zView.ToPixel(zWidget.Transform.TransformPoint(Vector3.UnitY));
        return SKPoint.Distance(a, b);
    }

    private static void DrawLabel(SKCanvas zCanvas, View zView, UILabel zLabel, float zAlpha)
    {
        using var layout = LabelLayout.Of(zView, zLabel);
        if (layout == null)
            return;
        using var paint = new SKPaint { Color = ToSk(zLabel.color, zAlpha), IsAntialias = true };
        var lineUnderlines = zLabel.printedUnderlines;
        var underline = lineUnderlines != null || !zLabel.supportEncoding ? Array.Empty<bool>() : UIText.StripMarkup(zLabel.text).Underlined;
        int charIndex = 0;
        foreach (var line in layout.Lines)
        {
            Text.ShapedMarks.DrawLine(zCanvas, line.Text, line.X, line.Baseline, layout.Font, paint);
            if (lineUnderlines != null)
            {
                int lineStart = 0;
                DrawUnderlines(zCanvas, layout.Font, paint, line.Text, line.X, line.Baseline, lineUnderlines[line.Index], ref lineStart);
            }
            else
            {
                DrawUnderlines(zCanvas, layout.Font, paint, line.Text, line.X, line.Baseline, underline, ref charIndex);
            }
        }
    }

    private readonly record struct PrintedLine(string Text, float X, float Baseline, int Index);

    // where a label's lines go: one reckoning for drawing them and for telling where they are
    private sealed class LabelLayout(SKFont zFont, List<PrintedLine> zLines) : IDisposable
    {
        public SKFont Font { get; } = zFont;

        public List<PrintedLine> Lines { get; } = zLines;

        public void Dispose() => Font.Dispose();

        public static LabelLayout? Of(View zView, UILabel zLabel)
        {
            var lines = zLabel.printedLines;
            if (lines.Count == 0)
                return null;
            float scale = PixelsPerUnit(zView, zLabel);
            float size = zLabel.fontSize * zLabel.printedScale * scale;
            if (size < 1f)
                return null;
            var rect = Bounds(zLabel.worldCorners.Select(zView.ToPixel));
            var font = UIText.MakeFont(zLabel.font, size);
            float lineHeight = font.Spacing + zLabel.spacingY * scale;
            float blockHeight = lines.Count * font.Spacing + (lines.Count - 1) * zLabel.spacingY * scale;
            var pivot = zLabel.pivotOffset;
            // the block sits at the top, middle or bottom of the widget as its pivot says. The app's symbol offset
            // corrects where the phone's right-to-left font sets its glyphs; the optical centring of Arabic lines does
            // that here, from the glyphs' own ink, so applying both would set Arabic text low
            float top = rect.Top + (rect.Height - blockHeight) * (1f - pivot.Y) + Text.OpticalCentre.ArabicShift(lines, font, lineHeight);
            var alignment = zLabel.effectiveAlignment;
            if (zLabel.wrapDirection == UILabel.WrapDirection.RightToLeft && alignment == UILabel.Alignment.Left)
                alignment = UILabel.Alignment.Right;
            var placed = new List<PrintedLine>(lines.Count);
            for (int i = 0; i < lines.Count; i++)
            {
                string line = lines[i];
                float lineWidth = font.MeasureText(line);
                float x = alignment switch
                {
                    UILabel.Alignment.Right => rect.Right - lineWidth,
                    UILabel.Alignment.Center => Text.OpticalCentre.CentredLeft(line, rect.MidX, font),
                    _ => rect.Left,
                };
                placed.Add(new PrintedLine(line, x, top + i * lineHeight - font.Metrics.Ascent, i));
            }
            return new LabelLayout(font, placed);
        }
    }

    private static void DrawUnderlines(SKCanvas zCanvas, SKFont zFont, SKPaint zPaint, string zLine, float zX, float zBaseline, bool[] zUnderlined, ref int rCharIndex)
    {
        int start = -1;
        for (int c = 0; c <= zLine.Length; c++)
        {
            bool on = c < zLine.Length && rCharIndex + c < zUnderlined.Length && zUnderlined[rCharIndex + c];
            if (on && start < 0)
                start = c;
            if (!on && start >= 0)
            {
                float x0 = zX + zFont.MeasureText(zLine[..start]);
                float x1 = zX + zFont.MeasureText(zLine[..c]);
                float y = zBaseline + zFont.Size * 0.12f;
                using var stroke = new SKPaint { Color = zPaint.Color, StrokeWidth = Math.Max(1f, zFont.Size / 16f), IsAntialias = true };
                zCanvas.DrawLine(x0, y, x1, y, stroke);
                start = -1;
            }
        }
        // the line break the wrap consumed (a space or a line feed) is one character of the text
        rCharIndex += zLine.Length + 1;
    }

    private static SKColor ToSk(Color zColor, float zAlpha) =>
        new(Texture2D.ToByte(zColor.r), Texture2D.ToByte(zColor.g), Texture2D.ToByte(zColor.b), Texture2D.ToByte(zColor.a * zAlpha));
}

using System.Numerics;
using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// A flat-coloured shape widget named after its atlas sprite. A filled sprite shows only the
/// part given by <see cref="fillAmount"/>; with <see cref="roundedFillSteps"/> the amount is
/// rounded to that many steps, as radial timers are.
/// </summary>
public class UISprite : UIWidget
{
    public enum Type
    {
        Simple,
        Sliced,
        Filled,

        // the app's fills with rounded corners, drawn by its geometry hook
        Rounded = 5,
        RoundedSliced = 6,
    }

    /// <summary>The app's geometry for the rounded types: type, drawing and texture rectangles, the sliced inner texture rectangle, size, radius, fidelity, colour, and the vertex streams to fill.</summary>
    public delegate void RoundedFiller(Type zType, Vector4 zRect, Vector4 zUV, Vector4 zSlicedInnerUV, float zWidth, float zHeight, int zRadius, int zFidelity,
        Color32 zColour, List<Vector3> zVerts, List<Vector2> zUVs, List<Color32> zCols);

    public static RoundedFiller? RoundedFill
    {
        get => WidgetKitHooks.Current?.RoundedFill;
        set => WidgetKitHooks.Installing.RoundedFill = value;
    }

    public enum FillDirection
    {
        Horizontal,
        Vertical,
        Radial360,
    }

    public string spriteName = "";
    public Type type = Type.Simple;
    public FillDirection fillDirection = FillDirection.Horizontal;
    public bool invert;
    public int roundedFillSteps;

    /// <summary>The rounded types' corner radius in the sprite's units and quads per corner.</summary>
    public int roundedCornerRadius;
    public int roundedCornerFidelity;

    /// <summary>Corner rounding in pixels when drawn.</summary>
    public float cornerRadius;

    private float m_fillAmount = 1f;

    public float fillAmount
    {
        get => m_fillAmount;
        set
        {
            float clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (clamped == m_fillAmount)
                return;
            m_fillAmount = clamped;
            MarkAsChanged();
        }
    }

    /// <summary>The amount drawn: the fill amount, rounded to whole steps when asked.</summary>
    public float drawnFillAmount =>
        roundedFillSteps > 0 ? MathF.Round(m_fillAmount * roundedFillSteps, MidpointRounding.ToEven) / roundedFillSteps : m_fillAmount;

    /// <summary>The part of the rectangle a linear fill covers, as proportions (x0, y0, x1, y1).</summary>
    public Vector4 FilledProportions()
    {
        float f = type == Type.Filled ? drawnFillAmount : 1f;
        if (type != Type.Filled || fillDirection == FillDirection.Radial360)
            return new Vector4(0f, 0f, 1f, 1f);
        return fillDirection == FillDirection.Horizontal
            ? (invert ? new Vector4(1f - f, 0f, 1f, 1f) : new Vector4(0f, 0f, f, 1f))
            : (invert ? new Vector4(0f, 1f - f, 1f, 1f) : new Vector4(0f, 0f, 1f, f));
    }
}

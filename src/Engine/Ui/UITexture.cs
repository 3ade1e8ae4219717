using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Ui;

/// <summary>A widget that shows part of a texture: <see cref="uvRect"/> in texture coordinates, (0, 0) bottom left.</summary>
public class UITexture : UIWidget
{
    /// <summary>How a picture meets a widget of another shape.</summary>
    public enum Fit
    {
        /// <summary>The picture takes the widget's shape (a flat colour, a pattern, a backdrop).</summary>
        Stretch,

        /// <summary>The picture fills the widget and what stands out of it is cut off, evenly on both sides.</summary>
        Crop,

        /// <summary>The whole picture shows, as large as the widget lets it, in the middle of it.</summary>
        Whole,
    }

    public Texture2D? mainTexture;
    public Material? material;

    /// <summary>Stretch by default: the widget kit's own behaviour, which the app's backdrops and feeds were laid out for.</summary>
    public Fit fit = Fit.Stretch;
    private Rect m_uvRect = new(0f, 0f, 1f, 1f);

    public Rect uvRect
    {
        get => m_uvRect;
        set
        {
            if (m_uvRect == value)
                return;
            m_uvRect = value;
            MarkAsChanged();
        }
    }
}

using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Ui;

/// <summary>A widget that shows part of a texture: <see cref="uvRect"/> in texture coordinates, (0, 0) bottom left.</summary>
public class UITexture : UIWidget
{
    public Texture2D? mainTexture;
    public Material? material;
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

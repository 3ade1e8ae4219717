using System.Numerics;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// A vertical scroll bar: its thumb stands for the visible share of a scroll view's content and sits
/// along the track by how far the content is scrolled. With everything visible the thumb hides.
/// </summary>
public class UIScrollBar : SceneComponent
{
    /// <summary>The track, whose height the thumb travels.</summary>
    public UIWidget? backgroundWidget;

    /// <summary>The thumb, a sibling of the track placed along it.</summary>
    public UIWidget? foregroundWidget;

    /// <summary>A thumb never shrinks below this, so it stays easy to see.</summary>
    public int minimumThumbHeight = 40;

    public float value { get; private set; }

    public float barSize { get; private set; } = 1f;

    public void Set(float zValue, float zSize)
    {
        value = Math.Clamp(zValue, 0f, 1f);
        barSize = Math.Clamp(zSize, 0f, 1f);
        if (backgroundWidget == null || foregroundWidget == null)
            return;
        foregroundWidget.SceneObject.SetActive(barSize < 1f);
        int track = backgroundWidget.height;
        int thumb = Math.Clamp((int)(track * barSize), Math.Min(minimumThumbHeight, track), track);
        foregroundWidget.SetDimensions(foregroundWidget.width, thumb);
        var centre = backgroundWidget.Transform.LocalPosition;
        float y = centre.Y + track * 0.5f - thumb * 0.5f - (track - thumb) * value;
        foregroundWidget.Transform.LocalPosition = new Vector3(centre.X, y, foregroundWidget.Transform.LocalPosition.Z);
    }
}

namespace Brindlecut.Shell;

/// <summary>Shows a growing share of its objects (dots round a ring or along a bar) as a proportion rises.</summary>
public class ObjectFillView : SceneComponent
{
    public enum eFillType
    {
        RADIAL_360 = 0,
        HORIZONTAL = 1,
        VERTICAL = 2,
    }

    public eFillType fillType;
    public List<SceneObject> targets = new();

    private float Quarter => targets.Count / 4;

    public void Initialise()
    {
        foreach (var target in targets)
            target?.SetActive(false);
    }

    /// <summary>Only shows objects: a lower proportion hides nothing until the next <see cref="Initialise"/>.</summary>
    public void RefreshFill(float zProportion)
    {
        int m = (int)MathF.Round(targets.Count * zProportion, MidpointRounding.ToEven);
        switch (fillType)
        {
            case eFillType.RADIAL_360:
                FillRadial360(m);
                break;
            case eFillType.HORIZONTAL:
                FillHorizontal(m / 2);
                break;
            case eFillType.VERTICAL:
                FillVertical(m / 2);
                break;
            default:
                fillType.LogUnhandledError();
                break;
        }
    }

    private void FillRadial360(int zCount)
    {
        for (int i = 0; i < zCount && i < targets.Count; i++)
            Show(i);
    }

    // grows both ways from the point three quarters along the list, wrapping past its end
    private void FillHorizontal(int zHalf)
    {
        if (zHalf <= 0)
            return;
        int start = (int)MathF.Round(targets.Count - Quarter, MidpointRounding.ToEven);
        for (int i = 0; i < zHalf; i++)
            Show(start + i < targets.Count ? start + i : (int)(i - Quarter));
        for (int i = 1; i <= zHalf; i++)
            Show(start - i);
    }

    // grows from both ends of the list towards its middle
    private void FillVertical(int zHalf)
    {
        if (zHalf <= 0)
            return;
        for (int i = 0; i < zHalf; i++)
        {
            Show(i);
            Show(targets.Count - 1 - i);
        }
    }

    private void Show(int zIndex)
    {
        if (zIndex >= 0 && zIndex < targets.Count)
            targets[zIndex]?.SetActive(true);
    }
}

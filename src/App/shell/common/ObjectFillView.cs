namespace Brindlecut.Shell;

/// <summary>Shows a growing share of its objects as a proportion rises: round a ring, or from a point both ways, or from both ends inwards.</summary>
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

    private int Count => targets.Count;

    public float Quarter => Count / 4;

    public void Initialise()
    {
        foreach (var target in targets)
            target.EnsureActive(false);
    }

    /// <summary>Shows more objects as the proportion rises; none is hidden again until the next <see cref="Initialise"/>.</summary>
    public void RefreshFill(float zProportion)
    {
        int m = (int)Math.Round(Count * zProportion, MidpointRounding.ToEven);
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
        }
    }

    private void Show(int zIndex)
    {
        if (zIndex >= 0 && zIndex < Count)
            targets[zIndex].EnsureActive(true);
    }

    private void FillRadial360(int zM)
    {
        for (int i = 0; i < zM; i++)
            Show(i);
    }

    // from the three-quarter point both ways, forward wrapping round to the start
    private void FillHorizontal(int zH)
    {
        if (zH <= 0)
            return;
        int a = (int)Math.Round(Count - Quarter, MidpointRounding.ToEven);
        for (int i = 0; i < zH; i++)
            Show(a + i < Count ? a + i : i - (int)Quarter);
        for (int i = 1; i <= zH; i++)
            Show(a - i);
    }

    private void FillVertical(int zH)
    {
        if (zH <= 0)
            return;
        for (int i = 0; i < zH; i++)
        {
            Show(i);
            Show(Count - 1 - i);
        }
    }
}

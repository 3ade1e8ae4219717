namespace Brindlecut.Gui;

/// <summary>A slide whose ends are set at run time; based on speed, its length follows the distance.</summary>
public class DebugSlideToPosTransition : DebugSlideTransition
{
    public bool basedOnSpeed;
    public float slideSpeed = 1000f;

    protected override void Awake()
    {
        if (basedOnSpeed)
            transitionDuration = SpeedDuration(posIn, posOut);
    }

    public void SetSlide(Vector3 zIn, Vector3 zOut)
    {
        posIn = zIn;
        posOut = zOut;
        if (basedOnSpeed)
            transitionDuration = SpeedDuration(zIn, zOut);
    }

    public void SetIn(Vector3 zIn) => SetSlide(zIn, posOut);

    public void SetOut(Vector3 zOut) => SetSlide(posIn, zOut);

    private float SpeedDuration(Vector3 zIn, Vector3 zOut) => Vector3.Distance(zIn, zOut) / slideSpeed;
}

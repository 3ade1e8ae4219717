namespace Brindlecut.Shell;

/// <summary>Draws the splash content smaller on screens taller than 16:9, so it keeps its margins.</summary>
public class LoadingScreenScaler : SceneComponent
{
    public Transform? target;
    public float scaleWhenRegular = 1f;
    public float scaleWhenSuperwide = 0.8f;
    public bool scaleZ;

    protected override void Awake()
    {
        base.Awake();
        if (target == null)
            return;
        float s = WidgetRootSuperWide.SuperWide ? scaleWhenSuperwide : scaleWhenRegular;
        target.LocalScale = new Vector3(s, s, scaleZ ? s : 1f);
    }
}

using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Keeps one widget drawn at a fixed depth offset from another whose depth changes at run time.</summary>
public class RespectiveDepth : SceneComponent
{
    public UIWidget? target;
    public int depthOffset;
    public UIWidget? thisWidget;
    private int currentTargetDepth;

    protected override void OnEnable() => Follow();

    protected override void Update() => FollowIfChanged();

    protected override void LateUpdate() => FollowIfChanged();

    private void FollowIfChanged()
    {
        if (target != null && target.depth != currentTargetDepth)
            Follow();
    }

    private void Follow()
    {
        if (target == null || thisWidget == null)
            return;
        currentTargetDepth = target.depth;
        thisWidget.depth = currentTargetDepth + depthOffset;
    }
}

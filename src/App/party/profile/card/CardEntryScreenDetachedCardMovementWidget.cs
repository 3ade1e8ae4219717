using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// A stand-in widget paired with the chosen card: it follows the card while the card sits in the
/// table, and the card follows it once the outro has taken the card out of the table.
/// </summary>
public class CardEntryScreenDetachedCardMovementWidget : SceneComponent
{
    public enum eMode
    {
        NONE = 0,
        FOLLOW = 1,
        GRAB = 2,
    }

    public eMode mode = eMode.NONE;
    public UIWidget? myWidget;
    public UIWidget? targetWidget;
    public UIWidget? myShadowWidget;
    public UIWidget? targetShadowWidget;

    public UIWidget? TargetWidget => targetWidget;

    public void Follow(UIWidget? zWidget, UIWidget? zShadow) => SetTargets(zWidget, zShadow, eMode.FOLLOW);

    public void Grab(UIWidget? zWidget, UIWidget? zShadow) => SetTargets(zWidget, zShadow, eMode.GRAB);

    public void Reset() => mode = eMode.NONE;

    private void SetTargets(UIWidget? zWidget, UIWidget? zShadow, eMode zMode)
    {
        targetWidget = zWidget;
        targetShadowWidget = zShadow;
        mode = zMode;
    }

    public void RefreshView()
    {
        switch (mode)
        {
            case eMode.FOLLOW:
                Copy(targetWidget, myWidget);
                Copy(targetShadowWidget, myShadowWidget);
                break;
            case eMode.GRAB:
                Copy(myWidget, targetWidget);
                Copy(myShadowWidget, targetShadowWidget);
                break;
        }
    }

    private static void Copy(UIWidget? zFrom, UIWidget? zTo)
    {
        if (zFrom == null || zTo == null)
            return;
        zTo.SetDimensions(zFrom.width, zFrom.height);
        zTo.Transform.Position = zFrom.Transform.Position;
        zTo.Transform.LocalScale = zFrom.Transform.LocalScale;
        zTo.alpha = zFrom.alpha;
    }
}

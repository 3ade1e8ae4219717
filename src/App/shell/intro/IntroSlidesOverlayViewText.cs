namespace Brindlecut.Shell;

/// <summary>The texts of one slide: they play in as their slide becomes current and away as it stops being so.</summary>
public class IntroSlidesOverlayViewText : SceneComponent
{
    public enum eState
    {
        NONE = 0,
        IN = 1,
        OUT = 2,
    }

    public eState state;
    public TransitionController? inTrans;
    public TransitionController? outTrans;

    public void ComeIn()
    {
        state = eState.IN;
        inTrans?.Initialise(false);
    }

    public void GoAway()
    {
        state = eState.OUT;
        outTrans?.Initialise(false);
    }

    public void RefreshView()
    {
        switch (state)
        {
            case eState.IN:
                inTrans?.UpdateTransition(true);
                break;
            case eState.OUT:
                outTrans?.UpdateTransition(true);
                break;
        }
    }
}

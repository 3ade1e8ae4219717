namespace Brindlecut.Party;

/// <summary>The centre piece of a joker area: hidden until shown, with no animation of its own.</summary>
public class JokerAreaCenterView : SceneComponent
{
    public enum eEffectState
    {
        PLAYING = 0,
        NOT_PLAYING = 1,
    }

    public float duration;
    public eEffectState state = eEffectState.NOT_PLAYING;

    public void Prepare() => SceneObject.SetActive(false);

    public void RefreshView()
    {
    }

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);
}

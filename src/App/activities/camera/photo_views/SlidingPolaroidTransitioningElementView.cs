using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>
/// One polaroid of the sliding preview: it waits, comes in, rests, goes out and is gone. Its in and
/// out slides are its own (a timeline shared with the template would move the template instead).
/// </summary>
public class SlidingPolaroidTransitioningElementView : SceneComponent
{
    public enum eMode
    {
        NONE = 0,
        WAITING = 1,
        COMING_IN = 2,
        IN = 3,
        GOING_OUT = 4,
        GONE = 5,
    }

    // scene data names
    public UIWidget? widget;
    public UITexture? uitexture;
    public Vector3 inFrom = new(420f, 0f, 0f);
    public Vector3 outTo = new(-200f, -900f, 0f);
    public float slideSeconds = 0.3f;
    public int outDepth = 1;

    private eMode mode = eMode.NONE;
    private string textureId = "";
    private float m_slideTime;

    public eMode Mode => mode;

    public string CurrentTextureId => textureId;

    public void Enable() => SceneObject.EnsureActive(true);

    public void Disable() => SceneObject.EnsureActive(false);

    public SlidingPolaroidTransitioningElementView CloneSelf()
    {
        var clone = SceneObject.Instantiate(SceneObject, SceneObject.Parent);
        return clone.GetComponent<SlidingPolaroidTransitioningElementView>()!;
    }

    /// <summary>
    /// Drops the element and its image, unless the console still needs the image or it is the
    /// local player's current portrait: a portrait that came back from the console under the same id
    /// slides in as a new element while this one goes, and must not be deleted under it.
    /// </summary>
    public void DestroySelf()
    {
        if (!string.IsNullOrEmpty(textureId) && !IsRequired(textureId) && textureId != CurrentLocalPortraitId())
            DebugTextureProvider.Instance?.RemoveTexture(textureId, true);
        SceneObject.Destroy(SceneObject);
    }

    private static bool IsRequired(string zId) =>
        StateManager.Instance!.QuestionResourcesState.ResourceRequirements.Any(r => r.GUID == zId && r.Rqrmnt == ResourceRequirements.Requirement.Required);

    private static string CurrentLocalPortraitId() =>
        StateManager.Instance!.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()?.PortraitTextureId ?? "";

    public void SetMode(eMode zMode)
    {
        mode = zMode;
        if (zMode == eMode.GOING_OUT)
        {
            m_slideTime = 0f;
            if (widget != null)
                widget.depth = outDepth;
        }
        else if (zMode == eMode.COMING_IN)
        {
            m_slideTime = 0f;
            Transform.LocalPosition = inFrom;
        }
        else if (zMode == eMode.WAITING)
        {
            Transform.LocalPosition = inFrom;
        }
    }

    public void SetTexture(string zTextureId)
    {
        textureId = zTextureId ?? "";
        ShowIfStored();
    }

    public void UpdateTransitions()
    {
        if (uitexture != null && uitexture.mainTexture == null)
            ShowIfStored();
        switch (mode)
        {
            case eMode.COMING_IN:
                if (Slide(inFrom, Vector3.Zero))
                    mode = eMode.IN;
                break;
            case eMode.GOING_OUT:
                if (Slide(Vector3.Zero, outTo))
                    mode = eMode.GONE;
                break;
        }
    }

    // one frame along the slide, eased; true once it has arrived
    private bool Slide(Vector3 zFrom, Vector3 zTo)
    {
        m_slideTime += GameEngine.Time.DeltaTime;
        float k = slideSeconds <= 0f ? 1f : Math.Clamp(m_slideTime / slideSeconds, 0f, 1f);
        float eased = k * k * (3f - 2f * k);
        Transform.LocalPosition = Vector3.Lerp(zFrom, zTo, eased);
        return k >= 1f;
    }

    private void ShowIfStored()
    {
        // asked of memory first: a lookup of an image not there would store a stand-in under its id and show that
        if (uitexture == null || DebugTextureProvider.Instance?.HasTexture(textureId) != true || DebugTextureProvider.Instance.GetTexture(textureId) is not { } holder)
            return;
        uitexture.mainTexture = holder.Texture2D;
        uitexture.MarkAsChanged();
    }
}

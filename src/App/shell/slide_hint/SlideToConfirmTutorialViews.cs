/*
 * Shows, restarts and hides a flick hint, in three layers that each call their base first. The
 * base view only switches its object on or off, the animated view also plays, rewinds or stops its
 * listed animations, and the configurable view fades a container and picks a backdrop.
 * ShowBackdrop is independent of Activate, so a caller chooses the backdrop separately.
 */
using Brindlecut.Engine.Animations;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>A flick hint that can be shown, restarted and hidden.</summary>
public class SlideToConfirmTutorialView : SceneComponent
{
    public virtual void Activate() => SceneObject.EnsureActive(true);

    public virtual void Reset() => SceneObject.EnsureActive(true);

    public virtual void Deactivate() => SceneObject.EnsureActive(false);
}

/// <summary>A flick hint played by animations, each started from its first frame.</summary>
public class SlideToConfirmAnimatedTutorialView : SlideToConfirmTutorialView
{
    public List<Animation> anims = new();

    public override void Activate()
    {
        base.Activate();
        foreach (var anim in anims)
        {
            anim.Play();
            // The rewind precedes Sample, so the pose applied here is the one at time zero and not
            // wherever the clip had got to.
            SetTimeZero(anim);
            anim.Sample();
        }
    }

    public override void Reset()
    {
        base.Reset();
        foreach (var anim in anims)
        {
            // Stopping first makes the following Play a fresh start even when the animation is
            // still running.
            anim.Stop();
            anim.Play();
            SetTimeZero(anim);
        }
    }

    public override void Deactivate()
    {
        base.Deactivate();
        foreach (var anim in anims)
        {
            SetTimeZero(anim);
            anim.Stop();
        }
    }

    public bool IsPlayingAnyAnims => anims.Any(a => a.isPlaying);

    /// <summary>
    /// Passing null matches a playing animation that has no clip, because the missing clip's name
    /// also compares as null.
    /// </summary>
    public bool IsPlayingThisAnim(string zClipName) => anims.Any(a => a.isPlaying && a.clip?.name == zClipName);

    private static void SetTimeZero(Animation zAnim)
    {
        foreach (var state in zAnim.States)
            state.time = 0f;
    }
}

/// <summary>The animated hint with a backdrop per kind of thing flicked, scaled from its container's size.</summary>
public class SlideToConfirmConfigurableAnimatedTutorialView : SlideToConfirmAnimatedTutorialView
{
    public SceneObject? cardBg;
    public SceneObject? polaroidBg;
    public SceneObject? feedBg;
    public SceneObject? clippingBg;
    public UIWidget? containerWidget;

    public override void Activate()
    {
        base.Activate();
        // The whole colour is overwritten, so a tint set on the container is lost; only alpha
        // differs between shown (1) and hidden (0).
        if (containerWidget != null)
            containerWidget.color = new Color(1f, 1f, 1f, 1f);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (containerWidget != null)
            containerWidget.color = new Color(1f, 1f, 1f, 0f);
    }

    /// <summary>
    /// Each backdrop is set on every call, so at most one kind stays on: CARD turns cardBg on and
    /// the other three off, while UNSPECIFIED and OVERLAY match none and hide all four.
    /// </summary>
    public void ShowBackdrop(eFlickTutorialBackgroundType zType)
    {
        cardBg?.EnsureActive(zType == eFlickTutorialBackgroundType.CARD);
        polaroidBg?.EnsureActive(zType == eFlickTutorialBackgroundType.POLAROID);
        feedBg?.EnsureActive(zType == eFlickTutorialBackgroundType.FEED);
        clippingBg?.EnsureActive(zType == eFlickTutorialBackgroundType.CLIPPING);
    }
}

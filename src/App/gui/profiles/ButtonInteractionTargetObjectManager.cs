/*
 * Moves a group of targets between normal and changed as one unit with a single shared state.
 * BeforeFirstRefresh must run first: it joins targets to profile data by id and puts them at
 * normal. Refresh is then called with the wanted direction, picks the state, advances the targets
 * by the frame time and settles once no target with data is still short of its end.
 */
namespace Brindlecut.Gui;

/// <summary>The targets of one feedback of a button, moved together towards changed (in) or normal (out).</summary>
public class ButtonInteractionTargetObjectManager
{
    public enum eTransitionState
    {
        IN = 0,
        OUT = 1,
        TRANSITIONING_IN = 2,
        TRANSITIONING_OUT = 3,
    }

    /// <summary>
    /// Starts at OUT, which matches the zero progress of a new target.
    /// </summary>
    public eTransitionState state = eTransitionState.OUT;
    public List<ButtonInteractionTargetObject> targetObjectList = new();
    /// <summary>
    /// Once true, the profile data is not attached again, so targets have to be registered before
    /// the first BeforeFirstRefresh.
    /// </summary>
    public bool setTargetValues;

    public bool IsTransitioning => state is eTransitionState.TRANSITIONING_IN or eTransitionState.TRANSITIONING_OUT;

    /// <summary>Attaches the profile's data to the targets the first time, then puts every target back to normal.</summary>
    public void BeforeFirstRefresh(List<ButtonInteractionProfileTargetData> zTargetList)
    {
        if (!setTargetValues)
        {
            foreach (var target in targetObjectList)
            {
                // Find takes the first match, so of two profile targets with the same id the
                // earlier one wins.
                var profileTarget = zTargetList.Find(t => t.id == target.targetId);
                if (profileTarget != null)
                    target.CacheValues(profileTarget);
                else
                    Dbg.LogWarning("Button feedback target " + target.targetId + " (" + target.name + ") has no profile target");
            }
            setTargetValues = true;
        }
        // Runs on later calls too, so calling this again snaps a half-done transition back to
        // normal.
        ResetTargetObjects();
    }

    /// <summary>
    /// The direction may flip midway: released at progress 0.5, the targets run back from 0.5
    /// rather than jumping to 1 first.
    /// </summary>
    public void Refresh(bool zIsTransitionIn)
    {
        if (zIsTransitionIn && state is eTransitionState.OUT or eTransitionState.TRANSITIONING_OUT)
            state = eTransitionState.TRANSITIONING_IN;
        else if (!zIsTransitionIn && state is eTransitionState.IN or eTransitionState.TRANSITIONING_IN)
            state = eTransitionState.TRANSITIONING_OUT;

        // A settled group passes a zero step, which keeps the progress where it is while the
        // aspects are still written. With an inDuration of 0.1 and a frame of 0.05, progress goes
        // 0, 0.5, 1.
        float step = IsTransitioning ? GameEngine.Time.DeltaTime : 0f;
        bool running = false;
        foreach (var target in targetObjectList)
        {
            float progress = target.UpdateLerps(step, zIsTransitionIn);
            // A target without data makes no progress, so counting it would keep the group
            // transitioning for good.
            if (target.data == null)
                continue;
            running |= state == eTransitionState.TRANSITIONING_IN ? progress < 1f : state == eTransitionState.TRANSITIONING_OUT && progress > 0f;
        }
        // The slowest target decides when the group settles; an empty list settles in the same
        // call.
        if (!running)
        {
            if (state == eTransitionState.TRANSITIONING_IN)
                state = eTransitionState.IN;
            else if (state == eTransitionState.TRANSITIONING_OUT)
                state = eTransitionState.OUT;
        }
    }

    public void ResetTargetObjects()
    {
        state = eTransitionState.OUT;
        foreach (var target in targetObjectList)
            target.ResetTargetToNormalValues();
    }

    /// <summary>Authoring: replaces the target of that id with a new one for the object.</summary>
    public void CreateTargetObject(int zTargetId, SceneObject? zObject, string zName)
    {
        // Removing first keeps one target per id, which the lookup by id relies on.
        targetObjectList.RemoveAll(t => t.targetId == zTargetId);
        targetObjectList.Add(new ButtonInteractionTargetObject(zTargetId, zObject, zName));
    }

    /// <summary>Authoring: gives the registered target of the same id a new object.</summary>
    public void SetTargetSceneObject(ButtonInteractionTargetObject zTarget, SceneObject? zObject) =>
        targetObjectList.Find(t => t.targetId == zTarget.targetId)?.SetObject(zObject);
}

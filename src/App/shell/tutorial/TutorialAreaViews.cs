/*
 * Drives the bodies of the tutorial panel, from a shared open and close cycle to plain text and
 * step-by-step variants. BeforeFirstRefresh must run first to put an area in its closed state;
 * RefreshView then has to be called every frame, since it both reacts to mode changes and advances
 * the sequences. Subclasses hook into opening through ManageOpenMode, which runs only on a change
 * to OPEN. Areas never close themselves: they raise closeEvent to ask for closing and
 * completedCloseEvent once closing has played, and the mode passed in decides the rest.
 */
namespace Brindlecut.Shell;

/// <summary>A view inside a tutorial area that refreshes with it.</summary>
public class TutorialRefreshableView : SceneComponent
{
    public virtual void BeforeFirstRefresh()
    {
    }

    public virtual void RefreshView()
    {
    }
}

/// <summary>A body area of the tutorial panel: plays its closing sequence and reports when it has played.</summary>
public class TutorialAreaView : SceneComponent
{
    protected readonly WrappedEvent closeEvent = new();
    protected readonly WrappedEvent completedCloseEvent = new();
    public List<TutorialRefreshableView> extraViewsAllSteps = new();
    public Sequence? closingSequence;
    public eTutorialVisualMode currentVisualMode = eTutorialVisualMode.CLOSED;
    public eTutorialType type = eTutorialType.NONE;

    public IListenableEvent CloseEvent => closeEvent;

    public IListenableEvent CompletedCloseEvent => completedCloseEvent;

    public virtual eTutorialTemplateType VisualType => eTutorialTemplateType.NONE;

    public bool IsRunningClosingSequence => closingSequence?.IsRunning == true;

    public virtual void BeforeFirstRefresh()
    {
        foreach (var view in extraViewsAllSteps)
            view.BeforeFirstRefresh();
        SceneObject.EnsureActive(true);
        // Starting from CLOSED makes a first refresh in OPEN count as a change, so the opening
        // steps run.
        currentVisualMode = eTutorialVisualMode.CLOSED;
        closingSequence?.Reset();
        type = eTutorialType.NONE;
        SceneObject.EnsureActive(false);
    }

    public virtual void RefreshView(int zStep, eTutorialVisualMode zMode, eTutorialType zType)
    {
        foreach (var view in extraViewsAllSteps)
            view.RefreshView();
        type = zType;
        ApplyMode(zMode);
        if (closingSequence == null)
            return;
        // A sequence begun by ApplyMode just above is already advanced in this same refresh. Once
        // it has finished, the event fires on each refresh until the mode leaves CLOSING, so
        // listeners must tolerate repeats.
        if (closingSequence.IsRunning)
            closingSequence.Advance(GameEngine.Time.DeltaTime);
        else if (currentVisualMode == eTutorialVisualMode.CLOSING && closingSequence.HasFinished)
            completedCloseEvent.Trigger();
    }

    private void ApplyMode(eTutorialVisualMode zMode)
    {
        // Only a change of mode acts; repeating OPEN each frame would otherwise restart the
        // opening every time.
        if (zMode == currentVisualMode)
            return;
        switch (zMode)
        {
            case eTutorialVisualMode.CLOSED:
                closingSequence?.Reset();
                SceneObject.EnsureActive(false);
                break;
            case eTutorialVisualMode.CLOSING:
                // With no closing sequence there is nothing to wait for, so completion is reported
                // at once, and only on this change.
                if (closingSequence == null)
                    completedCloseEvent.Trigger();
                else if (!closingSequence.IsRunning)
                    closingSequence.Begin();
                break;
            case eTutorialVisualMode.OPEN:
                ManageOpenMode();
                break;
        }
        currentVisualMode = zMode;
    }

    protected virtual void ManageOpenMode()
    {
        SceneObject.EnsureActive(true);
        // Clears a closing sequence left part-way or finished, so that reopening during CLOSING
        // does not keep its effect.
        closingSequence?.Reset();
    }
}

/// <summary>The one-text body of the plain tutorials.</summary>
public class PlainTextTutorialAreaView : TutorialAreaView
{
    public Sequence? startingSequence;
    public DynamicLocalisedLabel? label;

    public override eTutorialTemplateType VisualType => eTutorialTemplateType.PLAIN_TEXT;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        startingSequence?.Reset();
    }

    public override void RefreshView(int zStep, eTutorialVisualMode zMode, eTutorialType zType)
    {
        // Advanced before the base call, so a sequence begun by this refresh's opening gets only
        // its zero-length advance and starts counting time next frame.
        if (startingSequence is { IsRunning: true })
            startingSequence.Advance(GameEngine.Time.DeltaTime);
        // Must come before the base call, which stores zType and would hide the change. The text
        // is looked up only when the type changes, so a new screen or round alone leaves it as it
        // was.
        if (zType != type)
            label?.SetText(TutorialTexts.InstructionsId(zType, TutorialTexts.CurrentScreen, TutorialTexts.CurrentRound));
        base.RefreshView(zStep, zMode, zType);
    }

    protected override void ManageOpenMode()
    {
        startingSequence?.Begin();
        startingSequence?.Advance(0f);
        base.ManageOpenMode();
    }
}

/// <summary>A body that plays one scene-authored step per instruction; running out of steps ends the tutorial.</summary>
public class UniqueTutorialAreaView : TutorialAreaView
{
    public eTutorialTemplateType visualType;
    public List<Sequence> instructionSequences = new();
    /// <summary>
    /// The step last begun; -1 means none, so that step 0 counts as new.
    /// </summary>
    public int currentInstructionStep = -1;

    public override eTutorialTemplateType VisualType => visualType;

    public override void BeforeFirstRefresh()
    {
        ResetSteps();
        base.BeforeFirstRefresh();
    }

    protected override void ManageOpenMode()
    {
        ResetSteps();
        base.ManageOpenMode();
    }

    private void ResetSteps()
    {
        currentInstructionStep = -1;
        foreach (var sequence in instructionSequences)
            sequence.Reset();
    }

    public override void RefreshView(int zStep, eTutorialVisualMode zMode, eTutorialType zType)
    {
        base.RefreshView(zStep, zMode, zType);
        if (currentVisualMode != eTutorialVisualMode.OPEN)
            return;
        // Steps count from zero: with three sequences, step 3 exceeds 2 and asks to close, and
        // with none step 0 does so at once. The request repeats each refresh while the mode stays
        // OPEN. Only the upper bound is checked, so zStep must not be negative.
        if (zStep > instructionSequences.Count - 1)
            closeEvent.Trigger();
        else if (zStep != currentInstructionStep)
        {
            currentInstructionStep = zStep;
            instructionSequences[zStep].Begin();
            // Applies the step's start without using up any of its time; real time is added from
            // the next refresh.
            instructionSequences[zStep].Advance(0f);
            SceneObject.EnsureActive(true);
        }
        else if (instructionSequences[zStep].IsRunning)
            instructionSequences[zStep].Advance(GameEngine.Time.DeltaTime);
    }
}

/// <summary>The create hub's steps, whose two texts follow the hub's challenge type.</summary>
public class CreateHubUniqueTutorialAreaView : UniqueTutorialAreaView
{
    public DynamicLocalisedLabel? firstInstruction;
    public DynamicLocalisedLabel? secondInstruction;

    public override void BeforeFirstRefresh()
    {
        SetLabels();
        base.BeforeFirstRefresh();
    }

    protected override void ManageOpenMode()
    {
        SetLabels();
        base.ManageOpenMode();
    }

    /// <summary>
    /// Runs at setup and at each opening, so the texts follow the hub's challenge as it was at that
    /// moment, not while the panel stays open.
    /// </summary>
    private void SetLabels()
    {
        var (first, second) = TutorialTexts.CreateHubInstructionIds(TutorialTexts.HubChallenge);
        firstInstruction?.SetText(first);
        secondInstruction?.SetText(second);
    }
}

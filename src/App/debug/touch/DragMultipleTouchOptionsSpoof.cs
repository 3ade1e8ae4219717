namespace Brindlecut.Debug;

/// <summary>A widget drag picked at random from the candidates of one option; with none picked the step cancels itself.</summary>
public class DragMultipleTouchOptionsSpoof : DragWidgetTouchSpoof
{
    // set in the scene
    public List<DragOption> dragOptions = new();
    public bool hasSelected;

    public override bool Valid => targetWidget != null;

    public virtual void SelectOption(int zSet)
    {
        hasSelected = false;
        if (dragOptions.Count == 0 || zSet < 0 || zSet >= dragOptions.Count)
            return;
        var candidates = dragOptions[zSet].possibleDrags;
        if (candidates.Count == 0)
            return;
        // -1 leaves the step without a drag, so scripts also try doing nothing
        int pick = GameEngine.Random.Range(-1, candidates.Count);
        if (pick < 0)
            return;
        targetWidget = candidates[pick].start;
        dragEndRelative = candidates[pick].endPosition;
        hasSelected = true;
    }

    public override void StartTouch()
    {
        if (hasSelected)
            base.StartTouch();
        else
            Cancel();
    }
}

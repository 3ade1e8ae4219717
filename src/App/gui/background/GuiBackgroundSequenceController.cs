namespace Brindlecut.Gui;

/// <summary>Holds one background sequence of each type and picks the one a change needs.</summary>
public class GuiBackgroundSequenceController : SceneComponent
{
    private List<GuiBackgroundSequence> sequences = new();

    protected override void Awake() => sequences = GetComponentsInChildren<GuiBackgroundSequence>(true).ToList();

    /// <summary>A cut when either picture wants one, else a cross-fade.</summary>
    public GuiBackgroundSequence? GetSequence(eBackgroundSequenceType zCurrent, eBackgroundSequenceType zNext) =>
        GetSequence(zCurrent == eBackgroundSequenceType.CUT || zNext == eBackgroundSequenceType.CUT ? eBackgroundSequenceType.CUT : eBackgroundSequenceType.SMOOTH);

    public GuiBackgroundSequence? GetSequence(eBackgroundSequenceType zType)
    {
        if (sequences.Count == 0)
            sequences = GetComponentsInChildren<GuiBackgroundSequence>(true).ToList();
        return sequences.Find(s => s.BackgroundType == zType);
    }
}

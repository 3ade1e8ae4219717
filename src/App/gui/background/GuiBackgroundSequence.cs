namespace Brindlecut.Gui;

/// <summary>A sequence that reveals a new background picture, by cross-fade or cut.</summary>
public class GuiBackgroundSequence : Sequence
{
    public eBackgroundSequenceType backgroundType = eBackgroundSequenceType.SMOOTH;

    public eBackgroundSequenceType BackgroundType => backgroundType;
}

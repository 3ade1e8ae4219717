namespace Brindlecut.Party;

/// <summary>The side of <see cref="PartyContinueScreenState"/> its controller writes.</summary>
public interface IWritablePartyContinueScreenState : IWritableGuiScreenState
{
    ePartyContinueScreenMode ScreenMode { get; set; }

    float StartButtonTransitionTime { get; set; }

    float FillProportion { get; set; }

    float ContinueButtonLastArrivedTime { get; set; }
}

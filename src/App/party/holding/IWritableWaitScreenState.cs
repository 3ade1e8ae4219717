namespace Brindlecut.Party;

/// <summary>The side of <see cref="WaitScreenState"/> its controller writes.</summary>
public interface IWritableWaitScreenState : IWritableGuiScreenState
{
    eWaitScreenType WaitType { get; set; }
}

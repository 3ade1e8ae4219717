namespace Brindlecut.Party;

/// <summary>The side of <see cref="OtherUgcHoldingScreenState"/> its controller writes.</summary>
public interface IWritableOtherUgcHoldingScreenState : IWritableGuiScreenState
{
    string Message { get; set; }
}

namespace Brindlecut.Party;

/// <summary>The side of <see cref="OtherPhotoHoldingScreenState"/> its controller writes.</summary>
public interface IWritableOtherPhotoHoldingScreenState : IWritableGuiScreenState
{
    string PlayerName { get; set; }
}

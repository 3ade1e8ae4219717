namespace Brindlecut.Shell;

/// <summary>The side of <see cref="ManualIpEntryScreenState"/> its controller writes.</summary>
public interface IWritableManualIpEntryScreenState : IWritableGuiScreenState
{
    string? Ip { get; set; }
}

namespace Brindlecut.Workshop;

/// <summary>The content state: challenges and creations on the device.</summary>
public class UGCState : SaveableState
{
}

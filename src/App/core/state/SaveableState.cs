namespace Brindlecut.Core;

/// <summary>The mark of every class whose objects are written into a state file.</summary>
public abstract class SaveableState
{
}

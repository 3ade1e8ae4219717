namespace Brindlecut.Gui;

/// <summary>A flick tuning value that can be reset and printed for testers.</summary>
public interface IFlickVariable
{
    void Reset();

    string GetDebugPrintName();

    string GetDebugPrintValue();
}

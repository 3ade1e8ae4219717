namespace Brindlecut.Debug;

/// <summary>A step's result with the names of the screenshots taken during it.</summary>
public class AutomatedTestSubResultWithScreenshots : AutomatedTestSubResult
{
    // written to the results file under this name
    public List<string> screenshots = new();
}

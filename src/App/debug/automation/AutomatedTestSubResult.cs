namespace Brindlecut.Debug;

/// <summary>The result of one step of an automated test, with the engine errors logged during it.</summary>
public class AutomatedTestSubResult
{
    // written to the results file under these names
    public string subTestName = "";
    public bool success = true;
    public string errorsDetected = "";
}

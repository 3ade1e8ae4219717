namespace Brindlecut.Debug;

/// <summary>A step that fits while its screen is the current one.</summary>
public class AutomaticGamePlayerPerScreenTest : AutomaticGamePlayerSubTest
{
    public const string NO_ERRORS = "no errors";

    // set in the scene
    public eGuiScreenType screenType;

    public override bool IsAppropriate => Gui?.CurrentScreen?.ScreenType == screenType;

    public override string GetTestName() => "ScreenTest_" + screenType;

    public void EndTest()
    {
        if (results == null)
            return;
        results.success = true;
        results.errorsDetected = NO_ERRORS;
    }

    public string GetErrors() => NO_ERRORS;
}

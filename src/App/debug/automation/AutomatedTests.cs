/*
 * Awake collects the child tests, and Reset switches their objects on or off by comparing each
 * Type with runTestAtStart. SetTestType, also reached through the cheat slider that Start
 * registers, changes that choice and applies it at once. Result records and the screenshot
 * uploader read TestID from here.
 */
using System.Globalization;

namespace Brindlecut.Debug;

/// <summary>Holds the automated tests as children and keeps exactly those of the chosen kind active.</summary>
public class AutomatedTests : SingletonSceneBehaviour<AutomatedTests>
{
    public const string SEPARATOR = "__";
    public const string ScreenShotDirectory = "/automationscreenshots";

    // set in the scene
    public eAutomatedTestType runTestAtStart;

    private readonly List<AutomatedTest> tests = new();
    private string awakeTimeStamp = "";

    public static string ScreenShotDirectoryFullPath => GameEngine.PersistentDataPath + ScreenShotDirectory;

    public static string ResultsStorageDirectory => GameEngine.PersistentDataPath + "/AutomationTestResultsTelemetry/";

    /// <summary>
    /// Device id, Awake's tick count and the chosen type, such as
    /// "abc__123__DEBUG_GAME_RAPID_TEST". The last part follows SetTestType.
    /// </summary>
    public string TestID => DeviceUIDUtil.DeviceUID + SEPARATOR + awakeTimeStamp + SEPARATOR + runTestAtStart;

    public eAutomatedTestType RunTestAtStart => runTestAtStart;

    public eAutomatedTestType DetermineTestToRun() => runTestAtStart;

    public IReadOnlyList<AutomatedTest> Tests => tests;

    public AutomatedTest? CurrentTest => tests.Find(t => t.SceneObject.ActiveSelf);

    public eAutomatedTestType CurrentTestType => CurrentTest?.Type ?? eAutomatedTestType.INVALID;

    protected override void Awake()
    {
        tests.Clear();
        // Passing true includes inactive children, which Reset may need to switch on.
        tests.AddRange(SceneObject.GetComponentsInChildren<AutomatedTest>(true));
        Reset();
        awakeTimeStamp = GameEngine.Time.Now.Ticks.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Start() =>
        StaticCheatObject.RegisterEnumSliderCheat("Debug/Automation/ChangeTestType", typeof(eAutomatedTestType), v => SetTestType((eAutomatedTestType)v), () => GetTestType());

    public void SetTestType(eAutomatedTestType zType)
    {
        runTestAtStart = zType;
        Reset();
    }

    public eAutomatedTestType GetTestType() => runTestAtStart;

    public void Reset()
    {
        // Children that share the chosen type are all activated; CurrentTest then returns the
        // first of them.
        foreach (var test in tests)
            test.SceneObject.SetActive(test.Type == runTestAtStart);
    }

    public void RecordScreenshot()
    {
        // The test receives the name before the picture exists, as the file is written later, when
        // the engine raises Rendering. Without an active test no picture is requested.
        if (CurrentTest is { } test)
            test.RecordScreenShot(AutomatedTestsTakeScreenshots.Screenshot());
    }
}

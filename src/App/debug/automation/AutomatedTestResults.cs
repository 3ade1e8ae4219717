/*
 * Takes a snapshot of the device and the start time when constructed, then gathers step results
 * until EndTest stamps the end time and the success flag. AutomatedTest owns the record and
 * serialises it whole.
 */
using System.Globalization;

namespace Brindlecut.Debug;

/// <summary>The record of one automated test run: the device, start and end, and a result per step.</summary>
public class AutomatedTestResults
{
    /// <summary>
    /// Subtracting two DateTime values compares clock readings without converting time zones, so
    /// one minute past midnight on 1 January 2000 gives "60".
    /// </summary>
    private static readonly DateTime TIME_ORIGIN = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Local);

    // written to the results file under these names
    public string name = "";
    public eAutomatedTestType context;
    public string timeStart = "";
    /// <summary>
    /// Stays empty until EndTest is called.
    /// </summary>
    public string timeEnd = "";
    public bool success;
    public string deviceId = "";
    public string deviceModel = "";
    public string deviceOS = "";
    public float deviceDpi;
    public int deviceScreenWidthPixels;
    public int deviceScreenHeightPixels;
    public float deviceScreenDiagonalSize;
    public int deviceMemory;
    public int deviceGraphicsMemory;
    public string deviceGraphicsInfo = "";
    public string instanceID = "";
    public List<AutomatedTestSubResult> subTestResults = new();

    public AutomatedTestResults(string zName, eAutomatedTestType zContext)
    {
        name = zName;
        context = zContext;
        timeStart = GetDateTime();
        var device = GameEngine.Device;
        deviceId = device.DeviceUniqueIdentifier;
        deviceModel = device.DeviceModel;
        deviceOS = device.OperatingSystem;
        deviceDpi = device.Dpi;
        deviceScreenWidthPixels = device.ScreenWidth;
        deviceScreenHeightPixels = device.ScreenHeight;
        // Diagonal in inches, by Pythagoras: 1200 by 1600 pixels at 400 dpi is 2000 / 400 = 5. The
        // casts make the squares float, so they cannot overflow an int.
        deviceScreenDiagonalSize = MathF.Sqrt((float)device.ScreenWidth * device.ScreenWidth + (float)device.ScreenHeight * device.ScreenHeight) / device.Dpi;
        deviceMemory = device.SystemMemorySize;
        deviceGraphicsMemory = device.GraphicsMemorySize;
        deviceGraphicsInfo = device.GraphicsDeviceVendor + "_" + device.GraphicsDeviceName;
        // Copied once, so changing the chosen test type later does not alter the id in this
        // record.
        instanceID = AutomatedTests.Instance?.TestID ?? "";
    }

    public void AddTestResult(AutomatedTestSubResult zSubResult) => subTestResults.Add(zSubResult);

    public void EndTest(bool zSuccess)
    {
        timeEnd = GetDateTime();
        success = zSuccess;
    }

    /// <summary>Seconds, with fraction, from the start of 2000 to the local time now.</summary>
    public static string GetDateTime() => (GameEngine.Time.Now - TIME_ORIGIN).TotalSeconds.ToString(CultureInfo.InvariantCulture);
}

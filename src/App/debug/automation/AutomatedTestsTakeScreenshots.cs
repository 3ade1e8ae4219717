using System.Globalization;
using Brindlecut.Engine.Rendering;

namespace Brindlecut.Debug;

/// <summary>Screenshots of automated tests, written into the data folder once the frame is drawn.</summary>
public static class AutomatedTestsTakeScreenshots
{
    /// <summary>Asks for a picture of the screen at the end of this frame and gives the name it will have.</summary>
    public static string Screenshot()
    {
        string name = DeviceUIDUtil.DeviceUID + "_" + GameEngine.Time.Now.Ticks.ToString(CultureInfo.InvariantCulture) + "_" + Guid.NewGuid().ToString("D");
        Directory.CreateDirectory(AutomatedTests.ScreenShotDirectoryFullPath);
        string path = AutomatedTests.ScreenShotDirectoryFullPath + "/" + name + ".png";
        var engine = GameEngine.Current ?? throw new InvalidOperationException("No engine runs to take a screenshot.");
        Action? write = null;
        write = () =>
        {
            engine.Rendering -= write;
            try
            {
                WidgetRenderer.WriteScreenPng(path);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Dbg.LogError("The screenshot " + path + " could not be written: " + ex.Message);
            }
        };
        engine.Rendering += write;
        return name;
    }
}

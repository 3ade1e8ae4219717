/*
 * Makes up a time-stamped log file name and announces its path in the engine log, while the Log
 * method has an empty body. The first read of Instance builds the object and runs Initialise,
 * which puts it in the per-run slot for later reads. CheckDirectory stands apart from that path
 * and creates the folder only when called.
 */
using System.Globalization;

namespace Brindlecut.Core;

/// <summary>Names a log file in "/LOGS" but writes nothing; nothing creates it.</summary>
public class LogFileStream
{
    public const string FOLDER = "/LOGS";
    public const string NAME_STEM = "logFile";
    public const string EXTENSION = ".logFile";

    private static readonly PerAppRunSlot<LogFileStream> s_instanceRun = new();

    private static LogFileStream? instance
    {
        get => s_instanceRun.Value;
        set => s_instanceRun.Value = value;
    }

    private string fileName = "";
    private bool initialised;

    public static LogFileStream Instance
    {
        get
        {
            if (instance == null)
            {
                // The new object is not stored here: Initialise puts it in the slot, and the
                // return below depends on that.
                var made = new LogFileStream();
                made.Initialise();
            }
            return instance!;
        }
    }

    public string FileName => fileName;

    public static string LogFilePath => GameEngine.PersistentDataPath + FOLDER;

    /// <summary>
    /// Reads the clock at each call, so two reads can differ; Initialise keeps one result in
    /// fileName.
    /// </summary>
    public static string NowFileName => NAME_STEM + GameEngine.Time.Now.Ticks.ToString(CultureInfo.InvariantCulture) + EXTENSION;

    public static void CheckDirectory()
    {
        if (!Directory.Exists(LogFilePath))
            Directory.CreateDirectory(LogFilePath);
    }

    public static void Log(string zString)
    {
    }

    private void Initialise()
    {
        if (initialised)
            return;
        initialised = true;
        instance = this;
        fileName = NowFileName;
        GameEngine.Log.Log("Open file log: " + LogFilePath + "/" + fileName);
    }
}

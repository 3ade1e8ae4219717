using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Platform;

/// <summary>
/// The phone's Linux power-supply files. They are read under <see cref="Root"/>, which is the file
/// system root on a phone; tests point it at a folder of their own. One setting per engine run.
/// </summary>
public sealed class BatteryFiles
{
    public const string CAPACITY_PATH = "/sys/class/power_supply/battery/capacity";
    public const string STATUS_PATH = "/sys/class/power_supply/battery/status";

    private static readonly EngineLocal<BatteryFiles> s_current = new(() => new BatteryFiles());

    public static BatteryFiles Current => s_current.Value;

    public string Root { get; set; } = "/";

    /// <summary>The whole text of a power-supply file, or none when it cannot be read.</summary>
    public string? ReadText(string absolutePath)
    {
        var path = Path.Combine(Root, absolutePath.TrimStart('/'));
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}

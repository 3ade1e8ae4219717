using Newtonsoft.Json;

namespace Brindlecut.Core;

/// <summary>The stamp inside the app state: when it was made and saved, by which state version, in which launch.</summary>
public class AppStateSerialisationData
{
    public const int MINUTE = 60;
    public const int HOUR = 3600;
    public const int DAY = 86400;
    public const int TOO_OLD = 86400;

    [JsonProperty]
    private UGCDateTime serialisationTime = new();

    [JsonProperty]
    private UGCDateTime creationTime = UGCDateTime.Now;

    [JsonProperty]
    private string serialisedVersion = VersionUtil.StateVersion;

    [JsonProperty]
    private int appBootNumber;

    public UGCDateTime CreationTime => creationTime;

    public UGCDateTime SerialisationTime => serialisationTime;

    public string SerialisedVersion => serialisedVersion;

    public int AppBootNumber => appBootNumber;

    public void BeforeSerialisation()
    {
        serialisationTime = UGCDateTime.Now;
        appBootNumber = VersionUtil.BootNumber;
    }

    /// <summary>True for a state of this state version, saved at most a day ago in the launch just before this one.</summary>
    public static bool Verify(AppStateSerialisationData zData)
    {
        if (!string.Equals(zData.serialisedVersion, VersionUtil.StateVersion, StringComparison.Ordinal))
            return false;
        double age = Math.Round((UGCDateTime.Now - zData.serialisationTime).TotalSeconds, MidpointRounding.ToEven);
        if (age > TOO_OLD)
            return false;
        return VersionUtil.BootNumber == zData.appBootNumber + 1;
    }
}

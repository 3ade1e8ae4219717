namespace Brindlecut.Core;

/// <summary>The build version shown on the legal information screen, looked up once.</summary>
public static class RuntimeBuildVersion
{
    public const string FILE_LOCATION_REL_TO_ASSETS = "/Resources/RuntimeBuildVersion/version.txt";
    public const string FILE_LOCATION_IN_RESOURCES = "RuntimeBuildVersion/version";

    private static string? cachedVersion;
    private static int s_cacheGeneration;

    public static string GetVersion()
    {
        // the cache belongs to one run of the app; a new engine is a new run
        int generation = GameEngine.Current?.Generation ?? 0;
        if (cachedVersion != null && generation == s_cacheGeneration)
            return cachedVersion;
        s_cacheGeneration = generation;
        cachedVersion = GameEngine.Resources.LoadText(FILE_LOCATION_IN_RESOURCES) ?? "";
        return cachedVersion;
    }
}

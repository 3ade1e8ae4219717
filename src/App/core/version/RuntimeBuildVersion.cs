namespace Brindlecut.Core;

/// <summary>The build version shown on the legal information screen, looked up once a run.</summary>
public static class RuntimeBuildVersion
{
    public const string FILE_LOCATION_REL_TO_ASSETS = "/Resources/RuntimeBuildVersion/version.txt";
    public const string FILE_LOCATION_IN_RESOURCES = "RuntimeBuildVersion/version";

    // An empty text is kept too, so a missing resource is looked up once.
    private static readonly PerAppRun<string> cachedVersion = new(() => GameEngine.Resources.LoadText(FILE_LOCATION_IN_RESOURCES) ?? "");

    public static string GetVersion() => cachedVersion.Value;
}

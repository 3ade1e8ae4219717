using Brindlecut.Engine.Rendering;

namespace Brindlecut.Tests.Shell;

/// <summary>Pictures of the screens a road passes, for a person to look at; written only when BRINDLECUT_SHOTS names a folder.</summary>
internal static class ShellShots
{
    public static void Take(string zName)
    {
        var folder = Environment.GetEnvironmentVariable("BRINDLECUT_SHOTS");
        if (string.IsNullOrEmpty(folder))
            return;
        Directory.CreateDirectory(folder);
        WidgetRenderer.WriteScreenPng(Path.Combine(folder, zName + ".png"));
    }
}

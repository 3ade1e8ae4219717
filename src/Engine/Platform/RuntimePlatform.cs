namespace Brindlecut.Engine.Platform;

/// <summary>The platform the app believes it runs on.</summary>
public enum RuntimePlatform
{
    Other = 0,
    WindowsEditor,
    WindowsPlayer,
    OSXEditor,
    OSXPlayer,
    LinuxEditor,
    LinuxPlayer,
    Android,
    IPhonePlayer,
    WebPlayer,
}

namespace Brindlecut.Platform;

/// <summary>Marks where the battery level's objects sit in the scene; it has no behaviour.</summary>
public class DebugBatteryLevelOrganiser : SceneComponent
{
}

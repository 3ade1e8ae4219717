/*
 * Checks where the device identifier comes from on each platform and how long it stays the same. A
 * phone passes on the platform's own identifier, while a Windows player makes up a GUID that lasts
 * for one engine run.
 */
namespace Brindlecut.Tests.Core;

public class DeviceUIDUtilTests
{
    [Fact]
    public void DeviceUID_IsThePlatformIdentifierOnAPhone()
    {
        var device = new DeviceProfile { Platform = RuntimePlatform.Android, DeviceUniqueIdentifier = "phone-id-1" };
        using var engine = GameEngine.Boot(new EngineOptions { Device = device });
        Assert.Equal("phone-id-1", DeviceUIDUtil.DeviceUID);
        // The identifier was read once before this change, and the later read must still return
        // that first value.
        device.DeviceUniqueIdentifier = "changed";
        Assert.Equal("phone-id-1", DeviceUIDUtil.DeviceUID);
    }

    [Fact]
    public void DeviceUID_OnAWindowsPlayerIsANewGuidForEachRun()
    {
        string first;
        using (var engine = GameEngine.Boot(new EngineOptions { Device = new DeviceProfile { Platform = RuntimePlatform.WindowsPlayer } }))
        {
            first = DeviceUIDUtil.DeviceUID;
            Assert.StartsWith("pc_client_guid_", first);
            var guid = first["pc_client_guid_".Length..];
            Assert.True(Guid.TryParseExact(guid, "D", out _));
            // The parser also accepts capital letters, so lower case needs a check of its own.
            Assert.Equal(guid.ToLowerInvariant(), guid);
            Assert.Equal(first, DeviceUIDUtil.DeviceUID);
        }
        // The first engine is disposed by now, so the value kept during its run must not carry
        // over.
        using (var engine = GameEngine.Boot(new EngineOptions { Device = new DeviceProfile { Platform = RuntimePlatform.WindowsPlayer } }))
            Assert.NotEqual(first, DeviceUIDUtil.DeviceUID);
    }
}

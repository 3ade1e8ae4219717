/*
 * Boots the engine with invented device profiles and checks what the static DeviceInformation
 * derives from them: type, size, operating system and the flags for weak devices. Its answers
 * depend on the running engine, so a test boots one before asking and disposes it afterwards. The
 * last test compares plain number sequences and needs no engine.
 */
namespace Brindlecut.Tests.Platform;

public sealed class DeviceInformationTests
{
    private static GameEngine Boot(int zWidth, int zHeight, float zDpi, RuntimePlatform zPlatform = RuntimePlatform.Android, int zMemory = 4096) =>
        GameEngine.Boot(new EngineOptions
        {
            Device = new DeviceProfile { ScreenWidth = zWidth, ScreenHeight = zHeight, Dpi = zDpi, Platform = zPlatform, SystemMemorySize = zMemory },
        });

    /// <summary>
    /// The diagonal in pixels is divided by the dpi: 1536 by 2048 is 2560 pixels, at 264 dpi about
    /// 9.7 inches, while 1080 by 1920 at 440 dpi is about 5. The 360 by 480 row gives 600 / 100 =
    /// 6, so six inches already counts as a tablet. A dpi of 0 allows no such division and is
    /// expected to give a small phone.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, eDeviceType.MOBILE, eDeviceSize.SMALL)]
    [InlineData(1536, 2048, 264f, eDeviceType.TABLET, eDeviceSize.LARGE)]
    [InlineData(1080, 1920, 440f, eDeviceType.MOBILE, eDeviceSize.SMALL)]
    [InlineData(1200, 1920, 320f, eDeviceType.TABLET, eDeviceSize.MEDIUM)]
    [InlineData(360, 480, 100f, eDeviceType.TABLET, eDeviceSize.MEDIUM)] // exactly six inches
    public void Phones_and_tablets_are_told_apart_by_their_diagonal(int zWidth, int zHeight, float zDpi, eDeviceType zType, eDeviceSize zSize)
    {
        using var engine = Boot(zWidth, zHeight, zDpi);

        Assert.Equal(zType, DeviceInformation.DeviceType);
        Assert.Equal(zSize, DeviceInformation.GetDeviceSize());
    }

    /// <summary>
    /// The screen is the same five inches in each row, so only the platform changes the result.
    /// Android and iOS go by the diagonal, while the desktop systems are LARGE whatever the screen.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, eDeviceOS.ANDROID, eDeviceSize.SMALL)]
    [InlineData(RuntimePlatform.IPhonePlayer, eDeviceOS.IOS, eDeviceSize.SMALL)]
    [InlineData(RuntimePlatform.WindowsEditor, eDeviceOS.WINDOWS, eDeviceSize.LARGE)]
    [InlineData(RuntimePlatform.OSXPlayer, eDeviceOS.MAC, eDeviceSize.LARGE)]
    [InlineData(RuntimePlatform.LinuxPlayer, eDeviceOS.LINUX, eDeviceSize.LARGE)]
    [InlineData(RuntimePlatform.LinuxEditor, eDeviceOS.UNKNOWN, eDeviceSize.UNKNOWN)]
    [InlineData(RuntimePlatform.WebPlayer, eDeviceOS.UNKNOWN, eDeviceSize.UNKNOWN)]
    public void The_operating_system_decides_how_the_size_is_found(RuntimePlatform zPlatform, eDeviceOS zOs, eDeviceSize zSize)
    {
        using var engine = Boot(1080, 1920, 440f, zPlatform);

        Assert.Equal(zOs, DeviceInformation.GetDeviceOS());
        Assert.Equal(zSize, DeviceInformation.GetDeviceSize());
    }

    /// <summary>
    /// Both limits are inclusive: 1024 and 600 are flagged, 1025 and 601 are not. The width stays
    /// at 768, so the height alone moves the screen flag.
    /// </summary>
    [Theory]
    [InlineData(1024, 600, true, true)]
    [InlineData(1025, 601, false, false)]
    public void Weak_devices_are_flagged_at_the_thresholds(int zHeight, int zMemory, bool zLowScreen, bool zLowMemory)
    {
        using var engine = Boot(768, zHeight, 160f, zMemory: zMemory);

        Assert.Equal(zLowScreen, DeviceInformation.LowScreenSize);
        Assert.Equal(zLowMemory, DeviceInformation.LowMemoryDevice);
        Assert.Equal(0f, DeviceInformation.GetSafeAreaInsetTop());
    }

    [Fact]
    public void The_type_is_decided_once_per_run_while_the_size_is_read_afresh()
    {
        // The block form disposes this engine before the next boot; a using declaration would keep
        // it alive to the end of the method.
        using (var engine = Boot(1080, 1920, 440f))
        {
            Assert.Equal(eDeviceType.MOBILE, DeviceInformation.DeviceType);
            // The profile becomes a 9.7 inch tablet in mid-run. The type stays as first read, and
            // only the size follows.
            GameEngine.Device.ScreenWidth = 1536;
            GameEngine.Device.ScreenHeight = 2048;
            GameEngine.Device.Dpi = 264f;
            Assert.Equal(eDeviceType.MOBILE, DeviceInformation.DeviceType);
            Assert.Equal(eDeviceSize.LARGE, DeviceInformation.GetDeviceSize());
        }
        // A new run decides the type again, so the remembered value must not outlive its engine.
        using var next = Boot(1536, 2048, 264f);
        Assert.Equal(eDeviceType.TABLET, DeviceInformation.DeviceType);
    }

    /// <summary>
    /// Equal sequences pass too. {1, 3} becomes {1, 2, 3} with one insertion, but against {1, 2, 4}
    /// the last number would still differ. A length difference of two fails at once.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3 }, true)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 9, 3 }, true)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 3 }, true)]
    [InlineData(new[] { 1, 3 }, new[] { 1, 2, 3 }, true)]
    [InlineData(new[] { 1, 3 }, new[] { 1, 2, 4 }, false)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 9, 2, 8 }, false)]
    [InlineData(new[] { 1 }, new[] { 1, 2, 3 }, false)]
    [InlineData(new int[0], new[] { 5 }, true)]
    public void One_edit_away_allows_a_single_change_insertion_or_removal(int[] zFirst, int[] zSecond, bool zExpected) =>
        Assert.Equal(zExpected, DeviceInformation.OneEditAway(zFirst, zSecond));
}

using Brindlecut.Engine.Storage;

namespace Brindlecut.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "brindlecut-storage-" + Guid.NewGuid().ToString("N"));

    public StorageTests() => Directory.CreateDirectory(m_folder);

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void Settings_survive_a_restart_only_once_saved_and_keep_their_types()
    {
        var path = Path.Combine(m_folder, "settings.json");
        var store = new SettingsStore(path);
        store.SetInt("APP_BOOT_NUMBER", 3);
        store.SetString("OLD_NAME", "Zoë \"the\" quiz");
        store.SetFloat("volume", 0.25f);
        Assert.False(new SettingsStore(path).HasKey("APP_BOOT_NUMBER"));

        store.Save();
        var reopened = new SettingsStore(path);

        Assert.Equal(3, reopened.GetInt("APP_BOOT_NUMBER"));
        Assert.Equal("Zoë \"the\" quiz", reopened.GetString("OLD_NAME"));
        Assert.Equal(0.25f, reopened.GetFloat("volume"));
        Assert.Equal(0, reopened.GetInt("OLD_NAME"));
        Assert.Equal("fallback", reopened.GetString("missing", "fallback"));
    }

    [Fact]
    public void An_unreadable_settings_file_opens_empty()
    {
        var path = Path.Combine(m_folder, "settings.json");
        File.WriteAllText(path, "{ not json");
        Assert.Empty(new SettingsStore(path).Keys);
    }

    [Fact]
    public void Resources_load_by_path_without_extension_and_a_missing_one_is_none()
    {
        Directory.CreateDirectory(Path.Combine(m_folder, "Profiles"));
        File.WriteAllText(Path.Combine(m_folder, "Profiles", "Buttons.json"), "");
        File.WriteAllText(Path.Combine(m_folder, "Profiles", "Other.txt"), "x");
        var store = new ResourceStore(m_folder);

        Assert.Equal("", store.LoadText("Profiles/Buttons"));
        Assert.Null(store.LoadText("Profiles/Missing"));
        Assert.Null(store.LoadText("../../../../etc/hostname"));
        Assert.Equal(new[] { "Profiles/Buttons", "Profiles/Other" }, store.ListAll("Profiles"));
    }
}

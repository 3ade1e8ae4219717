/*
 * Boots a real engine on a temporary resources folder and checks when TestTextureLoadUnload
 * empties and refills widget textures. Slides writes the PNG files, builds the scene and runs one
 * frame. The tests then switch the root on or off and step again before they look, because the
 * unloader does its work in a frame. The engine sits in m_engine so that Dispose can close it
 * after the test.
 */
using Brindlecut.Engine.Platform;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Debug.Tools;

/// <summary>The slides' pictures leave memory while their root is hidden and come back, from the slide resources, when it shows.</summary>
public sealed class SlideTextureUnloadTests : IDisposable
{
    /// <summary>
    /// The Guid gives each test its own folder, since xUnit creates the class anew for every test.
    /// </summary>
    private readonly string m_resources = Path.Combine(Path.GetTempPath(), "brindlecut-slides-" + Guid.NewGuid().ToString("N"));
    private GameEngine? m_engine;

    public void Dispose()
    {
        // The engine closes before the folder it was booted on is deleted. The delete throws when
        // the folder is missing, so a test has to call Slides, which creates it.
        m_engine?.Dispose();
        Directory.Delete(m_resources, true);
    }

    private static byte[] Png(Color zColour, int zSize)
    {
        var texture = new Texture2D(zSize, zSize, TextureFormat.ARGB32);
        texture.FillWithColor(zColour);
        return texture.EncodeToPNG();
    }

    // two marked slides sharing a picture, one unmarked; the full pictures are 8 wide, the half ones 4
    private (TestTextureLoadUnload Unloader, SceneObject Root, UITexture[] Marked, UITexture Unmarked) Slides(bool zRootActive, int zMemory = 4096)
    {
        // Both folders hold the same file name, so only the width, 8 or 4, tells which one a
        // picture was loaded from.
        foreach (var (folder, size) in new[] { (TestTextureLoadUnload.FULL_FOLDER, 8), (TestTextureLoadUnload.HALF_FOLDER, 4) })
        {
            Directory.CreateDirectory(Path.Combine(m_resources, folder));
            File.WriteAllBytes(Path.Combine(m_resources, folder, "Slide1.png"), Png(Color.Red, size));
        }
        m_engine = GameEngine.Boot(new EngineOptions { Clock = new VirtualClock(), ResourcesPath = m_resources, Device = new DeviceProfile { SystemMemorySize = zMemory } });
        var root = new SceneObject("Slides");
        UITexture Slide(string zName, bool zMarked, Texture2D zPicture)
        {
            var o = new SceneObject(zName, root);
            var widget = o.AddComponent<UITexture>();
            widget.mainTexture = zPicture;
            if (zMarked)
                o.AddComponent<TestUnloadableTexture>();
            return widget;
        }
        // One texture object serves both marked slides, and its name matches the PNG files. The
        // logo has no file in either folder.
        var picture = new Texture2D(8, 8, TextureFormat.ARGB32) { Name = "Slide1" };
        var marked = new[] { Slide("First", true, picture), Slide("Second", true, picture) };
        var unmarked = Slide("Logo", false, new Texture2D(8, 8, TextureFormat.ARGB32) { Name = "Logo" });
        // The root takes its state before the unloader exists, so the unloader's first frame
        // already finds it hidden or shown.
        root.SetActive(zRootActive);
        var unloader = new SceneObject("Unloader").AddComponent<TestTextureLoadUnload>();
        unloader.targetRootObject = root;
        m_engine.Step();
        return (unloader, root, marked, unmarked);
    }

    [Fact]
    public void A_hidden_root_at_start_drops_its_marked_pictures_and_gets_them_back_loaded_once_when_shown()
    {
        var (unloader, root, marked, unmarked) = Slides(zRootActive: false);
        // Two entries for one shared picture: the dictionary counts the marked widgets, not the
        // distinct textures.
        Assert.Equal(2, unloader.dictionary.Count);
        Assert.All(marked, w => Assert.Null(w.mainTexture));
        Assert.NotNull(unmarked.mainTexture);
        Assert.False(unloader.texturesIn);

        root.SetActive(true);
        m_engine!.Step();
        Assert.True(unloader.texturesIn);
        Assert.All(marked, w => Assert.Equal(8, w.mainTexture!.Width));
        Assert.Same(marked[0].mainTexture, marked[1].mainTexture);
        Assert.Equal(1, GameEngine.Resources.LoadedTextures);

        root.SetActive(false);
        m_engine.Step();
        Assert.All(marked, w => Assert.Null(w.mainTexture));
        // Two unloads for two drops: one at the hidden start, one now.
        Assert.Equal(2, GameEngine.Resources.UnusedAssetUnloads);
    }

    [Fact]
    public void A_root_shown_at_start_keeps_its_pictures_and_catalogues_none()
    {
        var (unloader, root, marked, _) = Slides(zRootActive: true);
        Assert.Empty(unloader.dictionary);
        Assert.All(marked, w => Assert.NotNull(w.mainTexture));
        // Hiding the root later drops nothing here, because nothing was catalogued while it was
        // shown at the start.
        root.SetActive(false);
        m_engine!.Step();
        Assert.All(marked, w => Assert.NotNull(w.mainTexture));
    }

    [Fact]
    public void A_low_memory_phone_loads_the_half_size_pictures()
    {
        var (_, root, marked, _) = Slides(zRootActive: false, zMemory: 512);
        root.SetActive(true);
        m_engine!.Step();
        // The widgets began with an 8 wide picture, so a width of 4 proves a load from the half
        // folder.
        Assert.All(marked, w => Assert.Equal(4, w.mainTexture!.Width));
    }
}

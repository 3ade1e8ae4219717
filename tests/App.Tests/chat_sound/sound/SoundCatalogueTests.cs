namespace Brindlecut.Tests.ChatSound.Sound;

/// <summary>The sound catalogue: its text, its entries, and the choice among an event's variants.</summary>
public sealed class SoundCatalogueTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot(o => o.RandomSeed = 5);

    public void Dispose() => m_app.Dispose();

    private static string Shipped => File.ReadAllText(Path.Combine(AppHarness.ResourcesFolder, "Audio", "SoundData.txt"));

    private static SoundDataManager Manager(string zText)
    {
        var manager = new SceneObject("catalogue").AddComponent<SoundDataManager>();
        manager.Setup(zText);
        return manager;
    }

    [Fact]
    public void The_shipped_catalogue_reads_back_to_its_own_text_and_gives_every_event_a_clip()
    {
        var container = SoundCatalogueJson.Read(Shipped)!;
        Assert.Equal(Shipped.ReplaceLineEndings("\n"), SoundCatalogueJson.Write(container).ReplaceLineEndings("\n"));

        var manager = Manager(Shipped);
        var missing = Enum.GetValues<SoundEvent.eSoundEvent>().Where(e => e != SoundEvent.eSoundEvent.NONE && manager.LoadClip(e) == null);
        Assert.Empty(missing);
        Assert.IsType<PitchSoundData>(manager.GetSoundData(SoundEvent.eSoundEvent.DRAW_BRUSH));
    }

    [Fact]
    public void An_event_of_two_variants_alternates_and_an_event_of_one_keeps_no_record()
    {
        var manager = Manager(Shipped);
        // the swooshes are a folder of two
        var picks = Enumerable.Range(0, 8).Select(_ => manager.LoadClip(SoundEvent.eSoundEvent.KEYBOARD_SLIDE_IN)!.Name).ToList();
        Assert.All(picks.Zip(picks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(2, picks.Distinct().Count());

        manager.LoadClip(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED);
        Assert.Equal([SoundEvent.eSoundEvent.KEYBOARD_SLIDE_IN], manager.VariantRecords.Select(r => r.soundEvent));
    }

    [Fact]
    public void Each_event_of_several_variants_keeps_its_own_record()
    {
        var manager = Manager(Shipped);
        manager.LoadClip(SoundEvent.eSoundEvent.KEYBOARD_SLIDE_IN);
        manager.LoadClip(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
        manager.LoadClip(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
        Assert.Equal([SoundEvent.eSoundEvent.KEYBOARD_SLIDE_IN, SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED], manager.VariantRecords.Select(r => r.soundEvent));
    }

    [Fact]
    public void An_entry_with_no_path_gives_no_clip()
    {
        var manager = Manager("""
            {
              "$type": "SoundDataContainer, Brindlecut",
              "sounds": [ { "$type": "SoundData, Brindlecut", "soundEvent": "TRASH_UGC", "type": "ONE_SHOT", "loopTimeInMs": 0, "soundPath": "" } ],
              "pitchSounds": []
            }
            """);
        Assert.NotNull(manager.GetSoundData(SoundEvent.eSoundEvent.TRASH_UGC));
        Assert.Null(manager.LoadClip(SoundEvent.eSoundEvent.TRASH_UGC));
    }

    [Fact]
    public void A_preload_counts_as_a_pick_so_the_play_that_follows_never_repeats_it()
    {
        var worker = m_app.Engine.WorldInstance.FindFirstActive<SoundWorker>()!;
        for (int i = 0; i < 10; i++)
        {
            worker.LoadClip(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
            var preloaded = worker.Catalogue!.VariantRecords.Single(r => r.soundEvent == SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED).lastIndex;
            worker.PlaySound(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f);
            Assert.NotEqual(preloaded, worker.Catalogue.VariantRecords.Single(r => r.soundEvent == SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED).lastIndex);
        }
    }

    private const string BOTH_LISTS = """
        {
          "$type": "SoundDataContainer, Brindlecut",
          "sounds": [
            { "$type": "SoundData, Brindlecut", "soundEvent": "TRASH_UGC", "type": "ONE_SHOT", "loopTimeInMs": 0, "soundPath": "Game/Trash" },
            { "$type": "PitchSoundData, Brindlecut", "soundEvent": 42, "type": 0, "loopTimeInMs": 0, "soundPath": "Drawing/BrushLoop", "minPitch": 0.5, "maxPitch": 2.0 }
          ],
          "pitchSounds": [
            { "$type": "PitchSoundData, Brindlecut", "soundEvent": "TRASH_UGC", "type": "LOOPING", "loopTimeInMs": 0, "soundPath": "Game/Tick", "minPitch": 1, "maxPitch": 1 }
          ]
        }
        """;

    [Fact]
    public void The_plain_list_comes_first_and_the_type_name_not_the_list_makes_a_pitch_sound()
    {
        var manager = Manager(BOTH_LISTS);
        Assert.Equal(("Game/Trash", false), (manager.GetSoundData(SoundEvent.eSoundEvent.TRASH_UGC)!.soundPath, manager.GetSoundData(SoundEvent.eSoundEvent.TRASH_UGC) is PitchSoundData));
        var brush = Assert.IsType<PitchSoundData>(manager.GetSoundData(SoundEvent.eSoundEvent.DRAW_BRUSH));
        Assert.Equal((eSoundType.LOOPING, 0.5f, 2f), (brush.type, brush.minPitch, brush.maxPitch));
    }

    [ExpectLogged("The sound catalogue could not be read")]
    [Theory]
    [InlineData("{\"$type\": \"System.IO.FileInfo, System.IO.FileSystem\", \"fileName\": \"/etc/passwd\"}")]
    [InlineData("not a catalogue")]
    public void A_text_that_names_another_class_or_is_no_json_gives_no_catalogue_and_no_clip(string zText)
    {
        var manager = Manager(zText);
        Assert.Empty(manager.Sounds!);
        Assert.Null(manager.LoadClip(SoundEvent.eSoundEvent.TRASH_UGC));
        Assert.Null(manager.LoadClip(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED));
        // said once, not again at every sound asked for
        Assert.Single(m_app.LogLines("sound catalogue could not be read", LogType.Error));
    }
}

/*
 * Checks the catalogue manager's lookups by booting the app and querying its single instance. Boot
 * normally replaces the shipped catalogue with the small fixture text and has the manager read it
 * again; passing null keeps the shipped one. The tests then load pictures, names, colours and
 * sizes, and Held confirms that just one entry keeps its background texture. Some tests edit the
 * manager's lists directly after the boot, so they depend on the data it holds at that moment.
 */
using Brindlecut.Engine.Diagnostics;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Workshop;

/// <summary>The scenario and background catalogue read from its resource: lookups, fall-backs, half-size pictures and one picture held at a time.</summary>
public sealed class ScenarioCatalogueTests
{
    // two scenarios (the first one has id 0), a default, a per-screen picture and the challenge screen's two entries
    private const string FIXTURE = """
        { "scenarios": [
            { "scenarioId": 0, "scenarioName": "Home sweet home", "scenarioType": 0, "backgroundTexturePath": "Backgrounds/Scenarios/Home",
              "backgroundTextureWidth": 1400, "uvRectX": 0.1, "uvRectY": 0.2, "uvRectWidth": 0.5, "uvRectHeight": 0.6, "backgroundType": 2,
              "iconTexturePath": "Workshop/Scenarios/Icons/Home", "cardTexturePath": "Workshop/Scenarios/Cards/Home" },
            { "$type": "Scenario, Brindlecut", "scenarioId": 7, "scenarioName": "Scenario_Funfair", "scenarioType": 7,
              "backgroundTexturePath": "Backgrounds/Scenarios/Funfair", "backgroundTextureWidth": 1500,
              "iconTexturePath": "Workshop/Scenarios/Icons/Funfair", "cardTexturePath": "Workshop/Scenarios/Cards/Missing" } ],
          "backgrounds": [
            { "screenType": 0, "backgroundTexturePath": "Backgrounds/Screens/Default", "backgroundTextureWidth": 1536, "uvRectWidth": 0.9 },
            { "$type": "AppBackground, Brindlecut", "screenType": 60, "backgroundTexturePath": "Cards/Images/card_sky", "backgroundTextureWidth": 1200, "backgroundType": 2 },
            { "$type": "UgcAppBackground, Brindlecut", "screenType": 111, "ugcChallengeType": 1, "backgroundTexturePath": "Backgrounds/Screens/ChallengeDrawing", "backgroundTextureWidth": 1536 },
            { "$type": "UgcAppBackground, Brindlecut", "screenType": 111, "ugcChallengeType": 2, "backgroundTexturePath": "Backgrounds/Screens/ChallengeWriting", "backgroundTextureWidth": 1536 } ] }
        """;

    /// <summary>
    /// Looked up at each use and not stored, so it follows the app the current test has booted; use
    /// it only after Boot.
    /// </summary>
    private static ScenarioDataManager Catalogue => ScenarioDataManager.Instance!;

    /// <summary>
    /// Boots the app with the given catalogue text, or the shipped catalogue when the text is null.
    /// zMemory is the memory the phone reports: 4096 takes full-size pictures, 512 prefers
    /// half-size ones. If the scene has no active manager, the shipped data stays without any
    /// failure here.
    /// </summary>
    private static AppHarness Boot(string? zText = FIXTURE, int zMemory = 4096) =>
        AppHarness.Boot(configure: o => o.Device = new DeviceProfile { SystemMemorySize = zMemory }, adjustScene: _ =>
        {
            // the challenges were looked up in the shipped catalogue while the app state was made
            if (zText != null && GameEngine.World.FindFirstActive<ScenarioDataManager>() is { } catalogue)
            {
                // Setup is what reads the text; once a catalogue has been read, lookups keep using
                // that data, so assigning scenarioFile has to be followed by this call.
                catalogue.scenarioFile = zText;
                catalogue.Setup();
            }
        });

    /// <summary>
    /// Scenarios and screen backgrounds together, since the one-picture rule spans both lists.
    /// </summary>
    private static IEnumerable<BaseBackgroundData> Entries => Catalogue.Data.scenarios.Cast<BaseBackgroundData>().Concat(Catalogue.Data.backgrounds);

    /// <summary>
    /// Assert.Single both checks and returns: it fails if no entry or more than one holds a
    /// texture, so call it only after a load.
    /// </summary>
    private static BaseBackgroundData Held() => Assert.Single(Entries, e => e.BackgroundTexture != null);

    [Fact]
    public void The_shipped_catalogue_has_every_picture_and_every_scenario_the_challenges_name()
    {
        using var app = Boot(zText: null);
        var data = Catalogue.Data;
        Assert.Empty(app.LogLines("catalogue", LogType.Error));
        // A lookup by type finds the first match, so a second shipped scenario of the same type
        // could not be reached.
        Assert.Equal(data.scenarios.Count, data.scenarios.Select(s => s.scenarioType).Distinct().Count());
        // The entry with screen type NONE is the default that screens without their own entry fall
        // back to, so there must be exactly one.
        Assert.Single(data.backgrounds, b => b.screenType == eGuiScreenType.NONE);
        // The comparison covers order as well: the drawing entry comes before the writing one, and
        // both must have been read as UgcAppBackground.
        Assert.Equal([eUgcChallengeType.DRAWING, eUgcChallengeType.WRITING],
            data.backgrounds.Where(b => b.screenType == eGuiScreenType.UGC_CHALLENGE).Select(b => Assert.IsType<UgcAppBackground>(b).ugcChallengeType));
        foreach (var entry in data.scenarios.Cast<BaseBackgroundData>().Concat(data.backgrounds))
        {
            Assert.True(GameEngine.Resources.Exists(entry.backgroundTexturePath!), entry.backgroundTexturePath);
            // Loading would quietly use the full picture if the half-size one were absent, so only
            // this check reveals a missing file.
            Assert.True(GameEngine.Resources.Exists(BaseBackgroundData.HalfSizePath(entry.backgroundTexturePath)!), entry.backgroundTexturePath + " at half size");
        }
        foreach (var scenario in data.scenarios)
        {
            Assert.True(GameEngine.Resources.Exists(scenario.iconTexturePath!), scenario.iconTexturePath);
            Assert.True(GameEngine.Resources.Exists(scenario.cardTexturePath!), scenario.cardTexturePath);
        }
        // Each challenge's number is compared with the one found from its scenario type.
        // GetScenarioInt gives -1 for a type without an entry, so a challenge numbered 12 with no
        // such scenario would compare 12 with -1.
        var challenges = UGCChallengeDataList.Instance!;
        foreach (var challenge in challenges.AllDrawingChallenges.Concat(challenges.AllWritingChallenges))
            Assert.Equal(challenge.scenario, Catalogue.GetScenarioInt(challenge.Scenario));
    }

    [Fact]
    public void Scenario_ids_types_and_names_with_their_fall_backs()
    {
        using var app = Boot();
        var funfair = Scenario.eScenarioType.FUNFAIR;
        var crime = Scenario.eScenarioType.CRIME;
        // The id is accepted as text or as a number, and 0 is a real id here, not a sign of a
        // missing one.
        Assert.Equal((funfair, funfair, Scenario.eScenarioType.HOME), (Catalogue.GetScenarioType("7"), Catalogue.GetScenarioType(7), Catalogue.GetScenarioType("0")));
        // Text ids must match exactly, so "07" does not find 7. The fall-back is a fixed type: the
        // fixture has no INTO_THE_WILD scenario.
        Assert.Equal((Scenario.eScenarioType.INTO_THE_WILD, Scenario.eScenarioType.INTO_THE_WILD, Scenario.eScenarioType.INTO_THE_WILD),
            (Catalogue.GetScenarioType("07"), Catalogue.GetScenarioType(8), Catalogue.GetScenarioType(null)));
        Assert.Equal((7, -1), (Catalogue.GetScenarioInt(funfair), Catalogue.GetScenarioInt(crime)));

        // the console's own scenarios (ids 1 to 50) are named by a string id; any other by its name as it stands
        Assert.Equal(LocalisationManager.Instance!.GetLocalisedText("Scenario_Funfair"), Catalogue.GetScenarioName(funfair));
        // Guards the line above, which would also pass if the localisation merely handed the id
        // back.
        Assert.NotEqual("Scenario_Funfair", Catalogue.GetScenarioName(funfair));
        Assert.Equal("Home sweet home", Catalogue.GetScenarioName(Scenario.eScenarioType.HOME));
        Assert.Equal("SCENARIO_NOT_FOUND", Catalogue.GetScenarioName(crime));
        // The name id is the catalogue's scenarioName before any translation; a type without an
        // entry gives a fixed text instead.
        Assert.Equal(("Scenario_Funfair", "NONEINVALID"), (Catalogue.GetScenarioNameId(funfair), Catalogue.GetScenarioNameId(Scenario.eScenarioType.NONE)));
        Assert.Equal("7", Catalogue.Data.scenarios[1].ScenarioId);
    }

    [Fact]
    public void An_unknown_scenario_or_screen_falls_back_to_the_first_scenario_or_the_default_background()
    {
        using var app = Boot();
        var crime = Scenario.eScenarioType.CRIME;
        // The rectangle is the exception among the fall-backs: an unknown scenario gets the whole
        // picture, not Home's 0.1, 0.2, 0.5, 0.6, though its width, sequence and picture below do
        // come from Home.
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), Catalogue.GetManagedTextureUVRect(crime));
        Assert.Equal(new Rect(0.1f, 0.2f, 0.5f, 0.6f), Catalogue.GetManagedTextureUVRect(Scenario.eScenarioType.HOME));
        Assert.Equal((1400, eBackgroundSequenceType.CUT), (Catalogue.GetManagedTextureWidth(crime), Catalogue.GetSequenceType(crime)));
        // Funfair's entry leaves out backgroundType, which then reads as SMOOTH; Home's value of 2
        // reads as CUT.
        Assert.Equal((1500, eBackgroundSequenceType.SMOOTH), (Catalogue.GetManagedTextureWidth(Scenario.eScenarioType.FUNFAIR), Catalogue.GetSequenceType(Scenario.eScenarioType.FUNFAIR)));
        Assert.Equal("Home", Catalogue.LoadManagedTexture(crime)!.Name);

        // STARTUP has its own entry, the one with screenType 60, while WAIT has none and takes the
        // default's values.
        Assert.Equal((1200, eBackgroundSequenceType.CUT), (Catalogue.GetManagedTextureWidth(eGuiScreenType.STARTUP), Catalogue.GetSequenceType(eGuiScreenType.STARTUP)));
        Assert.Equal((1536, eBackgroundSequenceType.SMOOTH), (Catalogue.GetManagedTextureWidth(eGuiScreenType.WAIT), Catalogue.GetSequenceType(eGuiScreenType.WAIT)));
        // The default entry gives only uvRectWidth, so the missing x and y read as 0 and the
        // missing height as 1.
        Assert.Equal(new Rect(0f, 0f, 0.9f, 1f), Catalogue.GetManagedTextureUVRect(eGuiScreenType.WAIT));
        Assert.Equal("Default", Catalogue.LoadManagedTexture(eGuiScreenType.WAIT)!.Name);
        Assert.Equal("card_sky", Catalogue.LoadManagedTexture(eGuiScreenType.STARTUP)!.Name);
    }

    /// <summary>
    /// Funfair is 48 wide in full and 24 from the half-size folder. card_sky has no half-size
    /// version, so even at 512 it loads at its full 200. These are the widths of the loaded
    /// pictures, not the catalogue's backgroundTextureWidth.
    /// </summary>
    [Theory]
    [InlineData(4096, "Backgrounds/Scenarios/Funfair", 48)]
    [InlineData(512, "Backgrounds/Scenarios/Funfair", 24)]
    [InlineData(512, "Cards/Images/card_sky", 200)]
    public void A_low_memory_phone_takes_the_picture_from_the_half_size_folder_and_the_full_one_when_there_is_none(int zMemory, string zPath, int zWidth)
    {
        using var app = Boot(zMemory: zMemory);
        // The suffix goes on the folder and the file name stays the same; a path without a folder
        // has no half-size counterpart and gives null.
        Assert.Equal("Backgrounds/Scenarios_HALF/Funfair", BaseBackgroundData.HalfSizePath("Backgrounds/Scenarios/Funfair"));
        Assert.Null(BaseBackgroundData.HalfSizePath("Funfair"));
        // The entry is made outside the catalogue; the boot is still needed for the memory size
        // and the resources that LoadTexture uses.
        var entry = new AppBackground { backgroundTexturePath = zPath };
        entry.LoadTexture();
        Assert.Equal(zWidth, entry.BackgroundTexture!.Width);
    }

    [Fact]
    public void One_background_icon_and_card_are_held_at_a_time()
    {
        using var app = Boot();
        var home = Catalogue.Data.scenarios[0];
        var funfair = Catalogue.Data.scenarios[1];

        var startup = Catalogue.LoadManagedTexture(eGuiScreenType.STARTUP);
        // Held is asked after each load of a different background, so a previous texture that was
        // not let go would fail as a second holder.
        Assert.Equal(eGuiScreenType.STARTUP, Assert.IsType<AppBackground>(Held()).screenType);
        var picture = Catalogue.LoadManagedTexture(Scenario.eScenarioType.FUNFAIR);
        Assert.Same(funfair, Held());
        Assert.Same(picture, funfair.BackgroundTexture);
        Assert.NotSame(startup, picture);
        // Asking again for the current background returns the same texture object.
        Assert.Same(picture, Catalogue.LoadManagedTexture(Scenario.eScenarioType.FUNFAIR));
        Catalogue.LoadManagedTexture(eGuiScreenType.WAIT);
        // WAIT uses the default entry, whose screen type is NONE. Loading it also releases
        // Funfair's picture, so scenarios and screens share the one place.
        Assert.Equal(eGuiScreenType.NONE, Assert.IsType<AppBackground>(Held()).screenType);

        Assert.Equal("Workshop/Scenarios/Icons/Funfair", Catalogue.GetIcon(Scenario.eScenarioType.FUNFAIR));
        // GetIcon returns a path, where GetCardTexture returns a texture. CRIME has no entry and
        // so makes Home's icon current, which clears Funfair's, as the next check shows.
        Assert.Equal("Workshop/Scenarios/Icons/Home", Catalogue.GetIcon(Scenario.eScenarioType.CRIME));
        Assert.Equal((home.iconTexturePath, null), (home.ScenarioIcon, funfair.ScenarioIcon));

        Assert.Equal("Home", Catalogue.GetCardTexture(Scenario.eScenarioType.HOME)!.Name);
        // a scenario whose card picture is missing has none, and is still the current card
        Assert.Null(Catalogue.GetCardTexture(Scenario.eScenarioType.FUNFAIR));
        // The failed load still moved the current card: Home's is cleared and Funfair keeps the
        // path although no picture came of it.
        Assert.Equal((null, "Workshop/Scenarios/Cards/Missing"), (home.ScenarioCard, funfair.ScenarioCard));
        Assert.Equal("Home", Catalogue.GetCardTexture(Scenario.eScenarioType.CRIME)!.Name);
        Assert.Equal((home.cardTexturePath, null), (home.ScenarioCard, funfair.ScenarioCard));
    }

    [Fact]
    public void The_challenge_screen_stands_on_the_background_of_the_challenge_type_it_shows()
    {
        using var app = Boot();
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));
        var view = GuiBackgroundView.Instance!;
        // Waits until no background sequence is running and the view reports the challenge screen,
        // so the checks below do not read a change still under way.
        app.StepUntil(() => view.CurrentSequence is not { IsRunning: true } && view.DisplayedScreenType == eGuiScreenType.UGC_CHALLENGE, "the challenge screen's background");
        // Both challenge entries share screen type 111, so only the challenge type can tell them
        // apart.
        var writing = Assert.IsType<UgcAppBackground>(Held());
        Assert.Equal(eUgcChallengeType.WRITING, writing.ugcChallengeType);
        Assert.Equal("ChallengeWriting", view.backgroundTexture!.mainTexture!.Name);

        // a challenge type without its own entry gets the default background
        Catalogue.Data.backgrounds.RemoveAll(b => b is UgcAppBackground { ugcChallengeType: eUgcChallengeType.WRITING });
        // The drawing entry still matches the screen type, but it is not used for a writing
        // challenge.
        Assert.Equal("Default", Catalogue.LoadManagedTexture(eGuiScreenType.UGC_CHALLENGE)!.Name);
    }

    /// <summary>
    /// The rows cover text that is not JSON and "$type" names outside the catalogue's own classes.
    /// One refused name is enough to leave the scenario list empty, even when the rest of the text
    /// is well formed.
    /// </summary>
    [ExpectLogged("The background catalogue could not be read")]
    [Theory]
    [InlineData("{ not json", "could not be read")]
    [InlineData("""{ "scenarios": [ { "$type": "UGCData, Brindlecut", "scenarioId": 3 } ] }""", "is not a background catalogue class")]
    [InlineData("""{ "backgrounds": [ { "$type": "System.IO.FileInfo, System.IO.FileSystem", "screenType": 0 } ] }""", "is not a background catalogue class")]
    public void A_catalogue_that_does_not_read_is_a_logged_failure_and_every_lookup_falls_back(string zText, string zLogged)
    {
        using var app = Boot(zText);
        Assert.Empty(Catalogue.Data.scenarios);
        Assert.NotEmpty(app.LogLines(zLogged, LogType.Error));
        // With no first scenario and no default entry to fall back to, pictures come back as null
        // and the other lookups return their fixed values.
        Assert.Null(Catalogue.LoadManagedTexture(eGuiScreenType.STARTUP));
        Assert.Null(Catalogue.GetCardTexture(Scenario.eScenarioType.FEAR));
        Assert.Equal(("SCENARIO_NOT_FOUND", -1, Scenario.eScenarioType.INTO_THE_WILD, eBackgroundSequenceType.SMOOTH),
            (Catalogue.GetScenarioName(Scenario.eScenarioType.FEAR), Catalogue.GetScenarioInt(Scenario.eScenarioType.FEAR), Catalogue.GetScenarioType(5), Catalogue.GetSequenceType(eGuiScreenType.WAIT)));

        // read once: a lookup does not read the broken text again, Setup does
        int logged = app.LogLines("background catalogue", LogType.Error).Count();
        Catalogue.GetScenarioName(Scenario.eScenarioType.LOVE);
        Assert.Equal(logged, app.LogLines("background catalogue", LogType.Error).Count());
        // A good text followed by Setup recovers the same manager, without a new boot.
        Catalogue.scenarioFile = FIXTURE;
        Catalogue.Setup();
        Assert.Equal(Scenario.eScenarioType.FUNFAIR, Catalogue.GetScenarioType(7));
    }

    [Fact]
    public void Of_two_scenarios_of_one_type_the_first_in_the_catalogue_is_the_one_found()
    {
        // Ends with the closing brace of the Funfair entry, so the added scenario lands right
        // after it inside the array. It must match the fixture's spacing exactly, or Replace
        // changes nothing and the count of 3 below fails.
        const string missingCard = "\"cardTexturePath\": \"Workshop/Scenarios/Cards/Missing\" }";
        using var app = Boot(FIXTURE.Replace(missingCard, missingCard + """
            , { "scenarioId": 9, "scenarioName": "Second funfair", "scenarioType": 7, "backgroundTexturePath": "Backgrounds/Scenarios/Home", "backgroundTextureWidth": 1600 }
            """, StringComparison.Ordinal));
        Assert.Equal(3, Catalogue.Data.scenarios.Count);
        // The widths tell the two funfairs apart: 1500 is the first entry's, 1600 the added one's.
        Assert.Equal(1500, Catalogue.GetManagedTextureWidth(Scenario.eScenarioType.FUNFAIR));
    }

    [Fact]
    public void A_scenario_takes_the_colour_of_its_first_entry_and_white_without_one()
    {
        using var app = Boot();
        // Emptied first so that the manager's own colours cannot answer for the three entries
        // added here.
        Catalogue.scenarioColourList.Clear();
        Catalogue.scenarioColourList.Add(new ScenarioColourInfo(Scenario.eScenarioType.FUNFAIR, Color.Green));
        Catalogue.scenarioColourList.Add(new ScenarioColourInfo(Scenario.eScenarioType.HOME, Color.Red));
        // A second HOME entry, which must lose to the red one before it.
        Catalogue.scenarioColourList.Add(new ScenarioColourInfo(Scenario.eScenarioType.HOME, Color.Blue));
        Assert.Equal(Color.Red, Catalogue.GetScenarioColour(Scenario.eScenarioType.HOME));
        Assert.Equal(Color.Green, Catalogue.GetScenarioColour(Scenario.eScenarioType.FUNFAIR));
        Assert.Equal(Color.White, Catalogue.GetScenarioColour(Scenario.eScenarioType.FEAR));
    }

    /// <summary>
    /// Tests both ends of the localised range and the first id beyond it. The same name is used
    /// each time, so only the id decides whether it is translated.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void Only_the_names_of_scenarios_1_to_50_are_string_ids(int zScenarioId, bool zLocalised)
    {
        using var app = Boot("{ \"scenarios\": [ { \"scenarioId\": " + zScenarioId + ", \"scenarioName\": \"Scenario_Funfair\", \"scenarioType\": 7 } ], \"backgrounds\": [] }");
        string name = Catalogue.GetScenarioName(Scenario.eScenarioType.FUNFAIR);
        // A translated name differs from its id, so inequality means that the localisation was
        // used; for 51 the name must come back unchanged.
        Assert.Equal(zLocalised, name != "Scenario_Funfair");
    }
}

/*
 * Boots a real engine in each test and reads back what a label ends up showing: its text, font,
 * alignment, wrapped lines and scale. The usual path is Boot, then Manager to choose a language,
 * then Label to build a label object, whose UILabel the assertions inspect. Tests that change the
 * language or reload the tables step the engine once before they look again. The later tests cover
 * the helpers around labels: player cards, the creations folder path and the font provider.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui;

public sealed class LocalisedLabelTests
{
    /// <summary>
    /// Expected texts such as "Start" come from the tables in this resources folder, so editing a
    /// table can fail these tests. The caller owns the engine and disposes it with using.
    /// </summary>
    private static GameEngine Boot() => GameEngine.Boot(new EngineOptions { ResourcesPath = AppHarness.ResourcesFolder });

    /// <summary>
    /// The tables must be usable as soon as this returns: the dynamic label test reads "Start"
    /// straight after building its label, with no engine step in between.
    /// </summary>
    private static LocalisationManager Manager(string zLanguage, string zRegion)
    {
        var manager = new SceneObject("LocalisationManager").AddComponent<LocalisationManager>();
        manager.SetLanguage(zLanguage, zRegion);
        return manager;
    }

    /// <summary>
    /// Builds the label on an inactive object, lets zSetUp fill in its fields, and only then
    /// activates it, so the component first wakes with its ids already set. The box is 1000 by 200
    /// and left-aligned, which makes a later turn to the right visible.
    /// </summary>
    private static T Label<T>(Action<T>? zSetUp = null) where T : LocalisedLabel, new()
    {
        var o = new SceneObject("label");
        o.SetActive(false);
        var label = o.AddComponent<UILabel>();
        label.SetDimensions(1000, 200);
        label.alignment = UILabel.Alignment.Left;
        var localised = o.AddComponent<T>();
        // Has to run before SetActive(true): an id or font set afterwards would miss the label's
        // first refresh.
        zSetUp?.Invoke(localised);
        o.SetActive(true);
        return localised;
    }

    [Fact]
    public void A_label_enabled_before_the_tables_are_loaded_shows_its_text_on_the_next_frame()
    {
        using var engine = Boot();
        // Added by hand rather than through Manager, because the label has to wake while no
        // language has been set.
        var manager = new SceneObject("LocalisationManager").AddComponent<LocalisationManager>();
        var label = Label<ConstantLocalisedLabel>(l => l.stringId = DisplayTextConstants.PASS_PLAY_START_BUTTON_LABEL_ID);
        // With no table to look in, the label shows an empty text, not its raw id.
        Assert.Equal("", label.Label!.text);

        manager.SetLanguage("en", "US");
        engine.Step();

        Assert.Equal("Start", label.Label.text);
    }

    /// <summary>
    /// Follows one label through three triggers: waking with its initial id, a new id, and a reload
    /// of the tables.
    /// </summary>
    [Fact]
    public void A_dynamic_label_refreshes_in_the_frame_its_id_changes_and_after_a_reload_once()
    {
        using var engine = Boot();
        var manager = Manager("en", "GB");
        var label = Label<DynamicLocalisedLabel>(l => l.initialStringId = DisplayTextConstants.PASS_PLAY_START_BUTTON_LABEL_ID);
        Assert.Equal(("Start", DisplayTextConstants.PASS_PLAY_START_BUTTON_LABEL_ID), (label.Label!.text, label.StringId));

        label.SetText(DisplayTextConstants.PASS_PLAY_CONTINUE_BUTTON_LABEL_ID);
        // Read without a step, so SetText has to refresh the label at once.
        Assert.Equal("Continue", label.Label.text);

        // The scribble is a sentinel. It survives a plain step, which shows that the label does
        // not rewrite its text every frame, and it is replaced after the reload. "Continue" then
        // proves that the reload uses the current id, not the initial one.
        label.Label.text = "scribbled";
        engine.Step();
        Assert.Equal("scribbled", label.Label.text);
        manager.DebugForceLoadFiles();
        engine.Step();
        Assert.Equal("Continue", label.Label.text);
    }

    [Fact]
    public void An_id_set_before_the_label_first_wakes_is_not_replaced_by_the_scene_s_initial_id()
    {
        using var engine = Boot();
        Manager("en", "GB");
        var label = Label<DynamicLocalisedLabel>(l =>
        {
            l.initialStringId = DisplayTextConstants.PASS_PLAY_START_BUTTON_LABEL_ID;
            // Runs while the object is still inactive, so the id is chosen before the label wakes
            // and must win over initialStringId.
            l.SetText(DisplayTextConstants.PASS_PLAY_CONTINUE_BUTTON_LABEL_ID);
        });
        // Gives any work left for the first frame its chance to put the initial id back before the
        // check.
        engine.Step();

        Assert.Equal((DisplayTextConstants.PASS_PLAY_CONTINUE_BUTTON_LABEL_ID, "Continue"), (label.StringId, label.Label!.text));
    }

    [Fact]
    public void A_slotted_label_fills_its_slots_underlined_when_set_and_a_cleared_slot_shows_its_placeholder()
    {
        using var engine = Boot();
        Manager("en", "US");
        var label = Label<SlottedDynamicLocalisedLabel>(l =>
        {
            l.initialStringId = DisplayTextConstants.JOKER_ADDED_MULTIPLE_ID;
            l.underlineSlotContent = true;
        });

        // The slot is filled twice to show that each fill starts from the table's text with {0} in
        // it. Had "2" been written into the text for good, "3" would have no slot left to go to.
        label.SetSlotContent(0, "2");
        label.SetSlotContent(0, "3");
        Assert.Equal("You've earned [u]3[/u] jokers!", label.Label!.text);
        // Clearing brings back the bare {0}, without underline markup around it.
        label.ClearSlotContent(0);
        Assert.Equal("You've earned {0} jokers!", label.Label.text);
    }

    [Fact]
    public void An_arabic_label_is_shaped_turned_to_the_right_and_keeps_its_underline_through_the_wrap()
    {
        using var engine = Boot();
        Manager("ar", "SA");
        var label = Label<ConstantLocalisedLabel>(l =>
        {
            l.stringId = DisplayTextConstants.TUTORIAL_CONFIRM_ANSWER_INSTRUCTIONS_LABEL_ID;
            l.underline = true;
        });
        var widget = label.Label!;
        // Narrowed from 1000 to 500 after the text is set, so the same text has to wrap again over
        // several lines.
        widget.SetDimensions(500, 400);

        Assert.Equal((UILabel.Alignment.Right, UILabel.WrapDirection.RightToLeft), (widget.alignment, widget.wrapDirection));
        // Guards the checks below: on a single line, nothing would be shown about underlines
        // carrying over a line break.
        Assert.True(widget.printedLines.Count > 1, string.Join(" | ", widget.printedLines));
        // U+0621 to U+064A holds the plain Arabic letters. Shaping replaces them with presentation
        // forms from other ranges, so one left here was never shaped.
        Assert.All(widget.printedLines, line => Assert.All(line, c => Assert.False(c is >= '\u0621' and <= '\u064A', $"unshaped {(int)c:X4} in {line}")));
        Assert.All(widget.printedUnderlines!, flags => Assert.All(flags, Assert.True));
        // the first words to read end the first line, at the right
        string first = widget.printedLines[0];
        // Printed lines are in visual order, so the word read first stands at the end of the
        // string. It is converted before comparing because the line holds shaped letters.
        Assert.EndsWith(RTLHelper.ConvertText("اسحب"), first, StringComparison.Ordinal);
    }

    /// <summary>
    /// Both cards get the same name: the profile card must convert it and turn its label from left
    /// to right, while the written card must pass it through untouched.
    /// </summary>
    [Fact]
    public void In_arabic_a_profile_card_shapes_its_player_s_name_and_a_written_card_shows_its_text_as_given()
    {
        using var engine = Boot();
        Manager("ar", "SA");
        const string name = "سارة";
        var nameLabel = new SceneObject("name").AddComponent<UILabel>();
        nameLabel.alignment = UILabel.Alignment.Left;
        var profile = new SceneObject("profile").AddComponent<FlickablePlayerProfileCardView>();
        profile.nameLabel = nameLabel;
        var writtenLabel = new SceneObject("written").AddComponent<UILabel>();
        var written = new SceneObject("card").AddComponent<FlickableWrittenCardView>();
        written.labels = [writtenLabel];

        profile.SetPlayerName(name);
        written.SetText(name);

        // Proves that conversion changes this name. Otherwise the shaped and the untouched result
        // would be equal and the test could not tell them apart.
        Assert.NotEqual(name, RTLHelper.ConvertText(name));
        Assert.Equal((RTLHelper.ConvertText(name), UILabel.Alignment.Right), (nameLabel.text, nameLabel.alignment));
        Assert.Equal(name, writtenLabel.text);
    }

    [Fact]
    public void Saved_creations_go_to_the_localised_creations_folder_inside_the_app_s_folder()
    {
        using var engine = Boot();
        Manager("en", "GB");

        Assert.Equal("Brindlecut/Creations", DisplayTextHelper.GetAndroidLocalCreationFolderPath());
    }

    /// <summary>
    /// The first row is a box only 100 wide. The second uses the 500 by 400 box in which the
    /// underlined label above needs several lines, but allows just one.
    /// </summary>
    [Theory]
    [InlineData(DisplayTextConstants.APP_NAME, 100, 200, 0)]
    // lines that fit the height but not the label's line limit shrink too, rather than being cut
    [InlineData(DisplayTextConstants.TUTORIAL_CONFIRM_ANSWER_INSTRUCTIONS_LABEL_ID, 500, 400, 1)]
    public void Right_to_left_text_that_does_not_fit_its_label_shrinks(string zStringId, int zWidth, int zHeight, int zMaxLines)
    {
        using var engine = Boot();
        Manager("ar", "SA");
        var label = Label<ConstantLocalisedLabel>(l => l.stringId = zStringId);
        label.Label!.maxLineCount = zMaxLines;
        label.Label.SetDimensions(zWidth, zHeight);

        Assert.True(label.Label.printedScale < 1f, "no shrink: " + label.Label.printedScale);
        // Only the width is checked, with the shrink already applied to the printed size.
        Assert.True(label.Label.printedSize.X <= zWidth, "overflows: " + label.Label.printedSize.X);
    }

    /// <summary>
    /// No language is set here, as GetCorrectFont takes the locale as an argument. One family pairs
    /// Narrow with Broad, and two overrides differ in whether they are switched on.
    /// </summary>
    [Fact]
    public void The_font_provider_forces_a_locale_font_and_switches_families_by_locale()
    {
        using var engine = Boot();
        var fonts = new SceneObject("fonts").AddComponent<LocalisationFontProvider>();
        fonts.fonts.Add(new LocalisationFontProvider.FontClass { font = "Narrow", broadSupportFont = "Broad", localesDefaultingToBroad = [LocaleCode.ARABIC] });
        fonts.overrides.Add(new LocalisationFontProvider.FontOverrideClass { font = "Forced", overrideFont = false, overrideForThisLocale = LocaleCode.GBR });
        fonts.overrides.Add(new LocalisationFontProvider.FontOverrideClass { font = "Kufi", overrideFont = true, overrideForThisLocale = LocaleCode.RUSSIA });

        // Arabic is listed as defaulting to broad, so Narrow becomes Broad. The USA is not, so
        // even a request for Broad gives Narrow: a family is found by either of its fonts.
        Assert.Equal("Broad", fonts.GetCorrectFont(LocaleCode.ARABIC, "Narrow"));
        Assert.Equal("Narrow", fonts.GetCorrectFont(LocaleCode.USA, "Broad"));
        // The entry for GBR has overrideFont false, so "Forced" is ignored, while the one for
        // Russia is on and beats the family's choice. "Other" belongs to no family and comes back
        // unchanged, even in Arabic.
        Assert.Equal("Narrow", fonts.GetCorrectFont(LocaleCode.GBR, "Narrow"));
        Assert.Equal("Kufi", fonts.GetCorrectFont(LocaleCode.RUSSIA, "Narrow"));
        Assert.Equal("Other", fonts.GetCorrectFont(LocaleCode.ARABIC, "Other"));
    }

    [Fact]
    public void A_label_takes_its_family_s_broad_font_in_arabic_and_the_narrow_one_back_in_english()
    {
        using var engine = Boot();
        var fonts = new SceneObject("fonts").AddComponent<LocalisationFontProvider>();
        fonts.fonts.Add(new LocalisationFontProvider.FontClass { font = "Narrow", broadSupportFont = "Broad", localesDefaultingToBroad = [LocaleCode.ARABIC] });
        var manager = Manager("ar", "SA");
        var label = Label<ConstantLocalisedLabel>(l =>
        {
            l.stringId = DisplayTextConstants.PASS_PLAY_START_BUTTON_LABEL_ID;
            // Set on the widget while it is inactive, so the label finds Narrow when it wakes and
            // swaps it for Broad.
            l.GetComponent<UILabel>()!.font = "Narrow";
        });
        Assert.Equal("Broad", label.Label!.font);

        // The label now holds Broad, so going back to Narrow relies on the family being found from
        // its broad font too.
        manager.SetLanguage("en", "GB");
        engine.Step();

        Assert.Equal(("Narrow", "Start"), (label.Label.font, label.Label.text));
    }
}

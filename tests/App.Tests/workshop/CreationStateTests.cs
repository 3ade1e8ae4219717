namespace Brindlecut.Tests.Workshop;

public class CreationStateTests
{
    [Theory]
    [InlineData(7, "07")]
    [InlineData(10, "10")]
    [InlineData(0, "0")]
    [InlineData(9, "09")]
    public void Numbers_below_ten_get_a_leading_zero_but_zero_does_not(int zNumber, string zText) =>
        Assert.Equal(zText, UGCDateTime.FormatIntToString(zNumber));

    [Fact]
    public void Dates_that_never_were_read_as_the_zero_time_instead_of_throwing()
    {
        var zero = new DateTime(2001, 1, 1, 1, 1, 1);
        Assert.Equal(zero, UGCDateTime.AsDateTime(null));
        Assert.Equal(zero, UGCDateTime.AsDateTime(new UGCDateTime()));
        Assert.Equal(zero, UGCDateTime.AsDateTime(new UGCDateTime(2026, 2, 31, 0, 0, 0)));
        Assert.Equal(TimeSpan.Zero, new UGCDateTime() - UGCDateTime.Zero);
        Assert.Equal("05, 12, 2026. 09:30", UGCDateTime.ConvertToString(new UGCDateTime(2026, 12, 5, 9, 30, 0)));
    }

    [Fact]
    public void A_time_never_recorded_compares_before_any_other()
    {
        var later = new UGCDateTime(2026, 12, 5, 9, 30, 0);
        Assert.Equal(-1, UGCDateTime.Compare(UGCDateTime.Zero, UGCDateTime.Zero));
        Assert.Equal(1, UGCDateTime.Compare(later, null));
        // even a time before the zero one sorts after a time never recorded
        Assert.Equal(1, UGCDateTime.Compare(new UGCDateTime(2000, 6, 1, 12, 0, 0), UGCDateTime.Zero));
        Assert.Equal(-1, UGCDateTime.Compare(new UGCDateTime(2026, 1, 1, 0, 0, 0), later));
        Assert.True(UGCDateTime.TotalSeconds(later) > UGCDateTime.TotalSeconds(new UGCDateTime(2026, 11, 30, 23, 59, 59)));
    }

    [Theory]
    [InlineData(2026, 12, 31, 23, 59, 59)]
    [InlineData(2028, 2, 29, 0, 0, 0)]
    [InlineData(2026, 4, 30, 12, 0, 0)]
    public void The_last_day_of_a_month_and_the_last_second_of_a_day_are_real_times(int zYear, int zMonth, int zDay, int zHour, int zMinute, int zSecond) =>
        Assert.Equal(new DateTime(zYear, zMonth, zDay, zHour, zMinute, zSecond), UGCDateTime.AsDateTime(new UGCDateTime(zYear, zMonth, zDay, zHour, zMinute, zSecond)));

    [Fact]
    public void Times_order_on_a_calendar_of_thirty_day_months_and_subtract_as_spans()
    {
        Assert.Equal(63_923_506_207L, UGCDateTime.TotalSeconds(new UGCDateTime(2026, 12, 5, 9, 30, 7)));
        // on that calendar the 31st of a month and the 1st of the next are the same moment
        Assert.Equal(UGCDateTime.TotalSeconds(new UGCDateTime(2026, 1, 31, 8, 0, 0)), UGCDateTime.TotalSeconds(new UGCDateTime(2026, 2, 1, 8, 0, 0)));
        Assert.Equal(TimeSpan.FromSeconds(90), new UGCDateTime(2026, 12, 5, 9, 31, 30) - new UGCDateTime(2026, 12, 5, 9, 30, 0));
    }

    [Fact]
    public void A_completed_creation_is_dated_now_unused_and_typed_by_its_class()
    {
        using var app = AppHarness.Boot();
        app.Step(30);
        var now = app.Clock.LocalNow;
        var writing = new UgcCompleteWritingCreationState("w-1", "U1", "Why?");
        var drawing = new UgcCompleteDrawingCreationState("d-1", "T1", "picture");
        Assert.Equal(new DateTime(now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second), UGCDateTime.AsDateTime(writing.LastModified));
        Assert.Equal((eUgcChallengeType.WRITING, eUgcChallengeType.DRAWING), (writing.ChallengeType, drawing.ChallengeType));
        Assert.Equal(0, writing.NumTimesUsedInPartyGame);
    }

    [Fact]
    public void Creations_sort_newest_first()
    {
        using var app = AppHarness.Boot();
        var old = Creations.Writing("old", "U1", zAt: new DateTime(2026, 1, 1));
        var newest = Creations.Writing("new", "U1", zAt: new DateTime(2026, 3, 1));
        var middle = Creations.Drawing("mid", "T1", zAt: new DateTime(2026, 2, 1));
        var list = new List<UgcCompleteCreationState> { old, newest, middle };
        list.Sort(UgcHelper.Sort);
        Assert.Equal(["new", "mid", "old"], list.Select(c => c.UGCId));
    }

    [Fact]
    public void A_shelf_holds_a_creation_when_either_type_is_shelved()
    {
        var shelf = new UgcShelvedCreationStateContainer();
        IWritableUgcShelvedCreationStateContainer writable = shelf;
        Assert.False(shelf.HasAShelvedCreation);
        writable.ShelvedWritingCreation = new UgcShelvedWritingCreationState("w", "U1");
        Assert.True(shelf.HasAShelvedCreation);
        writable.ShelvedWritingCreation = null;
        writable.ShelvedDrawingCreation = new UgcShelvedDrawingCreationState("d", "T1");
        Assert.True(shelf.HasAShelvedCreation);
    }

    private sealed class ForeignShelf : IWritableUgcShelvedCreationStateContainer
    {
        public UgcShelvedDrawingCreationState? ShelvedDrawingCreation { get; set; }

        public UgcShelvedWritingCreationState? ShelvedWritingCreation { get; set; }
    }

    private sealed class ForeignSuggestions : IWritableUgcChallengeSuggestionStateContainer
    {
        public UgcDrawingChallengeSuggestionState? UgcDrawingChallengeSuggestionState { get; set; }

        public UgcWritingChallengeSuggestionState? UgcWritingChallengeSuggestionState { get; set; }
    }

    [Fact]
    public void The_state_keeps_containers_of_its_own_classes_and_stores_any_other_as_none()
    {
        IWritableUGCState state = new UGCState(3);
        var shelf = new UgcShelvedCreationStateContainer();
        var suggestions = new UgcChallengeSuggestionStateContainer();
        state.ShelvedCreations = shelf;
        state.ChallengeSuggestions = suggestions;
        Assert.Same(shelf, ((UGCState)state).ShelvedCreations);
        Assert.Same(suggestions, ((UGCState)state).ChallengeSuggestions);

        state.ShelvedCreations = new ForeignShelf { ShelvedWritingCreation = new UgcShelvedWritingCreationState("w", "U1") };
        state.ChallengeSuggestions = new ForeignSuggestions { UgcWritingChallengeSuggestionState = new UgcWritingChallengeSuggestionState("U1") };
        Assert.False(((UGCState)state).ShelvedCreations.HasAShelvedCreation);
        Assert.Null(((UGCState)state).ChallengeSuggestions.WritingChallengeSuggestion);
    }

    [Fact]
    public void The_active_creation_tells_a_drawing_from_a_question_and_a_clone_copies_every_field()
    {
        var container = new UgcActiveCreationStateContainer();
        IWritableUgcActiveCreationStateContainer writable = container;
        Assert.False(container.HasActiveUgcState);
        var writing = new UgcActiveWritingCreationState();
        IWritableUgcActiveCreationState fields = writing;
        (fields.Genesis, fields.Stage, fields.UGCId, fields.ChallengeId) = (eUgcCreationGenesis.CHALLENGE, eUgcActiveCreationStage.WRITING_QUESTION, "w-1", "U1");
        writable.UgcActiveCreationState = writing;
        Assert.Equal((true, true, false), (container.HasActiveUgcState, container.HasActiveWritingUgcState, container.HasActivateDrawingUgcState));
        writable.UgcActiveCreationState = new UgcActiveDrawingCreationState();
        Assert.Equal((true, false, true), (container.HasActiveUgcState, container.HasActiveWritingUgcState, container.HasActivateDrawingUgcState));

        var copy = new UgcActiveDrawingCreationState();
        writing.Clone(copy);
        Assert.Equal((eUgcCreationGenesis.CHALLENGE, eUgcActiveCreationStage.WRITING_QUESTION, "w-1", "U1"), (copy.Genesis, copy.Stage, copy.UGCId, copy.ChallengeId));
    }

    [Fact]
    public void A_question_starts_with_no_text_whether_active_or_shelved()
    {
        Assert.Equal("", new UgcActiveWritingCreationState().QuestionText);
        Assert.Equal("", new UgcShelvedWritingCreationState("w-1", "U1").QuestionText);
        Assert.Equal("", new UgcShelvedWritingCreationState().QuestionText);
    }

    [Fact]
    public void The_maps_follow_every_add_and_remove_in_list_order()
    {
        using var app = AppHarness.Boot();
        IWritableUGCState state = new UGCState(3);
        var content = (UGCState)state;
        state.AddCompleteCreation(Creations.Writing("w-1", "U1"));
        state.AddCompleteCreation(Creations.Drawing("d-1", "T1"));
        state.AddCompleteCreation(Creations.Writing("w-2", "U1"));
        Assert.Equal(["w-1", "w-2"], content.GetCompleteCreationsOfId("U1").Select(c => c.UGCId));
        Assert.Equal(2, content.GetNumCompleteCreationsOfType(eUgcChallengeType.WRITING));

        state.RemoveCompleteCreation("nobody");
        state.RemoveCompleteCreation("w-1");
        Assert.Equal(["d-1", "w-2"], content.CompleteCreations.Select(c => c.UGCId));
        Assert.Equal(["w-2"], content.GetCompleteCreationsOfType(eUgcChallengeType.WRITING).Select(c => c.UGCId));
        Assert.Empty(content.GetCompleteCreationsOfId("U9"));
        Assert.Equal(0, content.GetNumCompleteCreationsOfType(eUgcChallengeType.DEBUG_EITHER));
    }

    [ExpectLogged("Unhandled eUgcChallengeType")]
    [Theory]
    [InlineData("shelf")]
    [InlineData("suggestion")]
    public void A_shelf_or_a_suggestion_of_an_unhandled_type_is_none_and_logged(string zLookup)
    {
        using var app = AppHarness.Boot();
        var content = app.States.UGCState;
        object? found = zLookup == "shelf"
            ? content.ShelvedCreations.GetShelvedCreationOfType(eUgcChallengeType.NONE)
            : content.ChallengeSuggestions.GetSuggestionOfType(eUgcChallengeType.NONE);
        Assert.Null(found);
        Assert.NotEmpty(app.LogLines("Unhandled eUgcChallengeType: NONE"));
    }

    [Fact]
    public void Creations_made_after_the_picker_last_opened_are_new_and_a_picker_never_opened_makes_all_new()
    {
        using var app = AppHarness.Boot();
        IWritableUGCState state = new UGCState(3);
        state.AddCompleteCreation(Creations.Drawing("d", "T1", "", new DateTime(2026, 12, 1)));
        state.AddCompleteCreation(Creations.Writing("w", "U1", "", new DateTime(2026, 12, 3)));
        UgcHelper.CheckIfPlayerHasNewCreations((UGCState)state, out bool drawings, out bool writings);
        Assert.Equal((true, true), (drawings, writings));

        state.TimePickerLastOpened = new UGCDateTime(new DateTime(2026, 12, 2));
        UgcHelper.CheckIfPlayerHasNewCreations((UGCState)state, out drawings, out writings);
        Assert.Equal((false, true), (drawings, writings));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Write your answer here", false)]
    [InlineData("Write your answer here ", false)]
    [InlineData("Write your answer here  ", true)]
    [InlineData("Who snores loudest?", true)]
    public void Only_a_question_other_than_the_prompt_is_worth_shelving(string zText, bool zValid)
    {
        using var app = AppHarness.Boot();
        var writing = new UgcActiveWritingCreationState();
        ((IWritableUgcActiveWritingCreationState)writing).QuestionText = zText;
        Assert.Equal(zValid, UgcHelper.IsWritingUgcCreationValid(writing));
        Assert.Equal(zValid, UgcHelper.ShouldCreationBeShelved(writing));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("00000000-0000-0000-0000-000000000000", false)]
    [InlineData("12345678-0000-0000-0000-000000000000", true)]
    public void The_all_zero_guid_is_no_creation(string? zId, bool zValid) => Assert.Equal(zValid, UgcHelper.IsUgcGuidValid(zId));
}

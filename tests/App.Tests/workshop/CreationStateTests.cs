/*
 * Pins down the rules of the state classes behind creations: how dates are padded, compared and
 * read when unset, how the completed list and its lookups stay in step, and which creations count
 * as new, valid or worth shelving. Most tests build a value or a UGCState directly and call it.
 * State is changed through the writable interfaces and read through the concrete classes, two
 * views of one object.
 */
namespace Brindlecut.Tests.Workshop;

public class CreationStateTests
{
    /// <summary>
    /// Both edges of the padding are covered: 9 becomes "09" and 10 stays as it is, while 0 comes
    /// out as a single digit.
    /// </summary>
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
        // The value that stands for no time: the first of January 2001 at 01:01:01, not midnight.
        var zero = new DateTime(2001, 1, 1, 1, 1, 1);
        Assert.Equal(zero, UGCDateTime.AsDateTime(null));
        Assert.Equal(zero, UGCDateTime.AsDateTime(new UGCDateTime()));
        // The 31st of February does not exist, so the conversion must fall back where the DateTime
        // constructor would throw.
        Assert.Equal(zero, UGCDateTime.AsDateTime(new UGCDateTime(2026, 2, 31, 0, 0, 0)));
        Assert.Equal(TimeSpan.Zero, new UGCDateTime() - UGCDateTime.Zero);
        // Day comes before month and the seconds are dropped, so 5 December 2026 at 9:30:00 gives
        // this text.
        Assert.Equal("05, 12, 2026. 09:30", UGCDateTime.ConvertToString(new UGCDateTime(2026, 12, 5, 9, 30, 0)));
    }

    [Fact]
    public void A_time_never_recorded_compares_before_any_other()
    {
        var later = new UGCDateTime(2026, 12, 5, 9, 30, 0);
        // Two unrecorded times compare as -1 and not 0, so callers cannot take 0 as the sign that
        // both are unset.
        Assert.Equal(-1, UGCDateTime.Compare(UGCDateTime.Zero, UGCDateTime.Zero));
        Assert.Equal(1, UGCDateTime.Compare(later, null));
        Assert.Equal(-1, UGCDateTime.Compare(new UGCDateTime(2026, 1, 1, 0, 0, 0), later));
        // Crosses a month end on purpose: day 5 must outrank day 30 because its month is later.
        Assert.True(UGCDateTime.TotalSeconds(later) > UGCDateTime.TotalSeconds(new UGCDateTime(2026, 11, 30, 23, 59, 59)));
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
        // Removing "w-1" from w-1, d-1, w-2 leaves the other two in their order of adding, and the
        // unknown id removed nothing.
        Assert.Equal(["d-1", "w-2"], content.CompleteCreations.Select(c => c.UGCId));
        Assert.Equal(["w-2"], content.GetCompleteCreationsOfType(eUgcChallengeType.WRITING).Select(c => c.UGCId));
        // A challenge or type with no creations gives an empty result or 0, not null or an
        // exception.
        Assert.Empty(content.GetCompleteCreationsOfId("U9"));
        Assert.Equal(0, content.GetNumCompleteCreationsOfType(eUgcChallengeType.DEBUG_EITHER));
    }

    [ExpectLogged("Unhandled eUgcChallengeType")]
    [Fact]
    public void A_shelf_of_an_unhandled_type_is_none_and_logged()
    {
        using var app = AppHarness.Boot();
        Assert.Null(app.States.UGCState.ShelvedCreations.GetShelvedCreationOfType(eUgcChallengeType.NONE));
        Assert.NotEmpty(app.LogLines("Unhandled eUgcChallengeType: NONE"));
        // a container of another class is stored as none
        IWritableUGCState writable = app.States.UGCState;
        writable.ShelvedCreations = null;
        // Reading through the property still works after null was assigned, so it must hand out a
        // container, one with nothing shelved.
        Assert.False(app.States.UGCState.ShelvedCreations.HasAShelvedCreation);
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

        // Falls between the two creations, so only the writing of 3 December counts as new and the
        // drawing of 1 December does not.
        state.TimePickerLastOpened = new UGCDateTime(new DateTime(2026, 12, 2));
        UgcHelper.CheckIfPlayerHasNewCreations((UGCState)state, out drawings, out writings);
        Assert.Equal((false, true), (drawings, writings));
    }

    /// <summary>
    /// One trailing space after the prompt still counts as the prompt, but two make it a question.
    /// The check is therefore not a plain trim, and a change to one would fail the fourth case.
    /// </summary>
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

    /// <summary>
    /// Only the GUID with every digit zero is refused; one with a non-zero first group passes even
    /// though the rest is zeros.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("00000000-0000-0000-0000-000000000000", false)]
    [InlineData("12345678-0000-0000-0000-000000000000", true)]
    public void The_all_zero_guid_is_no_creation(string? zId, bool zValid) => Assert.Equal(zValid, UgcHelper.IsUgcGuidValid(zId));
}

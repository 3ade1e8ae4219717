/*
 * Checks UgcHelper's rules on creations: which creation types a selection accepts, which scenario
 * a challenge belongs to, and whether a player has made something since last opening the picker.
 * The type rules are plain value checks, while the others boot an AppHarness first and read the
 * challenge catalogue or a UGCState filled by hand.
 */
namespace Brindlecut.Tests.Workshop;

/// <summary>The creation checks the workshop and the party game's picker share.</summary>
public class UgcHelperTests
{
    /// <summary>
    /// EITHER means drawing or writing and still refuses NONE. The cast 7 stands for an undefined
    /// selection, which has to give false rather than throw.
    /// </summary>
    [Theory]
    [InlineData(eUGCSelectionType.DRAWING, eUgcChallengeType.DRAWING, true)]
    [InlineData(eUGCSelectionType.DRAWING, eUgcChallengeType.WRITING, false)]
    [InlineData(eUGCSelectionType.WRITING, eUgcChallengeType.WRITING, true)]
    [InlineData(eUGCSelectionType.WRITING, eUgcChallengeType.DRAWING, false)]
    [InlineData(eUGCSelectionType.EITHER, eUgcChallengeType.DRAWING, true)]
    [InlineData(eUGCSelectionType.EITHER, eUgcChallengeType.WRITING, true)]
    [InlineData(eUGCSelectionType.EITHER, eUgcChallengeType.NONE, false)]
    [InlineData((eUGCSelectionType)7, eUgcChallengeType.DRAWING, false)]
    public void A_selection_takes_only_the_creation_types_it_names(eUGCSelectionType zSelection, eUgcChallengeType zType, bool zTakes) =>
        Assert.Equal(zTakes, UgcHelper.Compatible(zSelection, zType));

    /// <summary>
    /// The other scenario is the first enum value that differs from the challenge's own, so the
    /// check holds whatever the catalogue's first drawing is. An unknown id fits no scenario.
    /// </summary>
    [Fact]
    public void A_challenge_fits_a_scenario_exactly_when_the_catalogue_puts_it_there()
    {
        using var app = AppHarness.Boot();
        var challenge = UGCChallengeDataList.Instance!.AllDrawingChallenges[0];
        var other = Enum.GetValues<Scenario.eScenarioType>().First(s => s != challenge.Scenario);
        Assert.True(UgcHelper.Compatible(challenge.Scenario, challenge.appChallengeId));
        Assert.False(UgcHelper.Compatible(other, challenge.appChallengeId));
        Assert.False(UgcHelper.Compatible(challenge.Scenario, "nowhere"));
    }

    /// <summary>
    /// The new drawing is added before the old one, so looking at the last entry alone would miss
    /// it. The question made at exactly the opening time is not new, hence (true, false).
    /// </summary>
    [Fact]
    public void Only_creations_made_strictly_after_the_picker_opened_are_new_whatever_their_order()
    {
        using var app = AppHarness.Boot();
        IWritableUGCState state = new UGCState(3);
        var opened = new DateTime(2026, 12, 2, 12, 0, 0);
        state.TimePickerLastOpened = new UGCDateTime(opened);
        state.AddCompleteCreation(Creations.Drawing("new", "T1", zAt: opened.AddMinutes(1)));
        state.AddCompleteCreation(Creations.Drawing("old", "T1", zAt: opened.AddDays(-1)));
        state.AddCompleteCreation(Creations.Writing("same moment", "U1", zAt: opened));

        UgcHelper.CheckIfPlayerHasNewCreations((UGCState)state, out bool drawings, out bool writings);
        Assert.Equal((true, false), (drawings, writings));
        Assert.True(UgcHelper.CheckIfPlayerHasAnyNewCreations((UGCState)state));
    }

    /// <summary>
    /// The only drawing predates the opening by a day, so the true result can come from the
    /// question alone.
    /// </summary>
    [Fact]
    public void A_new_question_alone_counts_as_new_creations()
    {
        using var app = AppHarness.Boot();
        IWritableUGCState state = new UGCState(3);
        state.TimePickerLastOpened = new UGCDateTime(new DateTime(2026, 12, 2));
        state.AddCompleteCreation(Creations.Drawing("old", "T1", zAt: new DateTime(2026, 12, 1)));
        state.AddCompleteCreation(Creations.Writing("new", "U1", zAt: new DateTime(2026, 12, 3)));
        Assert.True(UgcHelper.CheckIfPlayerHasAnyNewCreations((UGCState)state));
    }
}

/*
 * Checks the layout arithmetic of the hub and its single-creation strip with plain numbers:
 * padding, column counts, whole rows, ticket widths, the nearest page and the sort order. Most of
 * the rules are static functions called directly. The two that belong to view components boot an
 * app first and add the component to a bare scene object, without opening the hub.
 */
namespace Brindlecut.Tests.Workshop;

/// <summary>The numbers the hub and its single-creation strip lay themselves out by.</summary>
public sealed class CreateHubLayoutTests
{
    /// <summary>
    /// Half of the excess goes to each side: (1536 - 1210) / 2 = 163. A panel of exactly 1210 or
    /// less gets no padding and is used in full.
    /// </summary>
    [Theory]
    [InlineData(1536f, 163f, 1210f)]
    [InlineData(1080f, 0f, 1080f)]
    [InlineData(1210f, 0f, 1210f)]
    public void A_wide_panel_centres_a_column_at_most_1210_wide(float zPanel, float zPadding, float zContent)
    {
        Assert.Equal(zPadding, UgcCreateHubMainListView.Padding(zPanel, 1210));
        Assert.Equal(zContent, UgcCreateHubMainListView.ContentWidth(zPanel, 1210));
    }

    /// <summary>
    /// The count is rounded up to full rows, so 5 creations in 4 columns need 8 tiles. No creations
    /// need no tiles, not one empty row.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(1, 4, 4)]
    [InlineData(4, 4, 4)]
    [InlineData(5, 4, 8)]
    [InlineData(5, 5, 5)]
    public void A_grid_holds_whole_rows_of_tiles(int zCreations, int zColumns, int zTiles) =>
        Assert.Equal(zTiles, UgcCreateHubScreenChallengeCreationListView.TilesWanted(zCreations, zColumns));

    /// <summary>
    /// The samples stand on both sides of the switch from 4 to 5 columns, which for drawings lies
    /// between 0.67 and 0.75 and for writings between 0.5625 and 0.68.
    /// </summary>
    [Theory]
    [InlineData(eUgcChallengeType.DRAWING, 0.67f, 4)]
    [InlineData(eUgcChallengeType.DRAWING, 0.75f, 5)]
    [InlineData(eUgcChallengeType.WRITING, 0.5625f, 4)]
    [InlineData(eUgcChallengeType.WRITING, 0.68f, 5)]
    public void Only_an_aspect_above_the_middle_counts_as_wide(eUgcChallengeType zType, float zAspect, int zColumns)
    {
        using var app = AppHarness.Boot();
        var view = new SceneObject("Challenge").AddComponent<UgcCreateHubScreenChallengeView>();
        Assert.Equal(zColumns, view.DetermineNumInGroup(zType, zAspect));
    }

    /// <summary>
    /// Half of the space beside a page, in whole units: (1152 - 1000) / 2 = 76, while 1001 leaves
    /// 0.5, which becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1000f, 40)]
    [InlineData(1152f, 1000f, 76)]
    [InlineData(1001f, 1000f, 0)]
    public void The_strips_paddings_let_the_first_and_last_page_stand_in_the_middle(float zScreen, float zPage, int zPadding) =>
        Assert.Equal(zPadding, UgcCreateHubIndividualCreationsListView.PaddingWidth(zScreen, zPage));

    /// <summary>
    /// The inset is 70 in total, as 1080 gives 1010. A screen of 1536 would give 1466 and is held
    /// at 1210.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1010f)]
    [InlineData(1536f, 1210f)]
    public void A_pages_ticket_is_inset_and_capped(float zScreen, float zTicket)
    {
        using var app = AppHarness.Boot();
        var ticket = new SceneObject("Ticket").AddComponent<UgcCreateHubIndividualTicketView>();
        Assert.Equal(zTicket, ticket.CalculateTicketVisualWidth(zScreen));
    }

    /// <summary>
    /// The wanted place is the strip's X negated, less the list's X. For a list at 76 and a strip
    /// at -1576 that is 1500, halfway between pages 1 and 2, so the lower page wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 1000f, 2000f }, 0f, -400f, 0)]
    [InlineData(new[] { 0f, 1000f, 2000f }, 0f, -600f, 1)]
    [InlineData(new[] { 0f, 1000f, 2000f }, 0f, -500f, 0)]
    [InlineData(new[] { 0f, 1000f, 2000f }, 76f, -2000f, 2)]
    [InlineData(new[] { 0f, 1000f, 2000f }, 76f, -1576f, 1)]
    public void A_released_strip_picks_the_nearest_page_and_the_lower_one_on_a_tie(float[] zPages, float zListX, float zStripX, int zPage) =>
        Assert.Equal(zPage, UgcCreateHubScreenIndividualCreationsContainerView.NearestPage(zPages, zListX, zStripX));

    [Fact]
    public void The_single_creation_strip_runs_by_challenge_number_then_oldest_first()
    {
        using var app = AppHarness.Boot();
        var day = new DateTime(2026, 3, 1, 12, 0, 0);
        List<UgcCompleteCreationState> creations =
        [
            Creations.Writing(Guid.NewGuid().ToString(), "T12", zAt: day),
            Creations.Writing(Guid.NewGuid().ToString(), "U3", zAt: day.AddHours(2)),
            Creations.Writing(Guid.NewGuid().ToString(), "U3", zAt: day.AddHours(1)),
            Creations.Writing(Guid.NewGuid().ToString(), "T4", zAt: day),
        ];
        // Built before the sort, because Sort reorders the list in place and the indexes would
        // then point at other creations. The number alone decides, not the letter: U3, U3, T4,
        // T12, where a text order would put T12 before T4. Of the two U3 entries, the one an hour
        // older comes first.
        var expected = new[] { creations[2], creations[1], creations[3], creations[0] };
        UgcCreateHubIndividualView.Sort(creations);
        Assert.Equal(expected, creations);
    }
}

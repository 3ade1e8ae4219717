/*
 * Checks the order in which a player builds a profile and the screen each step leads to.
 * ProfileFlowHelper is given a step and answers with the following one, with whether it lies
 * further along than another, or with a request for the next screen. Numbers outside the flow are
 * passed in as well, since they too must get a defined answer. Only the portrait test boots the
 * app, because its intro depends on the local player's portrait id and on what the texture
 * provider holds.
 */
namespace Brindlecut.Tests.Party.Game;

/// <summary>The profile step order and the screen of each next step.</summary>
public sealed class ProfileFlowHelperTests
{
    /// <summary>
    /// COMPLETE leads to itself, so the flow cannot run past its end, while the unknown steps 0 and
    /// 6 go back to START.
    /// </summary>
    [Theory]
    [InlineData(ePartyGameProfileCreationState.START, ePartyGameProfileCreationState.SET_CARD)]
    [InlineData(ePartyGameProfileCreationState.SET_CARD, ePartyGameProfileCreationState.SET_PHOTO)]
    [InlineData(ePartyGameProfileCreationState.SET_PHOTO, ePartyGameProfileCreationState.SET_NAME)]
    [InlineData(ePartyGameProfileCreationState.SET_NAME, ePartyGameProfileCreationState.COMPLETE)]
    [InlineData(ePartyGameProfileCreationState.COMPLETE, ePartyGameProfileCreationState.COMPLETE)]
    [InlineData((ePartyGameProfileCreationState)0, ePartyGameProfileCreationState.START)]
    [InlineData((ePartyGameProfileCreationState)6, ePartyGameProfileCreationState.START)]
    public void The_steps_follow_the_flow_order(ePartyGameProfileCreationState from, ePartyGameProfileCreationState next) =>
        Assert.Equal(next, ProfileFlowHelper.Next(from));

    /// <summary>
    /// The comparison is strict: a step is not more advanced than itself. The unknown step 7 ranks
    /// below COMPLETE and not above START.
    /// </summary>
    [Theory]
    [InlineData(ePartyGameProfileCreationState.SET_NAME, ePartyGameProfileCreationState.SET_PHOTO, true)]
    [InlineData(ePartyGameProfileCreationState.SET_PHOTO, ePartyGameProfileCreationState.SET_NAME, false)]
    [InlineData(ePartyGameProfileCreationState.SET_CARD, ePartyGameProfileCreationState.START, true)]
    [InlineData(ePartyGameProfileCreationState.START, ePartyGameProfileCreationState.COMPLETE, false)]
    [InlineData(ePartyGameProfileCreationState.START, ePartyGameProfileCreationState.START, false)]
    [InlineData(ePartyGameProfileCreationState.COMPLETE, (ePartyGameProfileCreationState)7, true)]
    [InlineData(ePartyGameProfileCreationState.COMPLETE, ePartyGameProfileCreationState.COMPLETE, false)]
    [InlineData((ePartyGameProfileCreationState)7, ePartyGameProfileCreationState.START, false)]
    public void A_step_is_more_advanced_by_the_flow_not_by_its_number(ePartyGameProfileCreationState a, ePartyGameProfileCreationState b, bool advanced) =>
        Assert.Equal(advanced, ProfileFlowHelper.IsMoreAdvanced(a, b));

    /// <summary>
    /// The screen belongs to the step after the given one: from SET_PHOTO the next step is
    /// SET_NAME, so NAME_ENTRY is asked for. SET_CARD is left to the portrait test below, as its
    /// intro varies.
    /// </summary>
    [Theory]
    [InlineData(ePartyGameProfileCreationState.START, eGuiScreenType.CARD_ENTRY, eGuiScreenTransitionType.STANDARD_VANILLA)]
    [InlineData(ePartyGameProfileCreationState.SET_PHOTO, eGuiScreenType.NAME_ENTRY, eGuiScreenTransitionType.PROFILE_PORTRAIT_OUTRO_TO_NAME_ENTRY_PROFILE_FLOW)]
    [InlineData(ePartyGameProfileCreationState.SET_NAME, eGuiScreenType.CONFIRM_PROFILE, eGuiScreenTransitionType.NAME_ENTRY_OUTRO_TO_CONFIRM_PROFILE_FLOW)]
    [InlineData((ePartyGameProfileCreationState)9, eGuiScreenType.CARD_ENTRY, eGuiScreenTransitionType.STANDARD_VANILLA)]
    public void Each_step_leads_to_its_screen(ePartyGameProfileCreationState from, eGuiScreenType screen, eGuiScreenTransitionType outro)
    {
        var request = ProfileFlowHelper.GetNextScreenRequest(from);

        Assert.Equal((screen, outro), (request.ScreenType, request.OutroTransitionType));
    }

    public enum ePortrait
    {
        NO_ID,
        ID_NOT_STORED,
        ONLY_A_STAND_IN,
        STORED,
    }

    [Theory]
    [InlineData(ePortrait.NO_ID, eGuiScreenTransitionType.PROFILE_PORTRAIT_FEED_INTRO_FROM_CARD_ENTRY_FLOW)]
    [InlineData(ePortrait.ID_NOT_STORED, eGuiScreenTransitionType.PROFILE_PORTRAIT_FEED_INTRO_FROM_CARD_ENTRY_FLOW)]
    [InlineData(ePortrait.ONLY_A_STAND_IN, eGuiScreenTransitionType.PROFILE_PORTRAIT_FEED_INTRO_FROM_CARD_ENTRY_FLOW)]
    [InlineData(ePortrait.STORED, eGuiScreenTransitionType.PROFILE_PORTRAIT_POLAROID_INTRO_FROM_CARD_ENTRY_FLOW)]
    public void The_portrait_screen_opens_on_the_photo_only_when_the_portrait_really_is_there(ePortrait portrait, eGuiScreenTransitionType intro)
    {
        using var app = AppHarness.Boot();
        const string ID = "5a5a5a5a-1111-4222-8333-444455556666";
        // Player 1 is added and made local first, so that the portrait id has a player to belong
        // to.
        app.Events.PartyGameController.AddPlayer(1, true);
        app.Events.PartyGameController.SetLocalPlayerId(1);
        if (portrait != ePortrait.NO_ID)
            app.Events.PartyGameController.SetLocalPortraitGUID(ID);
        // Asking for a texture under an id that was never stored must not count as having the
        // portrait, so this case expects the same intro as no id at all.
        if (portrait == ePortrait.ONLY_A_STAND_IN)
            DebugTextureProvider.Instance!.GetTexture(ID);
        // The bitmap is stored under the very id the player carries. Its size of 2 by 2 is of no
        // matter, as only its presence decides the intro.
        if (portrait == ePortrait.STORED)
            DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(2, 2), ID, false);

        var request = ProfileFlowHelper.GetNextScreenRequest(ePartyGameProfileCreationState.SET_CARD);

        Assert.Equal((eGuiScreenType.PROFILE_PORTRAIT_PHOTO, intro), (request.ScreenType, request.SubsequentIntroTransitionType));
    }
}

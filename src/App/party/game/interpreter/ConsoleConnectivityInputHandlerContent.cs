/*
 * Turns console events into requests: each handler here unpacks its event's arguments and passes
 * them on through Issue. Picture bytes are wrapped in a JPEGTextureHolder under their GUID, so
 * that other events can name a picture by GUID alone. Pictures for coming screens are decoded
 * early, both those just received and those the store already holds. Only the profile handler
 * chooses between flows, using Party.GameState to start, skip, ignore or reopen profile entry.
 */
namespace Brindlecut.Party;

/// <summary>The console's content and the other players' data onto the phone, and the profile entry.</summary>
public partial class ConsoleConnectivityInputHandler
{
    public virtual void HandleEvent(ResourceRequirementsEventArgs zEvent)
    {
        // A null list becomes an empty one, so the look-ahead loop runs zero times and the request
        // still carries a list.
        var requirements = zEvent.Requirements ?? new List<ResourceRequirement>();
        // The look-ahead removes nothing from the list: requirements already held still go into
        // the request.
        DecodeAheadWhatIsHeld(requirements);
        Issue(new PartyGameResourceRequirementsRequest(requirements));
    }

    // The next question's pictures the phone holds already (its own drawings and photos, come back as
    // answers) are decoded now, while the screen before it goes, not in the frame that shows the cards.
    private static void DecodeAheadWhatIsHeld(List<ResourceRequirement> zRequirements)
    {
        // Without a texture store there is nothing to look up, so the look-ahead is skipped; the
        // caller still issues its request.
        if (DebugTextureProvider.Instance is not { } store)
            return;
        foreach (var requirement in zRequirements)
        {
            // The GUID is tested for null before it serves as a key. A GUID the store lacks gives
            // null, which fails the type pattern, so missing pictures and other kinds of holder
            // are passed over.
            if (requirement.Rqrmnt == ResourceRequirements.Requirement.Required && requirement.GUID != null && store.Dictionary.GetValueOrDefault(requirement.GUID) is EncodedTextureHolder held)
                held.DecodeAhead();
        }
    }

    public virtual void HandleEvent(ImageResourceReceivedEventArgs zEvent)
    {
        var picture = new JPEGTextureHolder(zEvent.ImageData, zEvent.GUID);
        // the console sends a round's pictures before the screen that shows them, all at once
        picture.DecodeAhead();
        // The holder handed to storage is the same one that was told to decode, so the early work
        // is not spent on a second object.
        Issue(new PartyGameImageResourceStorageRequest(picture, zEvent.GUID));
        // The ordinal comparison needs the GUIDs to match exactly, case included. With no local
        // player, or a picture that is not their portrait, only the storage request goes out.
        if (Party.CurrentPlayerDetailsState.GetLocalPlayer() is { } local && string.Equals(local.PortraitTextureId, zEvent.GUID, StringComparison.Ordinal))
            Issue(new PartyGamePortraitDownloadedRequest());
    }

    public virtual void HandleEvent(ClearAnswerImagesEventArgs zEvent) => Issue(new PartyGameClearAnswerImagesRequest());

    public virtual void HandleEvent(AnswerImageResourceSetEventArgs zEvent) => Issue(new PartyGameAnswerImageResourceSetRequest(zEvent.AnswerIndex, zEvent.GUID, zEvent.Name));

    public virtual void HandleEvent(UseImageResourceAsDrawingBackgroundEventArgs zEvent) => Issue(new PartyGameUseImageResourceAsDrawingBackgroundRequest(zEvent.ImageGUID));

    public virtual void HandleEvent(PortraitThumbnailReceivedEventArgs zEvent) =>
        Issue(new PartyGameUpdatePlayerPortraitThumbnailRequest(zEvent.ClientUID, zEvent.ImageGUID, new JPEGTextureHolder(zEvent.ImageData, zEvent.ImageGUID)));

    public virtual void HandleEvent(PlayerPortraitReceivedEventArgs zEvent) => Issue(new PartyGameUpdatePlayerPortraitRequest(zEvent.PlayerId, zEvent.PortraitId, zEvent.Texture));

    public virtual void HandleEvent(PlayerNameReceivedEventArgs zEvent) => Issue(new PartyGameUpdatePlayerNameRequest(zEvent.PlayerId, zEvent.PlayerName));

    public virtual void HandleEvent(PlayerJokerSyncReceivedEventArgs zEvent) => Issue(new PartyGameUpdateJokersRemainingRequest(zEvent.PlayerId, zEvent.JokersNum));

    public virtual void HandleEvent(PlayerTextEntryReceivedEventArgs zEvent) => Issue(new PartyGameUpdatePlayerTextEntryRequest(zEvent.PlayerId, zEvent.AnswerText));

    public virtual void HandleEvent(WouldYouRatherTextEntryReceivedEventArgs zEvent) => Issue(new PartyGameUpdateWouldYouRatherTextEntryRequest(zEvent.AnswerText, zEvent.AnswerId));

    public virtual void HandleEvent(PlayerUpdateProfileDataEventArgs zEvent) => Issue(new PartyGamePlayerRejoinDetailsUpdateRequest(zEvent.PlayerName, zEvent.CardId, zEvent.PortraitId));

    public virtual void HandleEvent(UgcDataRequestedDirectCommandEventArgs zEvent) => Issue(new ConsoleConnectivitySendUgcCreationDataDirectCommandRequest(zEvent.UgcCreationId));

    /// <summary>A first profile is started or skipped, a confirmed one reopened; during profile entry nothing happens.</summary>
    public virtual void HandleEvent(EditProfileCreationDirectCommandEventArgs zEvent)
    {
        switch (Party.GameState)
        {
            case ePartyGameState.NONE:
            case ePartyGameState.GAME_NOT_STARTED:
            case ePartyGameState.GAME_ENDED:
            case ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE:
                if (zEvent.SkipProfileEntry)
                {
                    // On this path the creation start request is not issued; the player goes
                    // straight to the holding screen.
                    Issue(new PartyGameProfileSkipProfileRequest());
                    Intent(eCameraIntent.PARTY_HOLDING);
                    Screen(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera);
                }
                else
                {
                    Issue(new PartyGameProfileCreationStartRequest());
                    Issue(ProfileFlowHelper.GetNextScreenRequest(ePartyGameProfileCreationState.START));
                }
                // Sent after both skipping and starting, but not when a profile is reopened by the
                // default case.
                Issue(new ConsoleConnectivitySendDeviceInfoDirectCommandRequest());
                break;
            // This empty case keeps a repeated command from disturbing an entry in progress;
            // without it the default would issue an edit request.
            case ePartyGameState.GAME_START_PROFILE_CREATION:
                break;
            default:
                // A state not named above lands here, so a new ePartyGameState value would count
                // as having a profile to edit. The screen is still asked for from START, as for a
                // first profile.
                Issue(new PartyGameProfileCreationEditRequest());
                Issue(ProfileFlowHelper.GetNextScreenRequest(ePartyGameProfileCreationState.START));
                break;
        }
    }
}

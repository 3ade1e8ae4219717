/*
 * Lets the persisted fields of state objects be listed, read, set and created by small integer ids
 * instead of by reflection. Of gives the fields of a type, each StateField carrying an id;
 * StateField passes that id to Get or Set, which switch on it and reach the field directly or
 * through the F accessor of the same number. MakerOf gives a function that makes a new object for
 * a reader to fill. The id is the only link between these parts, so a field that is added, renamed
 * or renumbered has to change in each of them together. The class keeps no state.
 */
using System.Runtime.CompilerServices;

namespace Brindlecut.Core;

/// <summary>The persisted fields of the state types, read and set without reflection; StateFieldTableTests holds it to the state classes and prints it anew when it is out of date.</summary>
internal static class StateFieldTable
{
    /// <summary>The persisted fields of a listed type, base class first, or none for a type not listed.</summary>
    public static StateField[]? Of(Type zType)
    {
        // The comparisons are exact: a derived type matches its own entry alone, and a subclass
        // without an entry falls through to null. Each match with fields builds a new array and
        // new StateField objects. ActivityState owns id 0, which CapturePhotoActivityState,
        // DrawingActivityState and TextEntryActivityState list again for the field they inherit
        // from it.
        if (zType == typeof(global::Brindlecut.Activities.ActivityState))
            return
            [
                new("activityType", typeof(global::Brindlecut.Activities.eActivityType), 0),
            ];
        // The declared type of activityState is ActivityState, for which MakerOf has no entry,
        // while the three activity types derived from it do have one. The object put in this field
        // therefore has to be made as one of the concrete types.
        if (zType == typeof(global::Brindlecut.Activities.ActivityStateContainer))
            return
            [
                new("activityState", typeof(global::Brindlecut.Activities.ActivityState), 1),
            ];
        // Three fields of one type still need three ids, because an id stands for one field of one
        // class and not for a kind of value: 2, 3 and 4 differ only in which ImageState reference
        // they reach.
        if (zType == typeof(global::Brindlecut.Activities.AppImageContainerState))
            return
            [
                new("drawingBackgroundImage", typeof(global::Brindlecut.Party.ImageState), 2),
                new("outgoingPlayerPortrait", typeof(global::Brindlecut.Party.ImageState), 3),
                new("drawingForegroundImage", typeof(global::Brindlecut.Party.ImageState), 4),
            ];
        // Nothing is declared here: id 5 belongs to GuiOverlayState and 6 to 8 to
        // TransitioningGuiOverlayState. The entry is needed all the same, since the lookup doesn't
        // climb to the base class, and without it this type would get null instead of four fields.
        if (zType == typeof(global::Brindlecut.Activities.CameraEffectsPanelOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
            ];
        // Ids 9 to 16 run without a gap, but 11 and 15 are reached by plain member access in Get
        // and Set, so there is no F11 or F15. The three times are Single, which matters to Set: a
        // boxed double is refused.
        if (zType == typeof(global::Brindlecut.Activities.CameraState))
            return
            [
                new("currentCameraDirection", typeof(global::Brindlecut.Activities.eCameraFacingDirection), 9),
                new("currentCameraEffect", typeof(global::Brindlecut.Activities.eCameraEffect), 10),
                new("cameraAvailability", typeof(global::Brindlecut.Activities.eCameraAvailability), 11),
                new("timeOfLastCameraInteraction", typeof(global::System.Single), 12),
                new("timeOfLastPhotoCapture", typeof(global::System.Single), 13),
                new("timeOfLastCameraSourceChange", typeof(global::System.Single), 14),
                new("shutdownSetting", typeof(global::Brindlecut.Activities.eCameraShutdownSetting), 15),
                new("cameraIntent", typeof(global::Brindlecut.Activities.eCameraIntent), 16),
            ];
        // The inherited field keeps the id it has in ActivityState, so ids within a type need not
        // follow on: here 0 and then 17. Get with id 0 casts the owner to ActivityState, which
        // works for this type because it derives from it.
        if (zType == typeof(global::Brindlecut.Activities.CapturePhotoActivityState))
            return
            [
                new("activityType", typeof(global::Brindlecut.Activities.eActivityType), 0),
                new("capturedPhoto", typeof(global::Brindlecut.Party.ImageState), 17),
            ];
        // Id 0 is inherited and 18 to 21 are declared here. toolState and drawingCanvasState hold
        // objects of listed types, whose own fields come from a further call of Of with
        // DrawingActivityToolState and ImageState.
        if (zType == typeof(global::Brindlecut.Activities.DrawingActivityState))
            return
            [
                new("activityType", typeof(global::Brindlecut.Activities.eActivityType), 0),
                new("toolState", typeof(global::Brindlecut.Activities.DrawingActivityToolState), 18),
                new("drawingCanvasState", typeof(global::Brindlecut.Party.ImageState), 19),
                new("drawingState", typeof(global::Brindlecut.Activities.eDrawingState), 20),
                new("coloursUsed", typeof(global::System.Collections.Generic.List<global::Brindlecut.Activities.eDrawingColour>), 21),
            ];
        // A single field under id 22. No entry from DrawingActivityToolSettingState precedes it,
        // as that type has an empty list.
        if (zType == typeof(global::Brindlecut.Activities.DrawingActivityToolColourSettingState))
            return
            [
                new("colour", typeof(global::Brindlecut.Activities.eDrawingColour), 22),
            ];
        // An empty array and null mean different things: empty says the type is listed and has
        // nothing to persist, null says it isn't listed. Returning null here would change how a
        // caller treats the type, not just how many fields it sees.
        if (zType == typeof(global::Brindlecut.Activities.DrawingActivityToolSettingState))
            return [];
        // toolSize has the id 23 and is read through a cast to this very class, so passing an
        // owner of DrawingActivityToolColourSettingState with id 23 fails in the cast.
        if (zType == typeof(global::Brindlecut.Activities.DrawingActivityToolSizeSettingState))
            return
            [
                new("toolSize", typeof(global::Brindlecut.Activities.eDrawingToolSize), 23),
            ];
        // The FieldType of toolSettings is the full closed dictionary type, keyed by tool and
        // holding lists of DrawingActivityToolSettingState. That element type has no maker,
        // whereas the colour and size setting types have one.
        if (zType == typeof(global::Brindlecut.Activities.DrawingActivityToolState))
            return
            [
                new("currentTool", typeof(global::Brindlecut.Activities.eDrawingToolType), 24),
                new("toolSettings", typeof(global::System.Collections.Generic.Dictionary<global::Brindlecut.Activities.eDrawingToolType, global::System.Collections.Generic.List<global::Brindlecut.Activities.DrawingActivityToolSettingState>>), 25),
                new("currentColourPaletteType", typeof(global::Brindlecut.Activities.eColourPaletteType), 26),
            ];
        // navigationAreaMode, intent and instructionTextIsStringId turn up again in
        // DrawingScreenState under 35, 36 and 42. The names match but the declarations are
        // separate, so the ids here, 27, 28 and 30, can't be used on the screen state.
        if (zType == typeof(global::Brindlecut.Activities.DrawingScreenInitialConfiguration))
            return
            [
                new("navigationAreaMode", typeof(global::Brindlecut.Shell.eGuiNavigationAreaMode), 27),
                new("intent", typeof(global::Brindlecut.Activities.eDrawingScreenIntent), 28),
                new("instructionText", typeof(global::System.String), 29),
                new("instructionTextIsStringId", typeof(global::System.Boolean), 30),
            ];
        // Base class first: 31 from GuiScreenState, 32 and 33 from TransitioningGuiScreenState,
        // then 34 to 42 declared here. The type of state is an enum nested in this class, so it
        // must be named through the class.
        if (zType == typeof(global::Brindlecut.Activities.DrawingScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("confirmationAreaMode", typeof(global::Brindlecut.Activities.eDrawingScreenConfirmationAreaMode), 34),
                new("navigationAreaMode", typeof(global::Brindlecut.Shell.eGuiNavigationAreaMode), 35),
                new("intent", typeof(global::Brindlecut.Activities.eDrawingScreenIntent), 36),
                new("isSizeSelectionShowing", typeof(global::System.Boolean), 37),
                new("state", typeof(global::Brindlecut.Activities.DrawingScreenState.eScreenFlowState), 38),
                new("textureMode", typeof(global::Brindlecut.Activities.eDrawingScreenTextureMode), 39),
                new("completedDrawingId", typeof(global::System.String), 40),
                new("instructionLabelText", typeof(global::System.String), 41),
                new("instructionTextIsStringId", typeof(global::System.Boolean), 42),
            ];
        // The list equals that of CameraEffectsPanelOverlayState, but the two types are not
        // interchangeable: MakerOf makes each by its own constructor, and typeof keeps their
        // entries apart.
        if (zType == typeof(global::Brindlecut.Activities.SmallCameraOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
            ];
        // Ids 43 to 45 describe the configuration only. The screen state has three fields of the
        // same names and types, numbered 46 to 48.
        if (zType == typeof(global::Brindlecut.Activities.TakePhotoScreenInitialConfiguration))
            return
            [
                new("mainAreaMode", typeof(global::Brindlecut.Activities.eTakePhotoScreenMainAreaMode), 43),
                new("captureAreaMode", typeof(global::Brindlecut.Activities.eTakePhotoScreenCaptureAreaMode), 44),
                new("navigationAreaMode", typeof(global::Brindlecut.Shell.eGuiNavigationAreaMode), 45),
            ];
        // After the inherited 31 to 33 come 46 to 50. proposedCropUVRect is a struct, so reading
        // id 50 gives a boxed copy; its x, y, width and height are then read from that box with
        // the ids 95 to 98.
        if (zType == typeof(global::Brindlecut.Activities.TakePhotoScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("mainAreaMode", typeof(global::Brindlecut.Activities.eTakePhotoScreenMainAreaMode), 46),
                new("captureAreaMode", typeof(global::Brindlecut.Activities.eTakePhotoScreenCaptureAreaMode), 47),
                new("navigationAreaMode", typeof(global::Brindlecut.Shell.eGuiNavigationAreaMode), 48),
                new("isImageEditActive", typeof(global::System.Boolean), 49),
                new("proposedCropUVRect", typeof(global::Brindlecut.Engine.Graphics.Rect), 50),
            ];
        // Has no persisted field beyond the inherited activityType, so objects of this type and of
        // ActivityState itself give the same single entry.
        if (zType == typeof(global::Brindlecut.Activities.TextEntryActivityState))
            return
            [
                new("activityType", typeof(global::Brindlecut.Activities.eActivityType), 0),
            ];
        // The order here is intent, maxNumChars, title, description, with ids 51 to 54.
        // TextEntryScreenState lists maxNumChars before intent, so the ids of the two types can't
        // be paired by adding a fixed offset.
        if (zType == typeof(global::Brindlecut.Activities.TextEntryScreenInitialConfiguration))
            return
            [
                new("intent", typeof(global::Brindlecut.Activities.eTextEntryScreenIntent), 51),
                new("maxNumChars", typeof(global::System.Int32), 52),
                new("title", typeof(global::System.String), 53),
                new("description", typeof(global::System.String), 54),
            ];
        // Persists maxNumChars and intent under its own ids 55 and 56, but has no counterpart for
        // the title and description of the configuration. Those remain reachable only through the
        // configuration object, for instance the one held by constructionInfo.
        if (zType == typeof(global::Brindlecut.Activities.TextEntryScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("maxNumChars", typeof(global::System.Int32), 55),
                new("intent", typeof(global::Brindlecut.Activities.eTextEntryScreenIntent), 56),
                new("currentMode", typeof(global::Brindlecut.Activities.eTextEntryScreenMode), 57),
            ];
        // The names keep the spelling of the fields, such as playerid and senttimestamp in lower
        // case and playerNIMBLID in capitals. The accessors look fields up by the same
        // case-sensitive names. Both timestamps are Int64, while index, playerid and slotId are
        // Int32.
        if (zType == typeof(global::Brindlecut.ChatSound.ChatLogEntryState))
            return
            [
                new("index", typeof(global::System.Int32), 58),
                new("message", typeof(global::System.String), 59),
                new("playerid", typeof(global::System.Int32), 60),
                new("senttimestamp", typeof(global::System.Int64), 61),
                new("receivedtimestamp", typeof(global::System.Int64), 62),
                new("playerNIMBLID", typeof(global::System.String), 63),
                new("playerUUID", typeof(global::System.String), 64),
                new("playerName", typeof(global::System.String), 65),
                new("slotId", typeof(global::System.Int32), 66),
            ];
        // Four inherited overlay fields, then 67 and 68. The inherited ids are far lower than the
        // own ones because they were given out with the first overlay type in the list, not with
        // this one.
        if (zType == typeof(global::Brindlecut.ChatSound.ChatLogOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
                new("viewState", typeof(global::Brindlecut.ChatSound.ChatLogOverlayState.eViewState), 67),
                new("showReturnToGameWarning", typeof(global::System.Boolean), 68),
            ];
        // log and nameData are lists of two different listed classes, ChatLogEntryState and
        // ChatLogNameData, so their elements are walked with separate field lists.
        // playerPortraitThumbnails maps strings to strings and needs no entry for its contents.
        if (zType == typeof(global::Brindlecut.ChatSound.ChatLogState))
            return
            [
                new("log", typeof(global::System.Collections.Generic.List<global::Brindlecut.ChatSound.ChatLogEntryState>), 69),
                new("ongoingChatLogIndex", typeof(global::System.Int32), 70),
                new("currentMessage", typeof(global::System.String), 71),
                new("lastMessageResult", typeof(global::Brindlecut.ChatSound.ChatLogState.eChatLogAudioMessageResult), 72),
                new("recording", typeof(global::System.Boolean), 73),
                new("timeSinceLastRecorded", typeof(global::System.Single), 74),
                new("timeOfLastStateChange", typeof(global::System.Single), 75),
                new("nameData", typeof(global::System.Collections.Generic.List<global::Brindlecut.ChatSound.ChatLogState.ChatLogNameData>), 76),
                new("playerPortraitThumbnails", typeof(global::System.Collections.Generic.Dictionary<global::System.String, global::System.String>), 77),
            ];
        // A class nested in ChatLogState. Its three fields are used by plain member access, which
        // is why the numbers 78 to 80 have no accessor.
        if (zType == typeof(global::Brindlecut.ChatSound.ChatLogState.ChatLogNameData))
            return
            [
                new("playerUUID", typeof(global::System.String), 78),
                new("playerName", typeof(global::System.String), 79),
                new("playerNimblName", typeof(global::System.String), 80),
            ];
        // The nine fields are declared with types that are themselves listed, so a walk that
        // starts at AppState finds the next level in this table too, down through GuiState,
        // PartyGameState, CameraState and the rest.
        if (zType == typeof(global::Brindlecut.Core.AppState))
            return
            [
                new("serialisationData", typeof(global::Brindlecut.Core.AppStateSerialisationData), 81),
                new("guiState", typeof(global::Brindlecut.Gui.GuiState), 82),
                new("activityStateContainer", typeof(global::Brindlecut.Activities.ActivityStateContainer), 83),
                new("partyGameState", typeof(global::Brindlecut.Party.PartyGameState), 84),
                new("cameraState", typeof(global::Brindlecut.Activities.CameraState), 85),
                new("appImageContainerState", typeof(global::Brindlecut.Activities.AppImageContainerState), 86),
                new("ugcActiveCreationStateContainer", typeof(global::Brindlecut.Workshop.UgcActiveCreationStateContainer), 87),
                new("passPlayState", typeof(global::Brindlecut.Workshop.PassPlayState), 88),
                new("tutorialState", typeof(global::Brindlecut.Shell.TutorialState), 89),
            ];
        // Both times are UGCDateTime objects, each persisted as six integers under the ids 302 to
        // 307, and not as a DateTime value.
        if (zType == typeof(global::Brindlecut.Core.AppStateSerialisationData))
            return
            [
                new("serialisationTime", typeof(global::Brindlecut.Workshop.UGCDateTime), 90),
                new("creationTime", typeof(global::Brindlecut.Workshop.UGCDateTime), 91),
                new("serialisedVersion", typeof(global::System.String), 92),
                new("appBootNumber", typeof(global::System.Int32), 93),
            ];
        // Listed with no fields and without an entry in MakerOf, so the table can describe the
        // type but gives no way to make an object of it.
        if (zType == typeof(global::Brindlecut.Core.SaveableState))
            return [];
        // The three entries are inherited from the screen base classes. The same trio, 31 to 33,
        // opens the list of each screen state in the table other than GuiScreenState, which has 31
        // alone.
        if (zType == typeof(global::Brindlecut.Debug.DebugServerSetupState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // Adds currentCardId as id 94. It is an Int32 here, unlike chosenCardId of
        // CardEntryScreenState and cardId of PlayerDetailState, which are strings.
        if (zType == typeof(global::Brindlecut.Debug.FlickTestScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("currentCardId", typeof(global::System.Int32), 94),
            ];
        // Same fields as DebugServerSetupState, but made in another way: MakerOf goes through M2
        // for this type and uses new for the other.
        if (zType == typeof(global::Brindlecut.Debug.PrototypeScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // A struct, so the owner passed with the ids 95 to 98 is a boxed Rect. These fields are
        // reached inside the box by Unsafe.Unbox and have no accessor.
        if (zType == typeof(global::Brindlecut.Engine.Graphics.Rect))
            return
            [
                new("x", typeof(global::System.Single), 95),
                new("y", typeof(global::System.Single), 96),
                new("width", typeof(global::System.Single), 97),
                new("height", typeof(global::System.Single), 98),
            ];
        // The type name is spelled with GUI in capitals, unlike its neighbours. config is declared
        // as GuiScreenInitialConfiguration, so the field can also hold an object of a class
        // derived from it.
        if (zType == typeof(global::Brindlecut.Gui.GUIScreenStateRecording))
            return
            [
                new("type", typeof(global::Brindlecut.Gui.eGuiScreenType), 99),
                new("config", typeof(global::Brindlecut.Gui.GuiScreenInitialConfiguration), 100),
            ];
        // No fields, but MakerOf does have an entry, so an object of this type can be made and is
        // complete at once without a call of Set.
        if (zType == typeof(global::Brindlecut.Gui.GuiOverlayInitialConfiguration))
            return [];
        // Owner of id 5, which the overlay states share. Some of them, such as the battery and
        // frame rate displays, continue straight with their own fields; those that derive from
        // TransitioningGuiOverlayState have 6 to 8 in between.
        if (zType == typeof(global::Brindlecut.Gui.GuiOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
            ];
        // The element type GuiOverlayState has no maker, so the elements of the list have to be
        // made as concrete overlay types, each of which has its own entry here.
        if (zType == typeof(global::Brindlecut.Gui.GuiOverlayStateContainer))
            return
            [
                new("overlays", typeof(global::System.Collections.Generic.List<global::Brindlecut.Gui.GuiOverlayState>), 101),
            ];
        // Owner of 102 and 103, which the configurations of the intro slides, navigation bar and
        // options overlays list as inherited fields. The type itself has no entry in MakerOf.
        if (zType == typeof(global::Brindlecut.Gui.GuiOverlayTransitionsInitialConfiguration))
            return
            [
                new("inTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 102),
                new("outTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 103),
            ];
        // Empty but with a maker. That matters because fields such as initialConfig and config are
        // declared with this type, and a plain object of it can then be made and left as it is.
        if (zType == typeof(global::Brindlecut.Gui.GuiScreenInitialConfiguration))
            return [];
        // Owner of id 31. Because the accessor is bound to this class, the screen states derived
        // from it all use the one number for screenType instead of a number each.
        if (zType == typeof(global::Brindlecut.Gui.GuiScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
            ];
        // The list and the single field hold the same class, GUIScreenStateRecording, so the
        // recordings on the stack and the current one are persisted with the same two fields, 99
        // and 100.
        if (zType == typeof(global::Brindlecut.Gui.GuiScreenStateRecordingStack))
            return
            [
                new("stackList", typeof(global::System.Collections.Generic.List<global::Brindlecut.Gui.GUIScreenStateRecording>), 104),
                new("currentRecording", typeof(global::Brindlecut.Gui.GUIScreenStateRecording), 105),
            ];
        // currentScreen is declared as GuiScreenState, which has no maker; the concrete screen
        // types do. overlayStateContainer and stack are declared with types that MakerOf can make
        // directly.
        if (zType == typeof(global::Brindlecut.Gui.GuiState))
            return
            [
                new("currentScreen", typeof(global::Brindlecut.Gui.GuiScreenState), 106),
                new("overlayStateContainer", typeof(global::Brindlecut.Gui.GuiOverlayStateContainer), 107),
                new("stack", typeof(global::Brindlecut.Gui.GuiScreenStateRecordingStack), 108),
            ];
        // Adds 6 to 8 to the inherited 5. transitionPhase also exists on the screen side as id 32:
        // the enum type is the same, but the classes are unrelated, so one accessor couldn't serve
        // both.
        if (zType == typeof(global::Brindlecut.Gui.TransitioningGuiOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
            ];
        // Adds 32 and 33 to the inherited 31. The type has no maker, yet it needs this entry if a
        // lookup is made with the base class itself.
        if (zType == typeof(global::Brindlecut.Gui.TransitioningGuiScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // screenType has the id 111 here, apart from the 31 of GuiScreenState. A screen state thus
        // persists two screen types, its own and the one inside its constructionInfo.
        if (zType == typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo))
            return
            [
                new("transitionType", typeof(global::Brindlecut.Gui.eGuiScreenTransitionType), 109),
                new("subsequentTransitionType", typeof(global::Brindlecut.Gui.eGuiScreenTransitionType), 110),
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 111),
                new("initialConfig", typeof(global::Brindlecut.Gui.GuiScreenInitialConfiguration), 112),
            ];
        // Nothing to persist, as opposed to unknown. The matching screen state has chosenCardId
        // and showDisconnectDialog, which therefore have no starting value in this configuration.
        if (zType == typeof(global::Brindlecut.Party.CardEntryScreenInitialConfiguration))
            return [];
        // showDisconnectDialog is declared here as id 114 and again in NameEntryScreenState as
        // 130. Neither screen takes it from a common base, or the two would share one number.
        if (zType == typeof(global::Brindlecut.Party.CardEntryScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("chosenCardId", typeof(global::System.String), 113),
                new("showDisconnectDialog", typeof(global::System.Boolean), 114),
            ];
        // Listed as empty, with a maker, so constructionInfo can hold such a configuration without
        // a fall back to reflection for its fields.
        if (zType == typeof(global::Brindlecut.Party.ChoosePlayerAnswerScreenInitialConfiguration))
            return [];
        // state is typed by the eScreenFlowState nested in this class. DrawingScreenState nests
        // another enum of the same name, which is a different type, so the qualified name decides
        // which one is meant.
        if (zType == typeof(global::Brindlecut.Party.ChoosePlayerAnswerScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("state", typeof(global::Brindlecut.Party.ChoosePlayerAnswerScreenState.eScreenFlowState), 115),
                new("shouldLeaveScreen", typeof(global::System.Boolean), 116),
                new("timeOfLastJokerFailEffect", typeof(global::System.Single), 117),
            ];
        // The empty list lets this configuration be recorded in a GUIScreenStateRecording or
        // constructionInfo with no members of its own.
        if (zType == typeof(global::Brindlecut.Party.ConfirmProfileScreenInitialConfiguration))
            return [];
        // The class declares no persisted field, so what distinguishes it from other screens in a
        // saved state is its screenType and construction data, not its shape.
        if (zType == typeof(global::Brindlecut.Party.ConfirmProfileScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // message and messageIsStringId are a pair, 118 and 119. OtherUgcHoldingScreenState also
        // has a message, but declares it itself as 132 and has no flag beside it.
        if (zType == typeof(global::Brindlecut.Party.GeneralHoldingScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("message", typeof(global::System.String), 118),
                new("messageIsStringId", typeof(global::System.Boolean), 119),
            ];
        // Owner of 120 to 122. The configurations for the LookAtTv, OtherPhoto, OtherUgc and
        // QuickDraw holding screens inherit these three, so a change to one of the fields touches
        // five lists.
        if (zType == typeof(global::Brindlecut.Party.HoldingScreenInitialConfiguration))
            return
            [
                new("customText", typeof(global::System.String), 120),
                new("customTextIsStringId", typeof(global::System.Boolean), 121),
                new("smallCameraSupport", typeof(global::Brindlecut.Gui.eGuiScreenOverlaySupportType), 122),
            ];
        // textureId is the one persisted field: a string, not the picture itself. PlayerImageState
        // inherits it under the same id 123.
        if (zType == typeof(global::Brindlecut.Party.ImageState))
            return
            [
                new("textureId", typeof(global::System.String), 123),
            ];
        // Only the inherited trio. The entry still matters, because an unlisted screen state would
        // be handled by reflection even though its fields are known here under the base classes.
        if (zType == typeof(global::Brindlecut.Party.JoinedGameScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // The previous and current numbers, 124 and 125, are declared in the configuration, and
        // once more in the screen state as 126 and 127.
        if (zType == typeof(global::Brindlecut.Party.JokerEarnedScreenInitialConfiguration))
            return
            [
                new("prevJokerNum", typeof(global::System.Int32), 124),
                new("curJokerNum", typeof(global::System.Int32), 125),
            ];
        // The last two ids belong to this class, not to the configuration: id 124 with a
        // JokerEarnedScreenState as owner would fail in the cast to
        // JokerEarnedScreenInitialConfiguration.
        if (zType == typeof(global::Brindlecut.Party.JokerEarnedScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("prevJokerNum", typeof(global::System.Int32), 126),
                new("curJokerNum", typeof(global::System.Int32), 127),
            ];
        // All three entries are inherited from HoldingScreenInitialConfiguration, in the order in
        // which that type lists them.
        if (zType == typeof(global::Brindlecut.Party.LookAtTvHoldingScreenInitialConfiguration))
            return
            [
                new("customText", typeof(global::System.String), 120),
                new("customTextIsStringId", typeof(global::System.Boolean), 121),
                new("smallCameraSupport", typeof(global::Brindlecut.Gui.eGuiScreenOverlaySupportType), 122),
            ];
        // Unlike its configuration, the state carries no custom text or camera support field;
        // these stay in the configuration object that constructionInfo can hold.
        if (zType == typeof(global::Brindlecut.Party.LookAtTvHoldingScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // polaroidTextureId is id 128 here and 207 in QuickDrawPhotoScreenState. It is a plain
        // string, not an ImageState, so there is no nested object to make for it.
        if (zType == typeof(global::Brindlecut.Party.MimicPhotoScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("polaroidTextureId", typeof(global::System.String), 128),
            ];
        // Empty by intent of the list and not by omission: the type is matched before the final
        // null is reached.
        if (zType == typeof(global::Brindlecut.Party.NameEntryScreenInitialConfiguration))
            return [];
        // name, 129, is the text held by the screen. PartyGameState has localPlayerName as 155 and
        // PlayerDetailState has name as 187, which are fields of their own and aren't kept equal
        // by this table.
        if (zType == typeof(global::Brindlecut.Party.NameEntryScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("name", typeof(global::System.String), 129),
                new("showDisconnectDialog", typeof(global::System.Boolean), 130),
            ];
        // The list equals that of LookAtTvHoldingScreenInitialConfiguration, down to the ids,
        // because both inherit the three fields and add none.
        if (zType == typeof(global::Brindlecut.Party.OtherPhotoHoldingScreenInitialConfiguration))
            return
            [
                new("customText", typeof(global::System.String), 120),
                new("customTextIsStringId", typeof(global::System.Boolean), 121),
                new("smallCameraSupport", typeof(global::Brindlecut.Gui.eGuiScreenOverlaySupportType), 122),
            ];
        // playerName, 131, follows the inherited trio. Its accessor is bound to this class, as the
        // base classes have no such field.
        if (zType == typeof(global::Brindlecut.Party.OtherPhotoHoldingScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("playerName", typeof(global::System.String), 131),
            ];
        // Inherits 120 to 122 unchanged. The state that goes with it persists a message instead of
        // the custom text, under an id of its own.
        if (zType == typeof(global::Brindlecut.Party.OtherUgcHoldingScreenInitialConfiguration))
            return
            [
                new("customText", typeof(global::System.String), 120),
                new("customTextIsStringId", typeof(global::System.Boolean), 121),
                new("smallCameraSupport", typeof(global::Brindlecut.Gui.eGuiScreenOverlaySupportType), 122),
            ];
        // message is id 132 and a String. Id 118 has the same name and type but belongs to
        // GeneralHoldingScreenState, so the two can't stand in for each other.
        if (zType == typeof(global::Brindlecut.Party.OtherUgcHoldingScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("message", typeof(global::System.String), 132),
            ];
        // screenMode is the one field, id 133. The state holds it again as 135, so the value in
        // the state can differ from the one it was configured with.
        if (zType == typeof(global::Brindlecut.Party.PartyContinueScreenInitialConfiguration))
            return
            [
                new("screenMode", typeof(global::Brindlecut.Party.ePartyContinueScreenMode), 133),
            ];
        // screenMode stands between the Single fields 134 and 136, in the order of the ids. Code
        // that treats 134 to 137 as four floats would meet the enum at 135.
        if (zType == typeof(global::Brindlecut.Party.PartyContinueScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("continueButtonLastArrivedTime", typeof(global::System.Single), 134),
                new("screenMode", typeof(global::Brindlecut.Party.ePartyContinueScreenMode), 135),
                new("startButtonTransitionTime", typeof(global::System.Single), 136),
                new("startButtonFillProportion", typeof(global::System.Single), 137),
            ];
        // A class of its own for one enum value; PartyGameState refers to it by reference through
        // connectionState, id 183.
        if (zType == typeof(global::Brindlecut.Party.PartyGameConnectionState))
            return
            [
                new("status", typeof(global::Brindlecut.Party.ePartyGameConnectionStatus), 138),
            ];
        // Reached through quickDrawState, id 181, of PartyGameState. description is declared here
        // as 141, and again in the configuration and the state of the quick draw photo screen as
        // 206 and 208.
        if (zType == typeof(global::Brindlecut.Party.PartyGameQuickDrawState))
            return
            [
                new("imageGUID", typeof(global::System.String), 139),
                new("heading", typeof(global::System.String), 140),
                new("description", typeof(global::System.String), 141),
                new("remainingDrawings", typeof(global::System.Int32), 142),
            ];
        // timeOfRoundStart is Int64 and questionId Int32, so integers read from a file have to
        // reach Set in two different widths. The enum for roundType is nested in
        // RoundTypeEnumUtil.
        if (zType == typeof(global::Brindlecut.Party.PartyGameRoundStats))
            return
            [
                new("roundType", typeof(global::Brindlecut.Link.RoundTypeEnumUtil.eRoundType), 143),
                new("timeOfRoundStart", typeof(global::System.Int64), 144),
                new("questionId", typeof(global::System.Int32), 145),
            ];
        // currentRound is one PartyGameRoundStats and previousRounds a list of them, so both use
        // the fields 143 to 145 at the next level. sessionId occurs in PartyGameState too, as 157.
        if (zType == typeof(global::Brindlecut.Party.PartyGameSessionStats))
            return
            [
                new("sessionId", typeof(global::System.String), 146),
                new("currentRound", typeof(global::Brindlecut.Party.PartyGameRoundStats), 147),
                new("sessionStartTime", typeof(global::System.Int64), 148),
                new("previousRounds", typeof(global::System.Collections.Generic.List<global::Brindlecut.Party.PartyGameRoundStats>), 149),
            ];
        // The largest list, 36 fields with the ids 150 to 185 in unbroken order and none
        // inherited. The nested objects in it, such as the player details, chat log, quick draw,
        // connection and session statistics, are of listed types, so each has an entry of its own
        // for the level below.
        if (zType == typeof(global::Brindlecut.Party.PartyGameState))
            return
            [
                new("currentScenario", typeof(global::Brindlecut.Workshop.Scenario.eScenarioType), 150),
                new("currentRoundType", typeof(global::Brindlecut.Link.RoundTypeEnumUtil.eRoundType), 151),
                new("currentQuestionId", typeof(global::System.Int32), 152),
                new("currentPlayerDetailsState", typeof(global::Brindlecut.Party.PlayerDetailsState), 153),
                new("oldPlayerDetailsState", typeof(global::Brindlecut.Party.PlayerDetailsState), 154),
                new("localPlayerName", typeof(global::System.String), 155),
                new("localPlayerId", typeof(global::System.Int32), 156),
                new("sessionId", typeof(global::System.String), 157),
                new("gameId", typeof(global::System.String), 158),
                new("gameState", typeof(global::Brindlecut.Party.ePartyGameState), 159),
                new("chosenAnswerId", typeof(global::System.Int32), 160),
                new("textEntryAnswer", typeof(global::System.String), 161),
                new("jokersEnabled", typeof(global::System.Boolean), 162),
                new("jokerUsed", typeof(global::System.Boolean), 163),
                new("answerSent", typeof(global::System.Boolean), 164),
                new("selectedUGCId", typeof(global::System.String), 165),
                new("profileCreationState", typeof(global::Brindlecut.Party.ePartyGameProfileCreationState), 166),
                new("localPlayerProfileType", typeof(global::Brindlecut.Party.PlayerDetailState.eProfileType), 167),
                new("jokerSent", typeof(global::System.Boolean), 168),
                new("skipProfileInput", typeof(global::System.Boolean), 169),
                new("skipProfileSelfieIndex", typeof(global::System.Int32), 170),
                new("skipProfileUgcScenario", typeof(global::Brindlecut.Workshop.Scenario.eScenarioType), 171),
                new("skipProfileUgcType", typeof(global::Brindlecut.Workshop.eUgcChallengeType), 172),
                new("mimicTargetImageGuid", typeof(global::System.String), 173),
                new("numJokerUsedInPartyGame", typeof(global::System.Int32), 174),
                new("chatLogState", typeof(global::Brindlecut.ChatSound.ChatLogState), 175),
                new("activitySent", typeof(global::System.Boolean), 176),
                new("currentInfoPanelExtraText", typeof(global::System.String), 177),
                new("topDrawerPhotoInfoPanelExtraText", typeof(global::System.String), 178),
                new("paused", typeof(global::System.Boolean), 179),
                new("online", typeof(global::System.Boolean), 180),
                new("quickDrawState", typeof(global::Brindlecut.Party.PartyGameQuickDrawState), 181),
                new("ugcEnabled", typeof(global::Brindlecut.Party.eUgcEnabledState), 182),
                new("connectionState", typeof(global::Brindlecut.Party.PartyGameConnectionState), 183),
                new("sessionStats", typeof(global::Brindlecut.Party.PartyGameSessionStats), 184),
                new("localPortraitDownloadedTime", typeof(global::System.Single), 185),
            ];
        // chosenUgcCreationId, 186, is the only field beyond the inherited trio, and is a string
        // that may be null.
        if (zType == typeof(global::Brindlecut.Party.PartyUgcPickerScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("chosenUgcCreationId", typeof(global::System.String), 186),
            ];
        // Thirteen fields, 187 to 199. The portrait and the drawing are PlayerImageState, not
        // ImageState, so each of them persists a playerId besides its textureId. Objects of this
        // class are made through M5.
        if (zType == typeof(global::Brindlecut.Party.PlayerDetailState))
            return
            [
                new("name", typeof(global::System.String), 187),
                new("nimblName", typeof(global::System.String), 188),
                new("playerId", typeof(global::System.Int32), 189),
                new("slotId", typeof(global::System.Int32), 190),
                new("playerNetworkGUID", typeof(global::System.String), 191),
                new("playerPortrait", typeof(global::Brindlecut.Party.PlayerImageState), 192),
                new("playerDrawing", typeof(global::Brindlecut.Party.PlayerImageState), 193),
                new("playerNetworkState", typeof(global::Brindlecut.Party.PlayerDetailState.ePlayerNetworkState), 194),
                new("answerTextEntry", typeof(global::System.String), 195),
                new("jokersRemaining", typeof(global::System.Int32), 196),
                new("cardId", typeof(global::System.String), 197),
                new("playerUUID", typeof(global::System.String), 198),
                new("displayName", typeof(global::System.String), 199),
            ];
        // The class name differs by one letter from PlayerDetailState, the type of the elements.
        // The field playerDetailsState is the list, while the fields that PartyGameState declares
        // as 153 and 154 refer to this wrapper around it.
        if (zType == typeof(global::Brindlecut.Party.PlayerDetailsState))
            return
            [
                new("playerDetailsState", typeof(global::System.Collections.Generic.List<global::Brindlecut.Party.PlayerDetailState>), 200),
            ];
        // Id 123 is used through a cast to ImageState, from which this class derives, and 201
        // through a cast to this class. An ImageState that isn't a PlayerImageState would fail on
        // 201 but not on 123.
        if (zType == typeof(global::Brindlecut.Party.PlayerImageState))
            return
            [
                new("textureId", typeof(global::System.String), 123),
                new("playerId", typeof(global::System.Int32), 201),
            ];
        // The type of mode is eProfilePortraitPhotoScreenState, which differs from the class
        // ProfilePortraitPhotoScreenState by its first letter only.
        if (zType == typeof(global::Brindlecut.Party.ProfilePortraitPhotoScreenInitialConfiguration))
            return
            [
                new("mode", typeof(global::Brindlecut.Party.eProfilePortraitPhotoScreenState), 202),
            ];
        // mode is id 203 here and 202 in the configuration, with the same type in both, so a value
        // read from one can be set on the other without conversion.
        if (zType == typeof(global::Brindlecut.Party.ProfilePortraitPhotoScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("mode", typeof(global::Brindlecut.Party.eProfilePortraitPhotoScreenState), 203),
            ];
        // The only one of the derived holding configurations that adds a field: after the
        // inherited 120 to 122 comes showToGo as 204.
        if (zType == typeof(global::Brindlecut.Party.QuickDrawHoldingScreenInitialConfiguration))
            return
            [
                new("customText", typeof(global::System.String), 120),
                new("customTextIsStringId", typeof(global::System.Boolean), 121),
                new("smallCameraSupport", typeof(global::Brindlecut.Gui.eGuiScreenOverlaySupportType), 122),
                new("showToGo", typeof(global::System.Boolean), 204),
            ];
        // showToGo is copied as a declaration, not inherited: 205 here against 204 in the
        // configuration.
        if (zType == typeof(global::Brindlecut.Party.QuickDrawHoldingScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("showToGo", typeof(global::System.Boolean), 205),
            ];
        // Carries only the description; the texture id of the polaroid exists in the screen state
        // alone.
        if (zType == typeof(global::Brindlecut.Party.QuickDrawPhotoScreenInitialConfiguration))
            return
            [
                new("description", typeof(global::System.String), 206),
            ];
        // polaroidTextureId and description are 207 and 208, both strings, so a mix-up of the two
        // ids would pass the casts and go unnoticed at run time.
        if (zType == typeof(global::Brindlecut.Party.QuickDrawPhotoScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("polaroidTextureId", typeof(global::System.String), 207),
                new("description", typeof(global::System.String), 208),
            ];
        // One enum field, 209, which the state declares again as 210.
        if (zType == typeof(global::Brindlecut.Party.WaitScreenInitialConfiguration))
            return
            [
                new("waitType", typeof(global::Brindlecut.Party.eWaitScreenType), 209),
            ];
        // waitType follows the inherited trio; setting 210 changes the state and leaves the
        // configuration's own value at 209 as it was.
        if (zType == typeof(global::Brindlecut.Party.WaitScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("waitType", typeof(global::Brindlecut.Party.eWaitScreenType), 210),
            ];
        // type and state have different enum types. The class AppPermissionState and the enum
        // eAppPermissionState differ by the leading letter, so typeof must name the one that is
        // meant.
        if (zType == typeof(global::Brindlecut.Platform.AppPermissionState))
            return
            [
                new("type", typeof(global::Brindlecut.Platform.eAppPermissionType), 211),
                new("state", typeof(global::Brindlecut.Platform.eAppPermissionState), 212),
            ];
        // Both fields are String, so the casts can't tell them apart: swapped ids 213 and 214
        // would exchange the values without an exception.
        if (zType == typeof(global::Brindlecut.Platform.AppTelemetryChatMessageStats))
            return
            [
                new("sentReceived", typeof(global::System.String), 213),
                new("messageType", typeof(global::System.String), 214),
            ];
        // challengeId occurs in many types; here it is 215, bound to this class, next to the Int32
        // player count under 216.
        if (zType == typeof(global::Brindlecut.Platform.AppTelemetryPassAndPlayStats))
            return
            [
                new("challengeId", typeof(global::System.String), 215),
                new("numPlayersInvolved", typeof(global::System.Int32), 216),
            ];
        // effectUsed has the same enum type as currentCameraEffect of CameraState, id 10, while
        // context is a plain string.
        if (zType == typeof(global::Brindlecut.Platform.AppTelemetryPhotoTakenStats))
            return
            [
                new("context", typeof(global::System.String), 217),
                new("effectUsed", typeof(global::Brindlecut.Activities.eCameraEffect), 218),
            ];
        // Five lists, 219 to 223, each of a different statistics class that is listed here,
        // followed by two flags and a counter. The class isn't the declared type of a listed
        // field, so a walk from AppState doesn't lead to it.
        if (zType == typeof(global::Brindlecut.Platform.AppTelemetryState))
            return
            [
                new("tutorialStats", typeof(global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryTutorialStats>), 219),
                new("passplayStats", typeof(global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryPassAndPlayStats>), 220),
                new("photoStats", typeof(global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryPhotoTakenStats>), 221),
                new("chatStats", typeof(global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryChatMessageStats>), 222),
                new("ugcStats", typeof(global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryUgcUsedStats>), 223),
                new("haveSeenIntro", typeof(global::System.Boolean), 224),
                new("isAudioMuted", typeof(global::System.Boolean), 225),
                new("failedEventsSinceLastSuccess", typeof(global::System.Int32), 226),
            ];
        // lastTimeTutorialActivated is a true DateTime, in contrast to the UGCDateTime objects
        // used for the other calendar times in the table, so it is one value and not a nested
        // object with fields.
        if (zType == typeof(global::Brindlecut.Platform.AppTelemetryTutorialStats))
            return
            [
                new("tutorialType", typeof(global::Brindlecut.Shell.eTutorialType), 227),
                new("lastTimeTutorialActivated", typeof(global::System.DateTime), 228),
                new("forceShow", typeof(global::System.Boolean), 229),
                new("tutorialVersion", typeof(global::System.Int32), 230),
            ];
        // A class for a single challengeId, 231. The list in AppTelemetryState holds objects of it
        // and not bare strings.
        if (zType == typeof(global::Brindlecut.Platform.AppTelemetryUgcUsedStats))
            return
            [
                new("challengeId", typeof(global::System.String), 231),
            ];
        // permissions is a list of AppPermissionState, whose elements have the fields 211 and 212.
        // No listed field is declared with PermissionsState, so it is a starting point for a walk
        // and not a part of AppState.
        if (zType == typeof(global::Brindlecut.Platform.PermissionsState))
            return
            [
                new("permissions", typeof(global::System.Collections.Generic.List<global::Brindlecut.Platform.AppPermissionState>), 232),
                new("numTimesSeenAppPopup", typeof(global::System.Int32), 233),
            ];
        // Goes from 5 straight to 234: the transition fields 6 to 8 are missing because their
        // accessors cast to TransitioningGuiOverlayState, and this list doesn't rely on that
        // class.
        if (zType == typeof(global::Brindlecut.Shell.BatteryDisplayOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("displayText", typeof(global::System.String), 234),
                new("chargingState", typeof(global::Brindlecut.Platform.DebugBatteryLevel.eBatteryChargeState), 235),
            ];
        // The pair challengeType and challengeId, 236 and 237, is declared here and again in the
        // overlay state.
        if (zType == typeof(global::Brindlecut.Shell.BinaryObjectPopupOverlayInitialConfiguration))
            return
            [
                new("challengeType", typeof(global::Brindlecut.Workshop.eUgcChallengeType), 236),
                new("challengeId", typeof(global::System.String), 237),
            ];
        // Inherits the four overlay fields and adds 238 and 239. Its constructor is called through
        // M12, whereas its configuration is made with new.
        if (zType == typeof(global::Brindlecut.Shell.BinaryObjectPopupOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
                new("challengeType", typeof(global::Brindlecut.Workshop.eUgcChallengeType), 238),
                new("challengeId", typeof(global::System.String), 239),
            ];
        // intent is typed eBinaryPopupIntent, one of several enums used for fields called intent,
        // so the name alone doesn't tell which enum a value belongs to.
        if (zType == typeof(global::Brindlecut.Shell.BinaryPopupOverlayInitialConfiguration))
            return
            [
                new("intent", typeof(global::Brindlecut.Shell.eBinaryPopupIntent), 240),
                new("ugcCreationId", typeof(global::System.String), 241),
            ];
        // 242 and 243 repeat the configuration's 240 and 241 as declarations of the state. The
        // four before them are inherited.
        if (zType == typeof(global::Brindlecut.Shell.BinaryPopupOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
                new("intent", typeof(global::Brindlecut.Shell.eBinaryPopupIntent), 242),
                new("ugcCreationId", typeof(global::System.String), 243),
            ];
        // The enum of filter is nested in ChooseVORNScreenState, so the configuration depends on
        // the screen state class for its type.
        if (zType == typeof(global::Brindlecut.Shell.ChooseVORNScreenInitialConfiguration))
            return
            [
                new("filter", typeof(global::Brindlecut.Shell.ChooseVORNScreenState.eVORNSelectionFilter), 244),
            ];
        // filter is id 245 here. As it has the same nested enum as id 244 of the configuration, a
        // value fits both.
        if (zType == typeof(global::Brindlecut.Shell.ChooseVORNScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("filter", typeof(global::Brindlecut.Shell.ChooseVORNScreenState.eVORNSelectionFilter), 245),
            ];
        // Persists no more than the screen base classes do, so a subclass field added later would
        // need an id, an accessor or direct access, and a case in Get and in Set.
        if (zType == typeof(global::Brindlecut.Shell.ConnectionHelpScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // popupType is the one field, 246, of an enum; a missing value set as null becomes the
        // enum's zero value.
        if (zType == typeof(global::Brindlecut.Shell.ConnectionWarningPopupOverlayInitialConfiguration))
            return
            [
                new("popupType", typeof(global::Brindlecut.Shell.eConnectionWarningPopupType), 246),
            ];
        // Adds 247 after the four inherited entries. The maker for this state is M14, while the
        // configuration is made with new.
        if (zType == typeof(global::Brindlecut.Shell.ConnectionWarningPopupOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
                new("popupType", typeof(global::Brindlecut.Shell.eConnectionWarningPopupType), 247),
            ];
        // No fields beyond the inherited four, so two objects of this type can differ in persisted
        // data only by overlay type, phase and transition types.
        if (zType == typeof(global::Brindlecut.Shell.DebugBlockerOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
            ];
        // A single inherited field and no transition data: the list stops at id 5.
        if (zType == typeof(global::Brindlecut.Shell.DebugNetworkDiagnosticsDisplayOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
            ];
        // The four transitioning overlay fields and nothing more. Text or reason for the popup
        // isn't part of what is persisted.
        if (zType == typeof(global::Brindlecut.Shell.DisconnectedPopupOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
            ];
        // Seven fields reached by plain member access, so 248 to 254 have no accessors. pos is a
        // Vector2, a struct: reading 251 gives a boxed copy, whose X and Y are then read under the
        // ids 340 and 341.
        if (zType == typeof(global::Brindlecut.Shell.FlickTutorialConstruction))
            return
            [
                new("manipulatePos", typeof(global::System.Boolean), 248),
                new("manipulateScale", typeof(global::System.Boolean), 249),
                new("manipulateBG", typeof(global::System.Boolean), 250),
                new("pos", typeof(global::System.Numerics.Vector2), 251),
                new("width", typeof(global::System.Int32), 252),
                new("height", typeof(global::System.Int32), 253),
                new("type", typeof(global::Brindlecut.Shell.eFlickTutorialBackgroundType), 254),
            ];
        // displayText is 255 here and 234 in BatteryDisplayOverlayState. Both classes inherit
        // overlayType, but each declares the text itself.
        if (zType == typeof(global::Brindlecut.Shell.FramerateDisplayOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("displayText", typeof(global::System.String), 255),
            ];
        // A separate type from InitialScreenState, with an equal field list; the exact typeof test
        // keeps the two apart.
        if (zType == typeof(global::Brindlecut.Shell.InitialIntroScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // The three base entries are written out again instead of being fetched from the base
        // type's list, so a new base field must be added in each derived list as well.
        if (zType == typeof(global::Brindlecut.Shell.InitialScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // Both fields come from GuiOverlayTransitionsInitialConfiguration. The out transition is
        // 103, beside the in transition 102, and both have the same enum type.
        if (zType == typeof(global::Brindlecut.Shell.IntroSlidesOverlayInitialConfiguration))
            return
            [
                new("inTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 102),
                new("outTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 103),
            ];
        // currentSlideIndex is an Int32 under 256, so a saved position among the slides is
        // persisted besides the transition data.
        if (zType == typeof(global::Brindlecut.Shell.IntroSlidesOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
                new("currentSlideIndex", typeof(global::System.Int32), 256),
            ];
        // Uses the ids 31 to 33 through casts to the two base classes; the type itself appears
        // only in this lookup and in MakerOf.
        if (zType == typeof(global::Brindlecut.Shell.LegalInfoScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // Equal in shape to the other screens without own fields. Nothing about progress is among
        // the persisted fields.
        if (zType == typeof(global::Brindlecut.Shell.LoadingScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // currentIp is a String, 257, so it is persisted as the text that was entered and not in a
        // parsed form.
        if (zType == typeof(global::Brindlecut.Shell.ManualIpEntryScreenInitialConfiguration))
            return
            [
                new("currentIp", typeof(global::System.String), 257),
            ];
        // currentIp is declared again as 258, which lets the text in the state change without
        // touching the configuration.
        if (zType == typeof(global::Brindlecut.Shell.ManualIpEntryScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("currentIp", typeof(global::System.String), 258),
            ];
        // The list is complete with the inherited trio, so nothing of the screen's content is
        // persisted by this table.
        if (zType == typeof(global::Brindlecut.Shell.MarketingScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // Inherits 102 and 103. The state names its transition fields differently,
        // inOverlayTransitionType and outOverlayTransitionType, with the ids 7 and 8.
        if (zType == typeof(global::Brindlecut.Shell.NavigationBarOverlayInitialConfiguration))
            return
            [
                new("inTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 102),
                new("outTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 103),
            ];
        // Four inherited fields and none of its own, but the constructor is reached through M17
        // and not with new.
        if (zType == typeof(global::Brindlecut.Shell.NavigationBarOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
            ];
        // Has the same two entries as the intro slides and navigation bar configurations, since
        // the three share one base class.
        if (zType == typeof(global::Brindlecut.Shell.OptionsOverlayInitialConfiguration))
            return
            [
                new("inTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 102),
                new("outTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 103),
            ];
        // mode, 259, has an enum nested in this class. The mode of the profile portrait types is a
        // different enum with the ids 202 and 203.
        if (zType == typeof(global::Brindlecut.Shell.OptionsOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
                new("mode", typeof(global::Brindlecut.Shell.OptionsOverlayState.eMode), 259),
            ];
        // Lists overlayType alone. The connection status isn't here; it is persisted by
        // PartyGameConnectionState as id 138.
        if (zType == typeof(global::Brindlecut.Shell.PartyGameConnectionStatusOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
            ];
        // Whether the game is paused is a field of PartyGameState, 179; this overlay persists only
        // its inherited display data.
        if (zType == typeof(global::Brindlecut.Shell.PauseOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
            ];
        // No own fields; the progress of profile creation is persisted in PartyGameState as 166
        // and not in this overlay.
        if (zType == typeof(global::Brindlecut.Shell.ProfileEntryCrumbsOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
            ];
        // construction is a reference to a FlickTutorialConstruction, a listed class, so its seven
        // fields are handled at the next level.
        if (zType == typeof(global::Brindlecut.Shell.SlideToConfirmOverlayInitialConfiguration))
            return
            [
                new("construction", typeof(global::Brindlecut.Shell.FlickTutorialConstruction), 260),
            ];
        // construction, 261, has the same class as 260 in the configuration. If both are given the
        // same object they share it, since setting a class-typed field stores the reference.
        if (zType == typeof(global::Brindlecut.Shell.SlideToConfirmOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
                new("construction", typeof(global::Brindlecut.Shell.FlickTutorialConstruction), 261),
            ];
        // Inherited fields only. The screen is one of those whose maker uses new directly.
        if (zType == typeof(global::Brindlecut.Shell.StartupScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // No time value is among the entries: the four are inherited, and the drawing timer is
        // persisted by PassPlayState under 287 and 292.
        if (zType == typeof(global::Brindlecut.Shell.TimerDisplayOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
            ];
        // inTransitionType is declared here as 264 and isn't the inherited 102; there is no out
        // transition in this list. A cast of this type to
        // GuiOverlayTransitionsInitialConfiguration is therefore not relied on.
        if (zType == typeof(global::Brindlecut.Shell.TutorialOverlayInitialConfiguration))
            return
            [
                new("tutorialType", typeof(global::Brindlecut.Shell.eTutorialType), 262),
                new("autoOpen", typeof(global::System.Boolean), 263),
                new("inTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 264),
            ];
        // Adds four fields, 265 to 268. autoOpened is the state's own flag and differs in name
        // from autoOpen, 263, of the configuration. The inherited transition types are set under 7
        // and 8, not under 264.
        if (zType == typeof(global::Brindlecut.Shell.TutorialOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
                new("instructionIndex", typeof(global::System.Int32), 265),
                new("tutorialType", typeof(global::Brindlecut.Shell.eTutorialType), 266),
                new("tutorialMode", typeof(global::Brindlecut.Shell.eTutorialVisualMode), 267),
                new("autoOpened", typeof(global::System.Boolean), 268),
            ];
        // The active and the previous tutorial have the same enum type, so 269 and 270 can be
        // exchanged by mistake without a cast failing.
        if (zType == typeof(global::Brindlecut.Shell.TutorialState))
            return
            [
                new("activeTutorialType", typeof(global::Brindlecut.Shell.eTutorialType), 269),
                new("previousTutorialType", typeof(global::Brindlecut.Shell.eTutorialType), 270),
            ];
        // The two texts are string ids by name and String by type; intent has the enum
        // eUnaryPopupIntent, not the binary popup's enum.
        if (zType == typeof(global::Brindlecut.Shell.UnaryPopupOverlayInitialConfiguration))
            return
            [
                new("messageStringId", typeof(global::System.String), 271),
                new("buttonLabelStringId", typeof(global::System.String), 272),
                new("intent", typeof(global::Brindlecut.Shell.eUnaryPopupIntent), 273),
            ];
        // 274 to 276 repeat the three fields of the configuration in the same order, three numbers
        // higher: 271 and 274 are both messageStringId.
        if (zType == typeof(global::Brindlecut.Shell.UnaryPopupOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
                new("messageStringId", typeof(global::System.String), 274),
                new("buttonLabelStringId", typeof(global::System.String), 275),
                new("intent", typeof(global::Brindlecut.Shell.eUnaryPopupIntent), 276),
            ];
        // networkName is 278 in the state, while the configuration calls its string ssid and has
        // it as 279; the two have no name in common to match by.
        if (zType == typeof(global::Brindlecut.Shell.WifiConnectivityOverlayState))
            return
            [
                new("overlayType", typeof(global::Brindlecut.Gui.eGuiOverlayType), 5),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 6),
                new("inOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 7),
                new("outOverlayTransitionType", typeof(global::Brindlecut.Gui.eGuiOverlayTransitionType), 8),
                new("status", typeof(global::Brindlecut.Shell.eWifiConnectivityOverlayStatus), 277),
                new("networkName", typeof(global::System.String), 278),
            ];
        // The state is numbered before its configuration here, because the types follow the order
        // of their names. ssid is used by plain member access and has no accessor.
        if (zType == typeof(global::Brindlecut.Shell.WifiConnectivityOverlayStateInitialConfiguration))
            return
            [
                new("ssid", typeof(global::System.String), 279),
            ];
        // Adds nothing to the inherited trio; network data is persisted by other types.
        if (zType == typeof(global::Brindlecut.Shell.WifiDirectScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // Two strings, a challenge id and a drawing id, 280 and 281. PassPlayState refers to an
        // object of this class by id 285.
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayCreationState))
            return
            [
                new("challengeId", typeof(global::System.String), 280),
                new("drawingId", typeof(global::System.String), 281),
            ];
        // The finished drawing itself is not among the fields; the list ends with the inherited
        // constructionInfo.
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayFinishedDrawingScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
            ];
        // The enum ePassPlayPassScreenState and the class PassPlayPassScreenState differ by one
        // leading letter; the field here holds the enum.
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayPassScreenInitialConfiguration))
            return
            [
                new("state", typeof(global::Brindlecut.Workshop.ePassPlayPassScreenState), 282),
            ];
        // state is id 283, a value of the same enum as 282. It comes after the inherited trio.
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayPassScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("state", typeof(global::Brindlecut.Workshop.ePassPlayPassScreenState), 283),
            ];
        // state, drawingState, drawingTimerState and pauseState each have their own enum nested in
        // this class. eDrawingState exists outside it as well, in the Activities namespace, and is
        // the type of id 20, not of 289.
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayState))
            return
            [
                new("state", typeof(global::Brindlecut.Workshop.PassPlayState.eGameFlowState), 284),
                new("creationState", typeof(global::Brindlecut.Workshop.PassPlayCreationState), 285),
                new("savedUgcId", typeof(global::System.String), 286),
                new("drawingTimer", typeof(global::System.Single), 287),
                new("timesDrawnOn", typeof(global::System.Int32), 288),
                new("drawingState", typeof(global::Brindlecut.Workshop.PassPlayState.eDrawingState), 289),
                new("drawingTimerState", typeof(global::Brindlecut.Workshop.PassPlayState.eDrawingTimerState), 290),
                new("pauseState", typeof(global::Brindlecut.Workshop.PassPlayState.ePauseState), 291),
                new("drawingTimerDuration", typeof(global::System.Single), 292),
            ];
        // flowState, 293, is the only field of the configuration and has an enum declared at
        // namespace level.
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayTakePhotoScreenInitialConfiguration))
            return
            [
                new("flowState", typeof(global::Brindlecut.Workshop.ePassPlayTakePhotoScreenFlowState), 293),
            ];
        // flowState is repeated as 294 for the state, so changes during the flow don't alter the
        // configured value.
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayTakePhotoScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("flowState", typeof(global::Brindlecut.Workshop.ePassPlayTakePhotoScreenFlowState), 294),
            ];
        // The challenge type is called type here, 295, and challengeType in the state, 299,
        // although the enum is the same.
        if (zType == typeof(global::Brindlecut.Workshop.UGCChallengeScreenInitialConfiguration))
            return
            [
                new("type", typeof(global::Brindlecut.Workshop.eUgcChallengeType), 295),
                new("showInfo", typeof(global::System.Boolean), 296),
            ];
        // Five own fields, 297 to 301. The two dialog flags are persisted, so a restored object
        // carries whether a confirmation was open.
        if (zType == typeof(global::Brindlecut.Workshop.UGCChallengeScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("showConfirmSaveToCameraRollDialog", typeof(global::System.Boolean), 297),
                new("showConfirmDeleteDialog", typeof(global::System.Boolean), 298),
                new("challengeType", typeof(global::Brindlecut.Workshop.eUgcChallengeType), 299),
                new("showInfo", typeof(global::System.Boolean), 300),
                new("completedCreationId", typeof(global::System.String), 301),
            ];
        // A calendar time as six Int32 fields in the order day, month, year, hour, minute, second.
        // Neither Get nor Set checks that they form a valid date.
        if (zType == typeof(global::Brindlecut.Workshop.UGCDateTime))
            return
            [
                new("day", typeof(global::System.Int32), 302),
                new("month", typeof(global::System.Int32), 303),
                new("year", typeof(global::System.Int32), 304),
                new("hour", typeof(global::System.Int32), 305),
                new("minute", typeof(global::System.Int32), 306),
                new("second", typeof(global::System.Int32), 307),
            ];
        // completeCreations is a list of the base class UgcCompleteCreationState, which has no
        // maker; its drawing and writing subclasses have. The other three object fields are
        // declared with types that can be made directly.
        if (zType == typeof(global::Brindlecut.Workshop.UGCState))
            return
            [
                new("completeCreations", typeof(global::System.Collections.Generic.List<global::Brindlecut.Workshop.UgcCompleteCreationState>), 308),
                new("shelvedCreations", typeof(global::Brindlecut.Workshop.UgcShelvedCreationStateContainer), 309),
                new("challengeSuggestions", typeof(global::Brindlecut.Workshop.UgcChallengeSuggestionStateContainer), 310),
                new("versionNumber", typeof(global::System.Int32), 311),
                new("timePickerLastOpened", typeof(global::Brindlecut.Workshop.UGCDateTime), 312),
            ];
        // Owner of 313 to 316, which the drawing and the writing variant inherit. The lookup with
        // this base type gives only the common fields.
        if (zType == typeof(global::Brindlecut.Workshop.UgcActiveCreationState))
            return
            [
                new("genesis", typeof(global::Brindlecut.Workshop.eUgcCreationGenesis), 313),
                new("stage", typeof(global::Brindlecut.Workshop.eUgcActiveCreationStage), 314),
                new("ugcId", typeof(global::System.String), 315),
                new("challengeId", typeof(global::System.String), 316),
            ];
        // The field is declared with the base class, so it can hold a drawing or a writing
        // creation. Which of the two it is decides whether 318 or 319 applies.
        if (zType == typeof(global::Brindlecut.Workshop.UgcActiveCreationStateContainer))
            return
            [
                new("ugcActiveCreationState", typeof(global::Brindlecut.Workshop.UgcActiveCreationState), 317),
            ];
        // The four common fields first, then drawingId as 318. With a writing creation as owner,
        // 318 fails in the cast to this class.
        if (zType == typeof(global::Brindlecut.Workshop.UgcActiveDrawingCreationState))
            return
            [
                new("genesis", typeof(global::Brindlecut.Workshop.eUgcCreationGenesis), 313),
                new("stage", typeof(global::Brindlecut.Workshop.eUgcActiveCreationStage), 314),
                new("ugcId", typeof(global::System.String), 315),
                new("challengeId", typeof(global::System.String), 316),
                new("drawingId", typeof(global::System.String), 318),
            ];
        // Ends with questionText, 319, in the place where the drawing variant has drawingId; the
        // first four entries are identical.
        if (zType == typeof(global::Brindlecut.Workshop.UgcActiveWritingCreationState))
            return
            [
                new("genesis", typeof(global::Brindlecut.Workshop.eUgcCreationGenesis), 313),
                new("stage", typeof(global::Brindlecut.Workshop.eUgcActiveCreationStage), 314),
                new("ugcId", typeof(global::System.String), 315),
                new("challengeId", typeof(global::System.String), 316),
                new("questionText", typeof(global::System.String), 319),
            ];
        // Owner of id 320. Both suggestion subclasses inherit challengeId and add nothing.
        if (zType == typeof(global::Brindlecut.Workshop.UgcChallengeSuggestionState))
            return
            [
                new("challengeId", typeof(global::System.String), 320),
            ];
        // The two fields are declared with the concrete subclasses, not with
        // UgcChallengeSuggestionState, so MakerOf can make a value for each from the FieldType
        // alone.
        if (zType == typeof(global::Brindlecut.Workshop.UgcChallengeSuggestionStateContainer))
            return
            [
                new("drawingChallengeSuggestion", typeof(global::Brindlecut.Workshop.UgcDrawingChallengeSuggestionState), 321),
                new("writingChallengeSuggestion", typeof(global::Brindlecut.Workshop.UgcWritingChallengeSuggestionState), 322),
            ];
        // Owner of 323 to 327. Here ugcId comes before challengeId, while UgcShelvedCreationState
        // lists them the other way round, as 333 and 334.
        if (zType == typeof(global::Brindlecut.Workshop.UgcCompleteCreationState))
            return
            [
                new("ugcId", typeof(global::System.String), 323),
                new("challengeId", typeof(global::System.String), 324),
                new("lastModified", typeof(global::Brindlecut.Workshop.UGCDateTime), 325),
                new("type", typeof(global::Brindlecut.Workshop.eUgcChallengeType), 326),
                new("numTimesUsedInPartyGame", typeof(global::System.Int32), 327),
            ];
        // Five inherited fields and drawingId as 328. The same name has the ids 281 and 318 in
        // other classes.
        if (zType == typeof(global::Brindlecut.Workshop.UgcCompleteDrawingCreationState))
            return
            [
                new("ugcId", typeof(global::System.String), 323),
                new("challengeId", typeof(global::System.String), 324),
                new("lastModified", typeof(global::Brindlecut.Workshop.UGCDateTime), 325),
                new("type", typeof(global::Brindlecut.Workshop.eUgcChallengeType), 326),
                new("numTimesUsedInPartyGame", typeof(global::System.Int32), 327),
                new("drawingId", typeof(global::System.String), 328),
            ];
        // Differs from the drawing variant in its last entry only: questionText, 329, instead of
        // drawingId, 328.
        if (zType == typeof(global::Brindlecut.Workshop.UgcCompleteWritingCreationState))
            return
            [
                new("ugcId", typeof(global::System.String), 323),
                new("challengeId", typeof(global::System.String), 324),
                new("lastModified", typeof(global::Brindlecut.Workshop.UGCDateTime), 325),
                new("type", typeof(global::Brindlecut.Workshop.eUgcChallengeType), 326),
                new("numTimesUsedInPartyGame", typeof(global::System.Int32), 327),
                new("questionText", typeof(global::System.String), 329),
            ];
        // challengeType is the sole field and is declared again in the hub screen state.
        if (zType == typeof(global::Brindlecut.Workshop.UgcCreateHubScreenInitialConfiguration))
            return
            [
                new("challengeType", typeof(global::Brindlecut.Workshop.eUgcChallengeType), 330),
            ];
        // Besides challengeType, 331, the state holds the id of an individually viewed challenge,
        // 332, for which the configuration has no field.
        if (zType == typeof(global::Brindlecut.Workshop.UgcCreateHubScreenState))
            return
            [
                new("screenType", typeof(global::Brindlecut.Gui.eGuiScreenType), 31),
                new("transitionPhase", typeof(global::Brindlecut.Gui.eTransitionPhase), 32),
                new("constructionInfo", typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo), 33),
                new("challengeType", typeof(global::Brindlecut.Workshop.eUgcChallengeType), 331),
                new("chosenIndividualViewChallengeId", typeof(global::System.String), 332),
            ];
        // The single entry is inherited, so reading it casts to UgcChallengeSuggestionState. The
        // type exists apart from the writing variant by its class, not by its data.
        if (zType == typeof(global::Brindlecut.Workshop.UgcDrawingChallengeSuggestionState))
            return
            [
                new("challengeId", typeof(global::System.String), 320),
            ];
        // The base of the shelved creations, with the two ids they share. MakerOf has no entry for
        // it.
        if (zType == typeof(global::Brindlecut.Workshop.UgcShelvedCreationState))
            return
            [
                new("challengeId", typeof(global::System.String), 333),
                new("ugcId", typeof(global::System.String), 334),
            ];
        // One place for a shelved drawing and one for a shelved text, each declared with its
        // concrete class, so the two can be present or null independently.
        if (zType == typeof(global::Brindlecut.Workshop.UgcShelvedCreationStateContainer))
            return
            [
                new("shelvedDrawingCreation", typeof(global::Brindlecut.Workshop.UgcShelvedDrawingCreationState), 335),
                new("shelvedWritingCreation", typeof(global::Brindlecut.Workshop.UgcShelvedWritingCreationState), 336),
            ];
        // The images are held as ImageState objects, 337 and 338, where the complete and active
        // drawing creations hold a drawingId string.
        if (zType == typeof(global::Brindlecut.Workshop.UgcShelvedDrawingCreationState))
            return
            [
                new("challengeId", typeof(global::System.String), 333),
                new("ugcId", typeof(global::System.String), 334),
                new("backgroundImageState", typeof(global::Brindlecut.Party.ImageState), 337),
                new("foregroundImageState", typeof(global::Brindlecut.Party.ImageState), 338),
            ];
        // Inherits 333 and 334 and adds questionText as 339. It is the last accessor number; 340
        // and 341 are reached in a boxed struct.
        if (zType == typeof(global::Brindlecut.Workshop.UgcShelvedWritingCreationState))
            return
            [
                new("challengeId", typeof(global::System.String), 333),
                new("ugcId", typeof(global::System.String), 334),
                new("questionText", typeof(global::System.String), 339),
            ];
        // Same inherited entry as the drawing variant. Both need their own test because typeof
        // equality doesn't accept a common base.
        if (zType == typeof(global::Brindlecut.Workshop.UgcWritingChallengeSuggestionState))
            return
            [
                new("challengeId", typeof(global::System.String), 320),
            ];
        // The one listed struct from the platform. Its field names are X and Y in capitals, in
        // contrast to the x and y of Rect, and must be spelled so to match the public fields.
        if (zType == typeof(global::System.Numerics.Vector2))
            return
            [
                new("X", typeof(global::System.Single), 340),
                new("Y", typeof(global::System.Single), 341),
            ];
        // Null is for types without an entry, including primitives, strings, enums and collections
        // such as the List and Dictionary types used as field types above.
        return null;
    }

    /// <summary>
    /// Reads one field by id and returns it as an object; a value type is boxed, so the caller gets
    /// a copy, while a class, list or dictionary comes back as the live reference. The owner is
    /// cast to the class that declares the field, which may be a base: id 5 works for each overlay
    /// state. Rect and Vector2 are read inside their box. An owner of another type fails in the
    /// cast, and an id outside 0 to 341 throws ArgumentOutOfRangeException.
    /// </summary>
    public static object? Get(int zId, object zOwner) => zId switch
    {
        0 => (object?)F0(((global::Brindlecut.Activities.ActivityState)zOwner)),
        1 => (object?)F1(((global::Brindlecut.Activities.ActivityStateContainer)zOwner)),
        2 => (object?)F2(((global::Brindlecut.Activities.AppImageContainerState)zOwner)),
        3 => (object?)F3(((global::Brindlecut.Activities.AppImageContainerState)zOwner)),
        4 => (object?)F4(((global::Brindlecut.Activities.AppImageContainerState)zOwner)),
        5 => (object?)F5(((global::Brindlecut.Gui.GuiOverlayState)zOwner)),
        6 => (object?)F6(((global::Brindlecut.Gui.TransitioningGuiOverlayState)zOwner)),
        7 => (object?)F7(((global::Brindlecut.Gui.TransitioningGuiOverlayState)zOwner)),
        8 => (object?)F8(((global::Brindlecut.Gui.TransitioningGuiOverlayState)zOwner)),
        9 => (object?)F9(((global::Brindlecut.Activities.CameraState)zOwner)),
        10 => (object?)F10(((global::Brindlecut.Activities.CameraState)zOwner)),
        11 => (object?)((global::Brindlecut.Activities.CameraState)zOwner).@cameraAvailability,
        12 => (object?)F12(((global::Brindlecut.Activities.CameraState)zOwner)),
        13 => (object?)F13(((global::Brindlecut.Activities.CameraState)zOwner)),
        14 => (object?)F14(((global::Brindlecut.Activities.CameraState)zOwner)),
        15 => (object?)((global::Brindlecut.Activities.CameraState)zOwner).@shutdownSetting,
        16 => (object?)F16(((global::Brindlecut.Activities.CameraState)zOwner)),
        17 => (object?)F17(((global::Brindlecut.Activities.CapturePhotoActivityState)zOwner)),
        18 => (object?)F18(((global::Brindlecut.Activities.DrawingActivityState)zOwner)),
        19 => (object?)F19(((global::Brindlecut.Activities.DrawingActivityState)zOwner)),
        20 => (object?)F20(((global::Brindlecut.Activities.DrawingActivityState)zOwner)),
        21 => (object?)F21(((global::Brindlecut.Activities.DrawingActivityState)zOwner)),
        22 => (object?)F22(((global::Brindlecut.Activities.DrawingActivityToolColourSettingState)zOwner)),
        23 => (object?)F23(((global::Brindlecut.Activities.DrawingActivityToolSizeSettingState)zOwner)),
        24 => (object?)F24(((global::Brindlecut.Activities.DrawingActivityToolState)zOwner)),
        25 => (object?)F25(((global::Brindlecut.Activities.DrawingActivityToolState)zOwner)),
        26 => (object?)F26(((global::Brindlecut.Activities.DrawingActivityToolState)zOwner)),
        27 => (object?)F27(((global::Brindlecut.Activities.DrawingScreenInitialConfiguration)zOwner)),
        28 => (object?)F28(((global::Brindlecut.Activities.DrawingScreenInitialConfiguration)zOwner)),
        29 => (object?)F29(((global::Brindlecut.Activities.DrawingScreenInitialConfiguration)zOwner)),
        30 => (object?)F30(((global::Brindlecut.Activities.DrawingScreenInitialConfiguration)zOwner)),
        31 => (object?)F31(((global::Brindlecut.Gui.GuiScreenState)zOwner)),
        32 => (object?)F32(((global::Brindlecut.Gui.TransitioningGuiScreenState)zOwner)),
        33 => (object?)F33(((global::Brindlecut.Gui.TransitioningGuiScreenState)zOwner)),
        34 => (object?)F34(((global::Brindlecut.Activities.DrawingScreenState)zOwner)),
        35 => (object?)F35(((global::Brindlecut.Activities.DrawingScreenState)zOwner)),
        36 => (object?)F36(((global::Brindlecut.Activities.DrawingScreenState)zOwner)),
        37 => (object?)F37(((global::Brindlecut.Activities.DrawingScreenState)zOwner)),
        38 => (object?)F38(((global::Brindlecut.Activities.DrawingScreenState)zOwner)),
        39 => (object?)F39(((global::Brindlecut.Activities.DrawingScreenState)zOwner)),
        40 => (object?)F40(((global::Brindlecut.Activities.DrawingScreenState)zOwner)),
        41 => (object?)F41(((global::Brindlecut.Activities.DrawingScreenState)zOwner)),
        42 => (object?)F42(((global::Brindlecut.Activities.DrawingScreenState)zOwner)),
        43 => (object?)F43(((global::Brindlecut.Activities.TakePhotoScreenInitialConfiguration)zOwner)),
        44 => (object?)F44(((global::Brindlecut.Activities.TakePhotoScreenInitialConfiguration)zOwner)),
        45 => (object?)F45(((global::Brindlecut.Activities.TakePhotoScreenInitialConfiguration)zOwner)),
        46 => (object?)F46(((global::Brindlecut.Activities.TakePhotoScreenState)zOwner)),
        47 => (object?)F47(((global::Brindlecut.Activities.TakePhotoScreenState)zOwner)),
        48 => (object?)F48(((global::Brindlecut.Activities.TakePhotoScreenState)zOwner)),
        49 => (object?)F49(((global::Brindlecut.Activities.TakePhotoScreenState)zOwner)),
        50 => (object?)F50(((global::Brindlecut.Activities.TakePhotoScreenState)zOwner)),
        51 => (object?)F51(((global::Brindlecut.Activities.TextEntryScreenInitialConfiguration)zOwner)),
        52 => (object?)F52(((global::Brindlecut.Activities.TextEntryScreenInitialConfiguration)zOwner)),
        53 => (object?)F53(((global::Brindlecut.Activities.TextEntryScreenInitialConfiguration)zOwner)),
        54 => (object?)F54(((global::Brindlecut.Activities.TextEntryScreenInitialConfiguration)zOwner)),
        55 => (object?)F55(((global::Brindlecut.Activities.TextEntryScreenState)zOwner)),
        56 => (object?)F56(((global::Brindlecut.Activities.TextEntryScreenState)zOwner)),
        57 => (object?)F57(((global::Brindlecut.Activities.TextEntryScreenState)zOwner)),
        58 => (object?)F58(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)),
        59 => (object?)F59(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)),
        60 => (object?)F60(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)),
        61 => (object?)F61(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)),
        62 => (object?)F62(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)),
        63 => (object?)F63(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)),
        64 => (object?)F64(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)),
        65 => (object?)F65(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)),
        66 => (object?)F66(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)),
        67 => (object?)F67(((global::Brindlecut.ChatSound.ChatLogOverlayState)zOwner)),
        68 => (object?)F68(((global::Brindlecut.ChatSound.ChatLogOverlayState)zOwner)),
        69 => (object?)F69(((global::Brindlecut.ChatSound.ChatLogState)zOwner)),
        70 => (object?)F70(((global::Brindlecut.ChatSound.ChatLogState)zOwner)),
        71 => (object?)F71(((global::Brindlecut.ChatSound.ChatLogState)zOwner)),
        72 => (object?)F72(((global::Brindlecut.ChatSound.ChatLogState)zOwner)),
        73 => (object?)F73(((global::Brindlecut.ChatSound.ChatLogState)zOwner)),
        74 => (object?)F74(((global::Brindlecut.ChatSound.ChatLogState)zOwner)),
        75 => (object?)F75(((global::Brindlecut.ChatSound.ChatLogState)zOwner)),
        76 => (object?)F76(((global::Brindlecut.ChatSound.ChatLogState)zOwner)),
        77 => (object?)F77(((global::Brindlecut.ChatSound.ChatLogState)zOwner)),
        78 => (object?)((global::Brindlecut.ChatSound.ChatLogState.ChatLogNameData)zOwner).@playerUUID,
        79 => (object?)((global::Brindlecut.ChatSound.ChatLogState.ChatLogNameData)zOwner).@playerName,
        80 => (object?)((global::Brindlecut.ChatSound.ChatLogState.ChatLogNameData)zOwner).@playerNimblName,
        81 => (object?)F81(((global::Brindlecut.Core.AppState)zOwner)),
        82 => (object?)F82(((global::Brindlecut.Core.AppState)zOwner)),
        83 => (object?)F83(((global::Brindlecut.Core.AppState)zOwner)),
        84 => (object?)F84(((global::Brindlecut.Core.AppState)zOwner)),
        85 => (object?)F85(((global::Brindlecut.Core.AppState)zOwner)),
        86 => (object?)F86(((global::Brindlecut.Core.AppState)zOwner)),
        87 => (object?)F87(((global::Brindlecut.Core.AppState)zOwner)),
        88 => (object?)F88(((global::Brindlecut.Core.AppState)zOwner)),
        89 => (object?)F89(((global::Brindlecut.Core.AppState)zOwner)),
        90 => (object?)F90(((global::Brindlecut.Core.AppStateSerialisationData)zOwner)),
        91 => (object?)F91(((global::Brindlecut.Core.AppStateSerialisationData)zOwner)),
        92 => (object?)F92(((global::Brindlecut.Core.AppStateSerialisationData)zOwner)),
        93 => (object?)F93(((global::Brindlecut.Core.AppStateSerialisationData)zOwner)),
        94 => (object?)F94(((global::Brindlecut.Debug.FlickTestScreenState)zOwner)),
        95 => (object?)Unsafe.Unbox<global::Brindlecut.Engine.Graphics.Rect>(zOwner).@x,
        96 => (object?)Unsafe.Unbox<global::Brindlecut.Engine.Graphics.Rect>(zOwner).@y,
        97 => (object?)Unsafe.Unbox<global::Brindlecut.Engine.Graphics.Rect>(zOwner).@width,
        98 => (object?)Unsafe.Unbox<global::Brindlecut.Engine.Graphics.Rect>(zOwner).@height,
        99 => (object?)F99(((global::Brindlecut.Gui.GUIScreenStateRecording)zOwner)),
        100 => (object?)F100(((global::Brindlecut.Gui.GUIScreenStateRecording)zOwner)),
        101 => (object?)F101(((global::Brindlecut.Gui.GuiOverlayStateContainer)zOwner)),
        102 => (object?)F102(((global::Brindlecut.Gui.GuiOverlayTransitionsInitialConfiguration)zOwner)),
        103 => (object?)F103(((global::Brindlecut.Gui.GuiOverlayTransitionsInitialConfiguration)zOwner)),
        104 => (object?)F104(((global::Brindlecut.Gui.GuiScreenStateRecordingStack)zOwner)),
        105 => (object?)F105(((global::Brindlecut.Gui.GuiScreenStateRecordingStack)zOwner)),
        106 => (object?)F106(((global::Brindlecut.Gui.GuiState)zOwner)),
        107 => (object?)F107(((global::Brindlecut.Gui.GuiState)zOwner)),
        108 => (object?)F108(((global::Brindlecut.Gui.GuiState)zOwner)),
        109 => (object?)((global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo)zOwner).@transitionType,
        110 => (object?)((global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo)zOwner).@subsequentTransitionType,
        111 => (object?)((global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo)zOwner).@screenType,
        112 => (object?)((global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo)zOwner).@initialConfig,
        113 => (object?)F113(((global::Brindlecut.Party.CardEntryScreenState)zOwner)),
        114 => (object?)F114(((global::Brindlecut.Party.CardEntryScreenState)zOwner)),
        115 => (object?)F115(((global::Brindlecut.Party.ChoosePlayerAnswerScreenState)zOwner)),
        116 => (object?)F116(((global::Brindlecut.Party.ChoosePlayerAnswerScreenState)zOwner)),
        117 => (object?)F117(((global::Brindlecut.Party.ChoosePlayerAnswerScreenState)zOwner)),
        118 => (object?)F118(((global::Brindlecut.Party.GeneralHoldingScreenState)zOwner)),
        119 => (object?)F119(((global::Brindlecut.Party.GeneralHoldingScreenState)zOwner)),
        120 => (object?)F120(((global::Brindlecut.Party.HoldingScreenInitialConfiguration)zOwner)),
        121 => (object?)F121(((global::Brindlecut.Party.HoldingScreenInitialConfiguration)zOwner)),
        122 => (object?)F122(((global::Brindlecut.Party.HoldingScreenInitialConfiguration)zOwner)),
        123 => (object?)F123(((global::Brindlecut.Party.ImageState)zOwner)),
        124 => (object?)F124(((global::Brindlecut.Party.JokerEarnedScreenInitialConfiguration)zOwner)),
        125 => (object?)F125(((global::Brindlecut.Party.JokerEarnedScreenInitialConfiguration)zOwner)),
        126 => (object?)F126(((global::Brindlecut.Party.JokerEarnedScreenState)zOwner)),
        127 => (object?)F127(((global::Brindlecut.Party.JokerEarnedScreenState)zOwner)),
        128 => (object?)F128(((global::Brindlecut.Party.MimicPhotoScreenState)zOwner)),
        129 => (object?)F129(((global::Brindlecut.Party.NameEntryScreenState)zOwner)),
        130 => (object?)F130(((global::Brindlecut.Party.NameEntryScreenState)zOwner)),
        131 => (object?)F131(((global::Brindlecut.Party.OtherPhotoHoldingScreenState)zOwner)),
        132 => (object?)F132(((global::Brindlecut.Party.OtherUgcHoldingScreenState)zOwner)),
        133 => (object?)F133(((global::Brindlecut.Party.PartyContinueScreenInitialConfiguration)zOwner)),
        134 => (object?)F134(((global::Brindlecut.Party.PartyContinueScreenState)zOwner)),
        135 => (object?)F135(((global::Brindlecut.Party.PartyContinueScreenState)zOwner)),
        136 => (object?)F136(((global::Brindlecut.Party.PartyContinueScreenState)zOwner)),
        137 => (object?)F137(((global::Brindlecut.Party.PartyContinueScreenState)zOwner)),
        138 => (object?)F138(((global::Brindlecut.Party.PartyGameConnectionState)zOwner)),
        139 => (object?)F139(((global::Brindlecut.Party.PartyGameQuickDrawState)zOwner)),
        140 => (object?)F140(((global::Brindlecut.Party.PartyGameQuickDrawState)zOwner)),
        141 => (object?)F141(((global::Brindlecut.Party.PartyGameQuickDrawState)zOwner)),
        142 => (object?)F142(((global::Brindlecut.Party.PartyGameQuickDrawState)zOwner)),
        143 => (object?)F143(((global::Brindlecut.Party.PartyGameRoundStats)zOwner)),
        144 => (object?)F144(((global::Brindlecut.Party.PartyGameRoundStats)zOwner)),
        145 => (object?)F145(((global::Brindlecut.Party.PartyGameRoundStats)zOwner)),
        146 => (object?)F146(((global::Brindlecut.Party.PartyGameSessionStats)zOwner)),
        147 => (object?)F147(((global::Brindlecut.Party.PartyGameSessionStats)zOwner)),
        148 => (object?)F148(((global::Brindlecut.Party.PartyGameSessionStats)zOwner)),
        149 => (object?)F149(((global::Brindlecut.Party.PartyGameSessionStats)zOwner)),
        150 => (object?)F150(((global::Brindlecut.Party.PartyGameState)zOwner)),
        151 => (object?)F151(((global::Brindlecut.Party.PartyGameState)zOwner)),
        152 => (object?)F152(((global::Brindlecut.Party.PartyGameState)zOwner)),
        153 => (object?)F153(((global::Brindlecut.Party.PartyGameState)zOwner)),
        154 => (object?)F154(((global::Brindlecut.Party.PartyGameState)zOwner)),
        155 => (object?)F155(((global::Brindlecut.Party.PartyGameState)zOwner)),
        156 => (object?)F156(((global::Brindlecut.Party.PartyGameState)zOwner)),
        157 => (object?)F157(((global::Brindlecut.Party.PartyGameState)zOwner)),
        158 => (object?)F158(((global::Brindlecut.Party.PartyGameState)zOwner)),
        159 => (object?)F159(((global::Brindlecut.Party.PartyGameState)zOwner)),
        160 => (object?)F160(((global::Brindlecut.Party.PartyGameState)zOwner)),
        161 => (object?)F161(((global::Brindlecut.Party.PartyGameState)zOwner)),
        162 => (object?)F162(((global::Brindlecut.Party.PartyGameState)zOwner)),
        163 => (object?)F163(((global::Brindlecut.Party.PartyGameState)zOwner)),
        164 => (object?)F164(((global::Brindlecut.Party.PartyGameState)zOwner)),
        165 => (object?)F165(((global::Brindlecut.Party.PartyGameState)zOwner)),
        166 => (object?)F166(((global::Brindlecut.Party.PartyGameState)zOwner)),
        167 => (object?)F167(((global::Brindlecut.Party.PartyGameState)zOwner)),
        168 => (object?)F168(((global::Brindlecut.Party.PartyGameState)zOwner)),
        169 => (object?)F169(((global::Brindlecut.Party.PartyGameState)zOwner)),
        170 => (object?)F170(((global::Brindlecut.Party.PartyGameState)zOwner)),
        171 => (object?)F171(((global::Brindlecut.Party.PartyGameState)zOwner)),
        172 => (object?)F172(((global::Brindlecut.Party.PartyGameState)zOwner)),
        173 => (object?)F173(((global::Brindlecut.Party.PartyGameState)zOwner)),
        174 => (object?)F174(((global::Brindlecut.Party.PartyGameState)zOwner)),
        175 => (object?)F175(((global::Brindlecut.Party.PartyGameState)zOwner)),
        176 => (object?)F176(((global::Brindlecut.Party.PartyGameState)zOwner)),
        177 => (object?)F177(((global::Brindlecut.Party.PartyGameState)zOwner)),
        178 => (object?)F178(((global::Brindlecut.Party.PartyGameState)zOwner)),
        179 => (object?)F179(((global::Brindlecut.Party.PartyGameState)zOwner)),
        180 => (object?)F180(((global::Brindlecut.Party.PartyGameState)zOwner)),
        181 => (object?)F181(((global::Brindlecut.Party.PartyGameState)zOwner)),
        182 => (object?)F182(((global::Brindlecut.Party.PartyGameState)zOwner)),
        183 => (object?)F183(((global::Brindlecut.Party.PartyGameState)zOwner)),
        184 => (object?)F184(((global::Brindlecut.Party.PartyGameState)zOwner)),
        185 => (object?)F185(((global::Brindlecut.Party.PartyGameState)zOwner)),
        186 => (object?)F186(((global::Brindlecut.Party.PartyUgcPickerScreenState)zOwner)),
        187 => (object?)F187(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        188 => (object?)F188(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        189 => (object?)F189(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        190 => (object?)F190(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        191 => (object?)F191(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        192 => (object?)F192(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        193 => (object?)F193(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        194 => (object?)F194(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        195 => (object?)F195(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        196 => (object?)F196(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        197 => (object?)F197(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        198 => (object?)F198(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        199 => (object?)F199(((global::Brindlecut.Party.PlayerDetailState)zOwner)),
        200 => (object?)F200(((global::Brindlecut.Party.PlayerDetailsState)zOwner)),
        201 => (object?)F201(((global::Brindlecut.Party.PlayerImageState)zOwner)),
        202 => (object?)F202(((global::Brindlecut.Party.ProfilePortraitPhotoScreenInitialConfiguration)zOwner)),
        203 => (object?)F203(((global::Brindlecut.Party.ProfilePortraitPhotoScreenState)zOwner)),
        204 => (object?)F204(((global::Brindlecut.Party.QuickDrawHoldingScreenInitialConfiguration)zOwner)),
        205 => (object?)F205(((global::Brindlecut.Party.QuickDrawHoldingScreenState)zOwner)),
        206 => (object?)F206(((global::Brindlecut.Party.QuickDrawPhotoScreenInitialConfiguration)zOwner)),
        207 => (object?)F207(((global::Brindlecut.Party.QuickDrawPhotoScreenState)zOwner)),
        208 => (object?)F208(((global::Brindlecut.Party.QuickDrawPhotoScreenState)zOwner)),
        209 => (object?)F209(((global::Brindlecut.Party.WaitScreenInitialConfiguration)zOwner)),
        210 => (object?)F210(((global::Brindlecut.Party.WaitScreenState)zOwner)),
        211 => (object?)F211(((global::Brindlecut.Platform.AppPermissionState)zOwner)),
        212 => (object?)F212(((global::Brindlecut.Platform.AppPermissionState)zOwner)),
        213 => (object?)F213(((global::Brindlecut.Platform.AppTelemetryChatMessageStats)zOwner)),
        214 => (object?)F214(((global::Brindlecut.Platform.AppTelemetryChatMessageStats)zOwner)),
        215 => (object?)F215(((global::Brindlecut.Platform.AppTelemetryPassAndPlayStats)zOwner)),
        216 => (object?)F216(((global::Brindlecut.Platform.AppTelemetryPassAndPlayStats)zOwner)),
        217 => (object?)F217(((global::Brindlecut.Platform.AppTelemetryPhotoTakenStats)zOwner)),
        218 => (object?)F218(((global::Brindlecut.Platform.AppTelemetryPhotoTakenStats)zOwner)),
        219 => (object?)F219(((global::Brindlecut.Platform.AppTelemetryState)zOwner)),
        220 => (object?)F220(((global::Brindlecut.Platform.AppTelemetryState)zOwner)),
        221 => (object?)F221(((global::Brindlecut.Platform.AppTelemetryState)zOwner)),
        222 => (object?)F222(((global::Brindlecut.Platform.AppTelemetryState)zOwner)),
        223 => (object?)F223(((global::Brindlecut.Platform.AppTelemetryState)zOwner)),
        224 => (object?)F224(((global::Brindlecut.Platform.AppTelemetryState)zOwner)),
        225 => (object?)F225(((global::Brindlecut.Platform.AppTelemetryState)zOwner)),
        226 => (object?)F226(((global::Brindlecut.Platform.AppTelemetryState)zOwner)),
        227 => (object?)F227(((global::Brindlecut.Platform.AppTelemetryTutorialStats)zOwner)),
        228 => (object?)F228(((global::Brindlecut.Platform.AppTelemetryTutorialStats)zOwner)),
        229 => (object?)F229(((global::Brindlecut.Platform.AppTelemetryTutorialStats)zOwner)),
        230 => (object?)F230(((global::Brindlecut.Platform.AppTelemetryTutorialStats)zOwner)),
        231 => (object?)F231(((global::Brindlecut.Platform.AppTelemetryUgcUsedStats)zOwner)),
        232 => (object?)F232(((global::Brindlecut.Platform.PermissionsState)zOwner)),
        233 => (object?)F233(((global::Brindlecut.Platform.PermissionsState)zOwner)),
        234 => (object?)F234(((global::Brindlecut.Shell.BatteryDisplayOverlayState)zOwner)),
        235 => (object?)F235(((global::Brindlecut.Shell.BatteryDisplayOverlayState)zOwner)),
        236 => (object?)F236(((global::Brindlecut.Shell.BinaryObjectPopupOverlayInitialConfiguration)zOwner)),
        237 => (object?)F237(((global::Brindlecut.Shell.BinaryObjectPopupOverlayInitialConfiguration)zOwner)),
        238 => (object?)F238(((global::Brindlecut.Shell.BinaryObjectPopupOverlayState)zOwner)),
        239 => (object?)F239(((global::Brindlecut.Shell.BinaryObjectPopupOverlayState)zOwner)),
        240 => (object?)F240(((global::Brindlecut.Shell.BinaryPopupOverlayInitialConfiguration)zOwner)),
        241 => (object?)F241(((global::Brindlecut.Shell.BinaryPopupOverlayInitialConfiguration)zOwner)),
        242 => (object?)F242(((global::Brindlecut.Shell.BinaryPopupOverlayState)zOwner)),
        243 => (object?)F243(((global::Brindlecut.Shell.BinaryPopupOverlayState)zOwner)),
        244 => (object?)F244(((global::Brindlecut.Shell.ChooseVORNScreenInitialConfiguration)zOwner)),
        245 => (object?)F245(((global::Brindlecut.Shell.ChooseVORNScreenState)zOwner)),
        246 => (object?)F246(((global::Brindlecut.Shell.ConnectionWarningPopupOverlayInitialConfiguration)zOwner)),
        247 => (object?)F247(((global::Brindlecut.Shell.ConnectionWarningPopupOverlayState)zOwner)),
        248 => (object?)((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@manipulatePos,
        249 => (object?)((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@manipulateScale,
        250 => (object?)((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@manipulateBG,
        251 => (object?)((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@pos,
        252 => (object?)((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@width,
        253 => (object?)((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@height,
        254 => (object?)((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@type,
        255 => (object?)F255(((global::Brindlecut.Shell.FramerateDisplayOverlayState)zOwner)),
        256 => (object?)F256(((global::Brindlecut.Shell.IntroSlidesOverlayState)zOwner)),
        257 => (object?)F257(((global::Brindlecut.Shell.ManualIpEntryScreenInitialConfiguration)zOwner)),
        258 => (object?)F258(((global::Brindlecut.Shell.ManualIpEntryScreenState)zOwner)),
        259 => (object?)F259(((global::Brindlecut.Shell.OptionsOverlayState)zOwner)),
        260 => (object?)F260(((global::Brindlecut.Shell.SlideToConfirmOverlayInitialConfiguration)zOwner)),
        261 => (object?)F261(((global::Brindlecut.Shell.SlideToConfirmOverlayState)zOwner)),
        262 => (object?)F262(((global::Brindlecut.Shell.TutorialOverlayInitialConfiguration)zOwner)),
        263 => (object?)F263(((global::Brindlecut.Shell.TutorialOverlayInitialConfiguration)zOwner)),
        264 => (object?)F264(((global::Brindlecut.Shell.TutorialOverlayInitialConfiguration)zOwner)),
        265 => (object?)F265(((global::Brindlecut.Shell.TutorialOverlayState)zOwner)),
        266 => (object?)F266(((global::Brindlecut.Shell.TutorialOverlayState)zOwner)),
        267 => (object?)F267(((global::Brindlecut.Shell.TutorialOverlayState)zOwner)),
        268 => (object?)F268(((global::Brindlecut.Shell.TutorialOverlayState)zOwner)),
        269 => (object?)F269(((global::Brindlecut.Shell.TutorialState)zOwner)),
        270 => (object?)F270(((global::Brindlecut.Shell.TutorialState)zOwner)),
        271 => (object?)F271(((global::Brindlecut.Shell.UnaryPopupOverlayInitialConfiguration)zOwner)),
        272 => (object?)F272(((global::Brindlecut.Shell.UnaryPopupOverlayInitialConfiguration)zOwner)),
        273 => (object?)F273(((global::Brindlecut.Shell.UnaryPopupOverlayInitialConfiguration)zOwner)),
        274 => (object?)F274(((global::Brindlecut.Shell.UnaryPopupOverlayState)zOwner)),
        275 => (object?)F275(((global::Brindlecut.Shell.UnaryPopupOverlayState)zOwner)),
        276 => (object?)F276(((global::Brindlecut.Shell.UnaryPopupOverlayState)zOwner)),
        277 => (object?)F277(((global::Brindlecut.Shell.WifiConnectivityOverlayState)zOwner)),
        278 => (object?)F278(((global::Brindlecut.Shell.WifiConnectivityOverlayState)zOwner)),
        279 => (object?)((global::Brindlecut.Shell.WifiConnectivityOverlayStateInitialConfiguration)zOwner).@ssid,
        280 => (object?)F280(((global::Brindlecut.Workshop.PassPlayCreationState)zOwner)),
        281 => (object?)F281(((global::Brindlecut.Workshop.PassPlayCreationState)zOwner)),
        282 => (object?)F282(((global::Brindlecut.Workshop.PassPlayPassScreenInitialConfiguration)zOwner)),
        283 => (object?)F283(((global::Brindlecut.Workshop.PassPlayPassScreenState)zOwner)),
        284 => (object?)F284(((global::Brindlecut.Workshop.PassPlayState)zOwner)),
        285 => (object?)F285(((global::Brindlecut.Workshop.PassPlayState)zOwner)),
        286 => (object?)F286(((global::Brindlecut.Workshop.PassPlayState)zOwner)),
        287 => (object?)F287(((global::Brindlecut.Workshop.PassPlayState)zOwner)),
        288 => (object?)F288(((global::Brindlecut.Workshop.PassPlayState)zOwner)),
        289 => (object?)F289(((global::Brindlecut.Workshop.PassPlayState)zOwner)),
        290 => (object?)F290(((global::Brindlecut.Workshop.PassPlayState)zOwner)),
        291 => (object?)F291(((global::Brindlecut.Workshop.PassPlayState)zOwner)),
        292 => (object?)F292(((global::Brindlecut.Workshop.PassPlayState)zOwner)),
        293 => (object?)F293(((global::Brindlecut.Workshop.PassPlayTakePhotoScreenInitialConfiguration)zOwner)),
        294 => (object?)F294(((global::Brindlecut.Workshop.PassPlayTakePhotoScreenState)zOwner)),
        295 => (object?)F295(((global::Brindlecut.Workshop.UGCChallengeScreenInitialConfiguration)zOwner)),
        296 => (object?)F296(((global::Brindlecut.Workshop.UGCChallengeScreenInitialConfiguration)zOwner)),
        297 => (object?)F297(((global::Brindlecut.Workshop.UGCChallengeScreenState)zOwner)),
        298 => (object?)F298(((global::Brindlecut.Workshop.UGCChallengeScreenState)zOwner)),
        299 => (object?)F299(((global::Brindlecut.Workshop.UGCChallengeScreenState)zOwner)),
        300 => (object?)F300(((global::Brindlecut.Workshop.UGCChallengeScreenState)zOwner)),
        301 => (object?)F301(((global::Brindlecut.Workshop.UGCChallengeScreenState)zOwner)),
        302 => (object?)F302(((global::Brindlecut.Workshop.UGCDateTime)zOwner)),
        303 => (object?)F303(((global::Brindlecut.Workshop.UGCDateTime)zOwner)),
        304 => (object?)F304(((global::Brindlecut.Workshop.UGCDateTime)zOwner)),
        305 => (object?)F305(((global::Brindlecut.Workshop.UGCDateTime)zOwner)),
        306 => (object?)F306(((global::Brindlecut.Workshop.UGCDateTime)zOwner)),
        307 => (object?)F307(((global::Brindlecut.Workshop.UGCDateTime)zOwner)),
        308 => (object?)F308(((global::Brindlecut.Workshop.UGCState)zOwner)),
        309 => (object?)F309(((global::Brindlecut.Workshop.UGCState)zOwner)),
        310 => (object?)F310(((global::Brindlecut.Workshop.UGCState)zOwner)),
        311 => (object?)F311(((global::Brindlecut.Workshop.UGCState)zOwner)),
        312 => (object?)F312(((global::Brindlecut.Workshop.UGCState)zOwner)),
        313 => (object?)F313(((global::Brindlecut.Workshop.UgcActiveCreationState)zOwner)),
        314 => (object?)F314(((global::Brindlecut.Workshop.UgcActiveCreationState)zOwner)),
        315 => (object?)F315(((global::Brindlecut.Workshop.UgcActiveCreationState)zOwner)),
        316 => (object?)F316(((global::Brindlecut.Workshop.UgcActiveCreationState)zOwner)),
        317 => (object?)F317(((global::Brindlecut.Workshop.UgcActiveCreationStateContainer)zOwner)),
        318 => (object?)F318(((global::Brindlecut.Workshop.UgcActiveDrawingCreationState)zOwner)),
        319 => (object?)F319(((global::Brindlecut.Workshop.UgcActiveWritingCreationState)zOwner)),
        320 => (object?)F320(((global::Brindlecut.Workshop.UgcChallengeSuggestionState)zOwner)),
        321 => (object?)F321(((global::Brindlecut.Workshop.UgcChallengeSuggestionStateContainer)zOwner)),
        322 => (object?)F322(((global::Brindlecut.Workshop.UgcChallengeSuggestionStateContainer)zOwner)),
        323 => (object?)F323(((global::Brindlecut.Workshop.UgcCompleteCreationState)zOwner)),
        324 => (object?)F324(((global::Brindlecut.Workshop.UgcCompleteCreationState)zOwner)),
        325 => (object?)F325(((global::Brindlecut.Workshop.UgcCompleteCreationState)zOwner)),
        326 => (object?)F326(((global::Brindlecut.Workshop.UgcCompleteCreationState)zOwner)),
        327 => (object?)F327(((global::Brindlecut.Workshop.UgcCompleteCreationState)zOwner)),
        328 => (object?)F328(((global::Brindlecut.Workshop.UgcCompleteDrawingCreationState)zOwner)),
        329 => (object?)F329(((global::Brindlecut.Workshop.UgcCompleteWritingCreationState)zOwner)),
        330 => (object?)F330(((global::Brindlecut.Workshop.UgcCreateHubScreenInitialConfiguration)zOwner)),
        331 => (object?)F331(((global::Brindlecut.Workshop.UgcCreateHubScreenState)zOwner)),
        332 => (object?)F332(((global::Brindlecut.Workshop.UgcCreateHubScreenState)zOwner)),
        333 => (object?)F333(((global::Brindlecut.Workshop.UgcShelvedCreationState)zOwner)),
        334 => (object?)F334(((global::Brindlecut.Workshop.UgcShelvedCreationState)zOwner)),
        335 => (object?)F335(((global::Brindlecut.Workshop.UgcShelvedCreationStateContainer)zOwner)),
        336 => (object?)F336(((global::Brindlecut.Workshop.UgcShelvedCreationStateContainer)zOwner)),
        337 => (object?)F337(((global::Brindlecut.Workshop.UgcShelvedDrawingCreationState)zOwner)),
        338 => (object?)F338(((global::Brindlecut.Workshop.UgcShelvedDrawingCreationState)zOwner)),
        339 => (object?)F339(((global::Brindlecut.Workshop.UgcShelvedWritingCreationState)zOwner)),
        340 => (object?)Unsafe.Unbox<global::System.Numerics.Vector2>(zOwner).@X,
        341 => (object?)Unsafe.Unbox<global::System.Numerics.Vector2>(zOwner).@Y,
        _ => throw new ArgumentOutOfRangeException(nameof(zId)),
    };

    /// <summary>
    /// Writes one field by id and is the counterpart of Get. StateField.As turns null into the
    /// default of the field's type and otherwise casts without converting, so a boxed Int64 for an
    /// Int32 field throws InvalidCastException. The owner is evaluated before the value; if either
    /// cast fails, the field keeps its old content.
    /// </summary>
    public static void Set(int zId, object zOwner, object? zValue)
    {
        // Each case stores one value and returns, so whatever gets past the switch had no case.
        // The numbers have to agree with Of and Get: a case that wrote another field of the same
        // type would compile and would go unnoticed here.
        switch (zId)
        {
            // The accessor returns a reference to the field, so its call can stand on the left of
            // an assignment. Traced for null: As gives the zero value of eActivityType, and that
            // is stored in the owner's activityType.
            case 0:
                F0(((global::Brindlecut.Activities.ActivityState)zOwner)) = StateField.As<global::Brindlecut.Activities.eActivityType>(zValue);
                return;
            // The cast to ActivityState accepts an object of a derived class, such as
            // DrawingActivityState, and stores the reference unchanged.
            case 1:
                F1(((global::Brindlecut.Activities.ActivityStateContainer)zOwner)) = StateField.As<global::Brindlecut.Activities.ActivityState>(zValue);
                return;
            // Stores a reference, not a copy: if one ImageState is set through 2 and 4, both
            // fields point at the same object.
            case 2:
                F2(((global::Brindlecut.Activities.AppImageContainerState)zOwner)) = StateField.As<global::Brindlecut.Party.ImageState>(zValue);
                return;
            // Null is allowed for the class-typed fields and clears the reference.
            case 3:
                F3(((global::Brindlecut.Activities.AppImageContainerState)zOwner)) = StateField.As<global::Brindlecut.Party.ImageState>(zValue);
                return;
            case 4:
                F4(((global::Brindlecut.Activities.AppImageContainerState)zOwner)) = StateField.As<global::Brindlecut.Party.ImageState>(zValue);
                return;
            // Works for each overlay state in the table, because the cast asks for the base class
            // and not for the concrete type.
            case 5:
                F5(((global::Brindlecut.Gui.GuiOverlayState)zOwner)) = StateField.As<global::Brindlecut.Gui.eGuiOverlayType>(zValue);
                return;
            // Reaches transitioning overlays only. For BatteryDisplayOverlayState, whose list
            // leaves out 6, the cast isn't relied on.
            case 6:
                F6(((global::Brindlecut.Gui.TransitioningGuiOverlayState)zOwner)) = StateField.As<global::Brindlecut.Gui.eTransitionPhase>(zValue);
                return;
            // Shares its enum with 8, so the in and out transition types are told apart by the id
            // alone.
            case 7:
                F7(((global::Brindlecut.Gui.TransitioningGuiOverlayState)zOwner)) = StateField.As<global::Brindlecut.Gui.eGuiOverlayTransitionType>(zValue);
                return;
            case 8:
                F8(((global::Brindlecut.Gui.TransitioningGuiOverlayState)zOwner)) = StateField.As<global::Brindlecut.Gui.eGuiOverlayTransitionType>(zValue);
                return;
            // The enum value has to arrive as that enum, or as its underlying integer type, for
            // the unboxing to succeed; a string with the member's name isn't parsed here.
            case 9:
                F9(((global::Brindlecut.Activities.CameraState)zOwner)) = StateField.As<global::Brindlecut.Activities.eCameraFacingDirection>(zValue);
                return;
            case 10:
                F10(((global::Brindlecut.Activities.CameraState)zOwner)) = StateField.As<global::Brindlecut.Activities.eCameraEffect>(zValue);
                return;
            // Assigned by plain member access. That the assignment compiles with the cast on its
            // left shows that CameraState is a class: a cast to a struct would give a copy that
            // can't be assigned to.
            case 11:
                ((global::Brindlecut.Activities.CameraState)zOwner).@cameraAvailability = StateField.As<global::Brindlecut.Activities.eCameraAvailability>(zValue);
                return;
            // A Single must be boxed as a Single. A double such as 1.5, as a JSON reader commonly
            // gives, has to be converted by the caller first.
            case 12:
                F12(((global::Brindlecut.Activities.CameraState)zOwner)) = StateField.As<global::System.Single>(zValue);
                return;
            case 13:
                F13(((global::Brindlecut.Activities.CameraState)zOwner)) = StateField.As<global::System.Single>(zValue);
                return;
            case 14:
                F14(((global::Brindlecut.Activities.CameraState)zOwner)) = StateField.As<global::System.Single>(zValue);
                return;
            // The second field of CameraState without an accessor. It follows the same null rule
            // as the rest: the enum's zero value is stored.
            case 15:
                ((global::Brindlecut.Activities.CameraState)zOwner).@shutdownSetting = StateField.As<global::Brindlecut.Activities.eCameraShutdownSetting>(zValue);
                return;
            case 16:
                F16(((global::Brindlecut.Activities.CameraState)zOwner)) = StateField.As<global::Brindlecut.Activities.eCameraIntent>(zValue);
                return;
            // The declaring class is the concrete one here, so an owner that is merely an
            // ActivityState is refused, though id 0 would accept it.
            case 17:
                F17(((global::Brindlecut.Activities.CapturePhotoActivityState)zOwner)) = StateField.As<global::Brindlecut.Party.ImageState>(zValue);
                return;
            // The tool state is stored by reference, so later changes to its fields 24 to 26 show
            // through the activity that holds it.
            case 18:
                F18(((global::Brindlecut.Activities.DrawingActivityState)zOwner)) = StateField.As<global::Brindlecut.Activities.DrawingActivityToolState>(zValue);
                return;
            case 19:
                F19(((global::Brindlecut.Activities.DrawingActivityState)zOwner)) = StateField.As<global::Brindlecut.Party.ImageState>(zValue);
                return;
            // The enum is the one in the Activities namespace. A value of
            // PassPlayState.eDrawingState, used by 289, is another type of the same short name.
            case 20:
                F20(((global::Brindlecut.Activities.DrawingActivityState)zOwner)) = StateField.As<global::Brindlecut.Activities.eDrawingState>(zValue);
                return;
            // The list must be exactly a list of eDrawingColour; a list of integers or of names
            // isn't converted element by element.
            case 21:
                F21(((global::Brindlecut.Activities.DrawingActivityState)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.Activities.eDrawingColour>>(zValue);
                return;
            // Takes a single colour, whereas 21 takes a list of the same enum. A list given to 22
            // fails in the cast.
            case 22:
                F22(((global::Brindlecut.Activities.DrawingActivityToolColourSettingState)zOwner)) = StateField.As<global::Brindlecut.Activities.eDrawingColour>(zValue);
                return;
            case 23:
                F23(((global::Brindlecut.Activities.DrawingActivityToolSizeSettingState)zOwner)) = StateField.As<global::Brindlecut.Activities.eDrawingToolSize>(zValue);
                return;
            case 24:
                F24(((global::Brindlecut.Activities.DrawingActivityToolState)zOwner)) = StateField.As<global::Brindlecut.Activities.eDrawingToolType>(zValue);
                return;
            // The cast needs the exact closed dictionary type. Its lists must be declared with the
            // base element type: a list declared with a derived setting type isn't accepted as a
            // list of DrawingActivityToolSettingState, even if its elements would fit.
            case 25:
                F25(((global::Brindlecut.Activities.DrawingActivityToolState)zOwner)) = StateField.As<global::System.Collections.Generic.Dictionary<global::Brindlecut.Activities.eDrawingToolType, global::System.Collections.Generic.List<global::Brindlecut.Activities.DrawingActivityToolSettingState>>>(zValue);
                return;
            case 26:
                F26(((global::Brindlecut.Activities.DrawingActivityToolState)zOwner)) = StateField.As<global::Brindlecut.Activities.eColourPaletteType>(zValue);
                return;
            // Changes the configuration only. The screen state's field of the same name is written
            // by case 35.
            case 27:
                F27(((global::Brindlecut.Activities.DrawingScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Shell.eGuiNavigationAreaMode>(zValue);
                return;
            case 28:
                F28(((global::Brindlecut.Activities.DrawingScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Activities.eDrawingScreenIntent>(zValue);
                return;
            // Null is stored as null: As returns the default of String, which is a null reference
            // and not an empty text.
            case 29:
                F29(((global::Brindlecut.Activities.DrawingScreenInitialConfiguration)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Null becomes false, so an absent flag and a flag that was saved as false end up the
            // same.
            case 30:
                F30(((global::Brindlecut.Activities.DrawingScreenInitialConfiguration)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // Serves the screen states through their common base class. It doesn't touch the
            // screenType inside constructionInfo, which has the id 111.
            case 31:
                F31(((global::Brindlecut.Gui.GuiScreenState)zOwner)) = StateField.As<global::Brindlecut.Gui.eGuiScreenType>(zValue);
                return;
            case 32:
                F32(((global::Brindlecut.Gui.TransitioningGuiScreenState)zOwner)) = StateField.As<global::Brindlecut.Gui.eTransitionPhase>(zValue);
                return;
            // Replaces the whole ScreenConstructionInfo object. To change one member, the object
            // is read with 33 and written with 109 to 112, and it needs no second call here
            // because it is a class.
            case 33:
                F33(((global::Brindlecut.Gui.TransitioningGuiScreenState)zOwner)) = StateField.As<global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo>(zValue);
                return;
            case 34:
                F34(((global::Brindlecut.Activities.DrawingScreenState)zOwner)) = StateField.As<global::Brindlecut.Activities.eDrawingScreenConfirmationAreaMode>(zValue);
                return;
            // Casts to DrawingScreenState; TakePhotoScreenState has the same name and enum for the
            // field but goes through case 48.
            case 35:
                F35(((global::Brindlecut.Activities.DrawingScreenState)zOwner)) = StateField.As<global::Brindlecut.Shell.eGuiNavigationAreaMode>(zValue);
                return;
            case 36:
                F36(((global::Brindlecut.Activities.DrawingScreenState)zOwner)) = StateField.As<global::Brindlecut.Activities.eDrawingScreenIntent>(zValue);
                return;
            case 37:
                F37(((global::Brindlecut.Activities.DrawingScreenState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // The enum is nested in DrawingScreenState, so a value of the flow state of
            // ChoosePlayerAnswerScreenState is a different type even where the numbers agree.
            case 38:
                F38(((global::Brindlecut.Activities.DrawingScreenState)zOwner)) = StateField.As<global::Brindlecut.Activities.DrawingScreenState.eScreenFlowState>(zValue);
                return;
            case 39:
                F39(((global::Brindlecut.Activities.DrawingScreenState)zOwner)) = StateField.As<global::Brindlecut.Activities.eDrawingScreenTextureMode>(zValue);
                return;
            case 40:
                F40(((global::Brindlecut.Activities.DrawingScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Three fields in a row, 40 to 42, hold an id, a label text and a flag. The two
            // strings could be exchanged without an error; the flag couldn't, as a string doesn't
            // unbox to Boolean.
            case 41:
                F41(((global::Brindlecut.Activities.DrawingScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 42:
                F42(((global::Brindlecut.Activities.DrawingScreenState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // The configuration's main area mode; the next two cases complete the configuration
            // before the state's own fields begin at 46.
            case 43:
                F43(((global::Brindlecut.Activities.TakePhotoScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Activities.eTakePhotoScreenMainAreaMode>(zValue);
                return;
            case 44:
                F44(((global::Brindlecut.Activities.TakePhotoScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Activities.eTakePhotoScreenCaptureAreaMode>(zValue);
                return;
            case 45:
                F45(((global::Brindlecut.Activities.TakePhotoScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Shell.eGuiNavigationAreaMode>(zValue);
                return;
            // The state's copy of the main area mode. Its enum is the same as in case 43, but the
            // owner must be a TakePhotoScreenState.
            case 46:
                F46(((global::Brindlecut.Activities.TakePhotoScreenState)zOwner)) = StateField.As<global::Brindlecut.Activities.eTakePhotoScreenMainAreaMode>(zValue);
                return;
            case 47:
                F47(((global::Brindlecut.Activities.TakePhotoScreenState)zOwner)) = StateField.As<global::Brindlecut.Activities.eTakePhotoScreenCaptureAreaMode>(zValue);
                return;
            case 48:
                F48(((global::Brindlecut.Activities.TakePhotoScreenState)zOwner)) = StateField.As<global::Brindlecut.Shell.eGuiNavigationAreaMode>(zValue);
                return;
            case 49:
                F49(((global::Brindlecut.Activities.TakePhotoScreenState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // Copies the Rect out of its box into the field. A reader that fills a boxed Rect with
            // 95 to 98 must do so before this call, as later changes to the box don't reach the
            // field. Null stores a Rect with its four numbers zero.
            case 50:
                F50(((global::Brindlecut.Activities.TakePhotoScreenState)zOwner)) = StateField.As<global::Brindlecut.Engine.Graphics.Rect>(zValue);
                return;
            case 51:
                F51(((global::Brindlecut.Activities.TextEntryScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Activities.eTextEntryScreenIntent>(zValue);
                return;
            // The number is stored as given; no range is enforced here, so zero or a negative
            // maximum is passed on to whoever reads the field.
            case 52:
                F52(((global::Brindlecut.Activities.TextEntryScreenInitialConfiguration)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 53:
                F53(((global::Brindlecut.Activities.TextEntryScreenInitialConfiguration)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 54:
                F54(((global::Brindlecut.Activities.TextEntryScreenInitialConfiguration)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // The state's maxNumChars, after which 56 sets intent; in the configuration the pair
            // is in the opposite order, 52 and 51.
            case 55:
                F55(((global::Brindlecut.Activities.TextEntryScreenState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 56:
                F56(((global::Brindlecut.Activities.TextEntryScreenState)zOwner)) = StateField.As<global::Brindlecut.Activities.eTextEntryScreenIntent>(zValue);
                return;
            case 57:
                F57(((global::Brindlecut.Activities.TextEntryScreenState)zOwner)) = StateField.As<global::Brindlecut.Activities.eTextEntryScreenMode>(zValue);
                return;
            // An Int32 position number. It isn't compared with the place the entry has in the log
            // list.
            case 58:
                F58(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 59:
                F59(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 60:
                F60(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            // Int64, so a boxed Int32 is refused even though its value would fit. The caller has
            // to widen it before the call.
            case 61:
                F61(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)) = StateField.As<global::System.Int64>(zValue);
                return;
            case 62:
                F62(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)) = StateField.As<global::System.Int64>(zValue);
                return;
            // The field name ends in capitals, but its type is String like the UUID and name that
            // follow.
            case 63:
                F63(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 64:
                F64(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 65:
                F65(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 66:
                F66(((global::Brindlecut.ChatSound.ChatLogEntryState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            // Expects the eViewState nested in ChatLogOverlayState. The owner's inherited overlay
            // fields are set by 5 to 8.
            case 67:
                F67(((global::Brindlecut.ChatSound.ChatLogOverlayState)zOwner)) = StateField.As<global::Brindlecut.ChatSound.ChatLogOverlayState.eViewState>(zValue);
                return;
            case 68:
                F68(((global::Brindlecut.ChatSound.ChatLogOverlayState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // Takes over the list that is passed in. As the reference is kept, elements added to
            // that list afterwards appear in the chat log as well.
            case 69:
                F69(((global::Brindlecut.ChatSound.ChatLogState)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.ChatSound.ChatLogEntryState>>(zValue);
                return;
            // Stored independently of the log: setting the list in case 69 doesn't adjust this
            // index.
            case 70:
                F70(((global::Brindlecut.ChatSound.ChatLogState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 71:
                F71(((global::Brindlecut.ChatSound.ChatLogState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // The enum is nested in ChatLogState, and null gives its zero value.
            case 72:
                F72(((global::Brindlecut.ChatSound.ChatLogState)zOwner)) = StateField.As<global::Brindlecut.ChatSound.ChatLogState.eChatLogAudioMessageResult>(zValue);
                return;
            case 73:
                F73(((global::Brindlecut.ChatSound.ChatLogState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // The first of two Single fields; 74 is a span by name and 75 a point in time, and
            // both are stored without change or comparison.
            case 74:
                F74(((global::Brindlecut.ChatSound.ChatLogState)zOwner)) = StateField.As<global::System.Single>(zValue);
                return;
            case 75:
                F75(((global::Brindlecut.ChatSound.ChatLogState)zOwner)) = StateField.As<global::System.Single>(zValue);
                return;
            // The elements are ChatLogNameData objects, which are classes, so they can be filled
            // with 78 to 80 before or after the list is stored.
            case 76:
                F76(((global::Brindlecut.ChatSound.ChatLogState)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.ChatSound.ChatLogState.ChatLogNameData>>(zValue);
                return;
            // Null leaves the owner without a dictionary, not with an empty one, so an empty
            // dictionary has to be passed as such to be kept.
            case 77:
                F77(((global::Brindlecut.ChatSound.ChatLogState)zOwner)) = StateField.As<global::System.Collections.Generic.Dictionary<global::System.String, global::System.String>>(zValue);
                return;
            // Plain access to a class nested in ChatLogState. Being a class, the owner is changed
            // itself and needn't be put back into the nameData list.
            case 78:
                ((global::Brindlecut.ChatSound.ChatLogState.ChatLogNameData)zOwner).@playerUUID = StateField.As<global::System.String>(zValue);
                return;
            case 79:
                ((global::Brindlecut.ChatSound.ChatLogState.ChatLogNameData)zOwner).@playerName = StateField.As<global::System.String>(zValue);
                return;
            case 80:
                ((global::Brindlecut.ChatSound.ChatLogState.ChatLogNameData)zOwner).@playerNimblName = StateField.As<global::System.String>(zValue);
                return;
            // From here to 89 the cases fill the nine parts of AppState. Each call replaces one
            // part and leaves the other eight, so the order of the calls doesn't matter.
            case 81:
                F81(((global::Brindlecut.Core.AppState)zOwner)) = StateField.As<global::Brindlecut.Core.AppStateSerialisationData>(zValue);
                return;
            case 82:
                F82(((global::Brindlecut.Core.AppState)zOwner)) = StateField.As<global::Brindlecut.Gui.GuiState>(zValue);
                return;
            case 83:
                F83(((global::Brindlecut.Core.AppState)zOwner)) = StateField.As<global::Brindlecut.Activities.ActivityStateContainer>(zValue);
                return;
            // The object set here has 36 persisted fields of its own, which are written with
            // separate calls that take the PartyGameState as owner.
            case 84:
                F84(((global::Brindlecut.Core.AppState)zOwner)) = StateField.As<global::Brindlecut.Party.PartyGameState>(zValue);
                return;
            case 85:
                F85(((global::Brindlecut.Core.AppState)zOwner)) = StateField.As<global::Brindlecut.Activities.CameraState>(zValue);
                return;
            case 86:
                F86(((global::Brindlecut.Core.AppState)zOwner)) = StateField.As<global::Brindlecut.Activities.AppImageContainerState>(zValue);
                return;
            // Stores the container, not the creation in it; the creation is set by 317 with this
            // container as owner.
            case 87:
                F87(((global::Brindlecut.Core.AppState)zOwner)) = StateField.As<global::Brindlecut.Workshop.UgcActiveCreationStateContainer>(zValue);
                return;
            case 88:
                F88(((global::Brindlecut.Core.AppState)zOwner)) = StateField.As<global::Brindlecut.Workshop.PassPlayState>(zValue);
                return;
            case 89:
                F89(((global::Brindlecut.Core.AppState)zOwner)) = StateField.As<global::Brindlecut.Shell.TutorialState>(zValue);
                return;
            // Expects a UGCDateTime object. A DateTime or a text isn't converted.
            case 90:
                F90(((global::Brindlecut.Core.AppStateSerialisationData)zOwner)) = StateField.As<global::Brindlecut.Workshop.UGCDateTime>(zValue);
                return;
            case 91:
                F91(((global::Brindlecut.Core.AppStateSerialisationData)zOwner)) = StateField.As<global::Brindlecut.Workshop.UGCDateTime>(zValue);
                return;
            // The version is kept as a string and not checked or compared here.
            case 92:
                F92(((global::Brindlecut.Core.AppStateSerialisationData)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 93:
                F93(((global::Brindlecut.Core.AppStateSerialisationData)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 94:
                F94(((global::Brindlecut.Debug.FlickTestScreenState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            // Unsafe.Unbox returns a reference into the box, so the write changes the very object
            // the caller holds. An ordinary cast would unbox a copy, and the change would be lost.
            // The owner must be a boxed Rect.
            case 95:
                Unsafe.Unbox<global::Brindlecut.Engine.Graphics.Rect>(zOwner).@x = StateField.As<global::System.Single>(zValue);
                return;
            case 96:
                Unsafe.Unbox<global::Brindlecut.Engine.Graphics.Rect>(zOwner).@y = StateField.As<global::System.Single>(zValue);
                return;
            // Writes one number only: after setting width on a box with x 1 and y 2, these two are
            // still 1 and 2.
            case 97:
                Unsafe.Unbox<global::Brindlecut.Engine.Graphics.Rect>(zOwner).@width = StateField.As<global::System.Single>(zValue);
                return;
            case 98:
                Unsafe.Unbox<global::Brindlecut.Engine.Graphics.Rect>(zOwner).@height = StateField.As<global::System.Single>(zValue);
                return;
            // The cast uses the class spelled with GUI in capitals. The value has the same enum as
            // ids 31 and 111.
            case 99:
                F99(((global::Brindlecut.Gui.GUIScreenStateRecording)zOwner)) = StateField.As<global::Brindlecut.Gui.eGuiScreenType>(zValue);
                return;
            // An object of a derived configuration class is stored with its full type, though the
            // field is declared with the base class.
            case 100:
                F100(((global::Brindlecut.Gui.GUIScreenStateRecording)zOwner)) = StateField.As<global::Brindlecut.Gui.GuiScreenInitialConfiguration>(zValue);
                return;
            // The list has to be declared with GuiOverlayState as element type; its elements may
            // be concrete overlay states.
            case 101:
                F101(((global::Brindlecut.Gui.GuiOverlayStateContainer)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.Gui.GuiOverlayState>>(zValue);
                return;
            // Sets the in transition for the three configurations that inherit it.
            // TutorialOverlayInitialConfiguration has its own field of that name and uses 264.
            case 102:
                F102(((global::Brindlecut.Gui.GuiOverlayTransitionsInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Gui.eGuiOverlayTransitionType>(zValue);
                return;
            case 103:
                F103(((global::Brindlecut.Gui.GuiOverlayTransitionsInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Gui.eGuiOverlayTransitionType>(zValue);
                return;
            // The stack as a whole is a list, and currentRecording is set apart by 105. Nothing
            // here puts the current recording on the list or takes it off.
            case 104:
                F104(((global::Brindlecut.Gui.GuiScreenStateRecordingStack)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.Gui.GUIScreenStateRecording>>(zValue);
                return;
            case 105:
                F105(((global::Brindlecut.Gui.GuiScreenStateRecordingStack)zOwner)) = StateField.As<global::Brindlecut.Gui.GUIScreenStateRecording>(zValue);
                return;
            // Accepts a screen state of a derived class, which keeps its own type and fields.
            case 106:
                F106(((global::Brindlecut.Gui.GuiState)zOwner)) = StateField.As<global::Brindlecut.Gui.GuiScreenState>(zValue);
                return;
            case 107:
                F107(((global::Brindlecut.Gui.GuiState)zOwner)) = StateField.As<global::Brindlecut.Gui.GuiOverlayStateContainer>(zValue);
                return;
            // The value is the stack object; the list inside it is written by 104 with that object
            // as owner.
            case 108:
                F108(((global::Brindlecut.Gui.GuiState)zOwner)) = StateField.As<global::Brindlecut.Gui.GuiScreenStateRecordingStack>(zValue);
                return;
            // ScreenConstructionInfo is a class, as the plain assignment through the cast shows,
            // so the change is visible in the screen state that refers to it without a further
            // call for id 33.
            case 109:
                ((global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo)zOwner).@transitionType = StateField.As<global::Brindlecut.Gui.eGuiScreenTransitionType>(zValue);
                return;
            // Has the same enum type as 109, so the first and the subsequent transition are
            // distinguished by the id alone.
            case 110:
                ((global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo)zOwner).@subsequentTransitionType = StateField.As<global::Brindlecut.Gui.eGuiScreenTransitionType>(zValue);
                return;
            case 111:
                ((global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo)zOwner).@screenType = StateField.As<global::Brindlecut.Gui.eGuiScreenType>(zValue);
                return;
            // Null is accepted and leaves the construction info without a configuration.
            case 112:
                ((global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo)zOwner).@initialConfig = StateField.As<global::Brindlecut.Gui.GuiScreenInitialConfiguration>(zValue);
                return;
            // The chosen card is held as a string here; case 94 stores a card id as an Int32 in
            // another screen.
            case 113:
                F113(((global::Brindlecut.Party.CardEntryScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 114:
                F114(((global::Brindlecut.Party.CardEntryScreenState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // Takes the flow state enum nested in ChoosePlayerAnswerScreenState, not the one used
            // by case 38.
            case 115:
                F115(((global::Brindlecut.Party.ChoosePlayerAnswerScreenState)zOwner)) = StateField.As<global::Brindlecut.Party.ChoosePlayerAnswerScreenState.eScreenFlowState>(zValue);
                return;
            case 116:
                F116(((global::Brindlecut.Party.ChoosePlayerAnswerScreenState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // A Single, stored as passed. No relation to the current time is checked.
            case 117:
                F117(((global::Brindlecut.Party.ChoosePlayerAnswerScreenState)zOwner)) = StateField.As<global::System.Single>(zValue);
                return;
            case 118:
                F118(((global::Brindlecut.Party.GeneralHoldingScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // The flag tells how message is meant, but it is stored separately: setting the text
            // with 118 leaves it as it was.
            case 119:
                F119(((global::Brindlecut.Party.GeneralHoldingScreenState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // Owner may be any of the holding configurations, since the cast is to their base
            // class.
            case 120:
                F120(((global::Brindlecut.Party.HoldingScreenInitialConfiguration)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 121:
                F121(((global::Brindlecut.Party.HoldingScreenInitialConfiguration)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 122:
                F122(((global::Brindlecut.Party.HoldingScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Gui.eGuiScreenOverlaySupportType>(zValue);
                return;
            // Also sets the texture id of a PlayerImageState, which derives from ImageState.
            case 123:
                F123(((global::Brindlecut.Party.ImageState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // First of two Int32 fields that only the id tells apart; nothing requires the current
            // number to differ from the previous one.
            case 124:
                F124(((global::Brindlecut.Party.JokerEarnedScreenInitialConfiguration)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 125:
                F125(((global::Brindlecut.Party.JokerEarnedScreenInitialConfiguration)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            // The state's numbers are written here and in the next case, and the configuration's
            // 124 and 125 stay as they are.
            case 126:
                F126(((global::Brindlecut.Party.JokerEarnedScreenState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 127:
                F127(((global::Brindlecut.Party.JokerEarnedScreenState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            // Stores the texture id as text. Whether a texture with this id exists isn't looked
            // up.
            case 128:
                F128(((global::Brindlecut.Party.MimicPhotoScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 129:
                F129(((global::Brindlecut.Party.NameEntryScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Belongs to the name entry screen; the dialog flag of the card entry screen is case
            // 114.
            case 130:
                F130(((global::Brindlecut.Party.NameEntryScreenState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 131:
                F131(((global::Brindlecut.Party.OtherPhotoHoldingScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 132:
                F132(((global::Brindlecut.Party.OtherUgcHoldingScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 133:
                F133(((global::Brindlecut.Party.PartyContinueScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Party.ePartyContinueScreenMode>(zValue);
                return;
            // Three of the four fields from 134 to 137 are Single, with the enum in case 135
            // between them, so a loop over this range has to give each value its own type.
            case 134:
                F134(((global::Brindlecut.Party.PartyContinueScreenState)zOwner)) = StateField.As<global::System.Single>(zValue);
                return;
            case 135:
                F135(((global::Brindlecut.Party.PartyContinueScreenState)zOwner)) = StateField.As<global::Brindlecut.Party.ePartyContinueScreenMode>(zValue);
                return;
            case 136:
                F136(((global::Brindlecut.Party.PartyContinueScreenState)zOwner)) = StateField.As<global::System.Single>(zValue);
                return;
            // A proportion by its name, but no limit such as 0 to 1 is applied when it is stored.
            case 137:
                F137(((global::Brindlecut.Party.PartyContinueScreenState)zOwner)) = StateField.As<global::System.Single>(zValue);
                return;
            // The owner is the small connection object, which has to exist before this call; it is
            // put into the game state by 183.
            case 138:
                F138(((global::Brindlecut.Party.PartyGameConnectionState)zOwner)) = StateField.As<global::Brindlecut.Party.ePartyGameConnectionStatus>(zValue);
                return;
            case 139:
                F139(((global::Brindlecut.Party.PartyGameQuickDrawState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 140:
                F140(((global::Brindlecut.Party.PartyGameQuickDrawState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 141:
                F141(((global::Brindlecut.Party.PartyGameQuickDrawState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // A count kept as Int32. Negative values aren't rejected.
            case 142:
                F142(((global::Brindlecut.Party.PartyGameQuickDrawState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            // The enum is nested in RoundTypeEnumUtil and is shared with case 151, but the owners
            // differ: round statistics here and the game state there.
            case 143:
                F143(((global::Brindlecut.Party.PartyGameRoundStats)zOwner)) = StateField.As<global::Brindlecut.Link.RoundTypeEnumUtil.eRoundType>(zValue);
                return;
            // Int64 like sessionStartTime in case 148, and unlike the Single times in the screen
            // and camera states.
            case 144:
                F144(((global::Brindlecut.Party.PartyGameRoundStats)zOwner)) = StateField.As<global::System.Int64>(zValue);
                return;
            case 145:
                F145(((global::Brindlecut.Party.PartyGameRoundStats)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 146:
                F146(((global::Brindlecut.Party.PartyGameSessionStats)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // The round object is stored by reference. Setting it doesn't add it to
            // previousRounds, which is a separate list.
            case 147:
                F147(((global::Brindlecut.Party.PartyGameSessionStats)zOwner)) = StateField.As<global::Brindlecut.Party.PartyGameRoundStats>(zValue);
                return;
            case 148:
                F148(((global::Brindlecut.Party.PartyGameSessionStats)zOwner)) = StateField.As<global::System.Int64>(zValue);
                return;
            // The list of rounds needs PartyGameRoundStats as its exact element type.
            case 149:
                F149(((global::Brindlecut.Party.PartyGameSessionStats)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.Party.PartyGameRoundStats>>(zValue);
                return;
            // The enum lies in Workshop.Scenario, although the owner is the party game state; case
            // 171 uses the same enum for another field.
            case 150:
                F150(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Workshop.Scenario.eScenarioType>(zValue);
                return;
            case 151:
                F151(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Link.RoundTypeEnumUtil.eRoundType>(zValue);
                return;
            case 152:
                F152(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            // Expects the wrapper class PlayerDetailsState and not the list of players. The list
            // is set on that wrapper by 200.
            case 153:
                F153(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Party.PlayerDetailsState>(zValue);
                return;
            // Same type as 153. Passing one object to both makes the old and the current details
            // the same instance, and later changes then show in both.
            case 154:
                F154(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Party.PlayerDetailsState>(zValue);
                return;
            case 155:
                F155(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // The local player's id as Int32, kept beside the name in 155. The player list isn't
            // searched for it.
            case 156:
                F156(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 157:
                F157(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 158:
                F158(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Sets the stage of the game alone. The fields that go with a stage, such as the round
            // type or question id, keep their values.
            case 159:
                F159(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Party.ePartyGameState>(zValue);
                return;
            // An Int32 id for a chosen answer, while a typed answer is text and goes to 161;
            // storing one doesn't clear the other.
            case 160:
                F160(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 161:
                F161(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 162:
                F162(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // One of several independent flags. Setting jokerUsed changes neither jokerSent in 168
            // nor the count in 174.
            case 163:
                F163(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 164:
                F164(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 165:
                F165(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 166:
                F166(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Party.ePartyGameProfileCreationState>(zValue);
                return;
            // The enum is nested in PlayerDetailState, yet the owner is PartyGameState, so the
            // qualified value type and the cast name different classes.
            case 167:
                F167(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Party.PlayerDetailState.eProfileType>(zValue);
                return;
            case 168:
                F168(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // Begins the group of skipProfile fields, 169 to 172, which hold a flag, an index, a
            // scenario and a challenge type. They are stored one by one and aren't checked against
            // the flag.
            case 169:
                F169(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 170:
                F170(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 171:
                F171(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Workshop.Scenario.eScenarioType>(zValue);
                return;
            case 172:
                F172(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Workshop.eUgcChallengeType>(zValue);
                return;
            case 173:
                F173(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 174:
                F174(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            // Puts in a whole chat log. Its nine fields are written with the ids 69 to 77 and the
            // ChatLogState as owner.
            case 175:
                F175(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.ChatSound.ChatLogState>(zValue);
                return;
            case 176:
                F176(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // Two extra texts follow each other, 177 and 178, both strings; only the id decides
            // which panel field gets the text.
            case 177:
                F177(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 178:
                F178(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // paused and online are separate flags, and the connection status in 183 is a third,
            // separate part that isn't derived from them.
            case 179:
                F179(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 180:
                F180(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 181:
                F181(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Party.PartyGameQuickDrawState>(zValue);
                return;
            // An enum and not a Boolean, despite the name, so a boxed true or false fails in the
            // cast.
            case 182:
                F182(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Party.eUgcEnabledState>(zValue);
                return;
            // Null removes the connection object, which is different from a connection object
            // whose status is the enum's zero value.
            case 183:
                F183(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Party.PartyGameConnectionState>(zValue);
                return;
            case 184:
                F184(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::Brindlecut.Party.PartyGameSessionStats>(zValue);
                return;
            // The last of the 36 fields of PartyGameState, a Single.
            case 185:
                F185(((global::Brindlecut.Party.PartyGameState)zOwner)) = StateField.As<global::System.Single>(zValue);
                return;
            case 186:
                F186(((global::Brindlecut.Party.PartyUgcPickerScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 187:
                F187(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // name, nimblName and displayName, cases 187, 188 and 199, are three strings of one
            // player. None is filled in from another when it is null.
            case 188:
                F188(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 189:
                F189(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            // The slot is set apart from the player id in 189, and no uniqueness among the players
            // is checked.
            case 190:
                F190(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 191:
                F191(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Needs a PlayerImageState. A plain ImageState is refused, as a base class object
            // isn't one of the derived class.
            case 192:
                F192(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::Brindlecut.Party.PlayerImageState>(zValue);
                return;
            case 193:
                F193(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::Brindlecut.Party.PlayerImageState>(zValue);
                return;
            // The network state enum is nested in PlayerDetailState; it belongs to one player, in
            // contrast to the connection status of the game in 138.
            case 194:
                F194(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::Brindlecut.Party.PlayerDetailState.ePlayerNetworkState>(zValue);
                return;
            case 195:
                F195(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // The jokers left to this player as Int32; no lower limit is applied.
            case 196:
                F196(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 197:
                F197(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 198:
                F198(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 199:
                F199(((global::Brindlecut.Party.PlayerDetailState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Stores the list of players inside the wrapper. Null here makes a wrapper without a
            // list, which a reader of the field has to expect.
            case 200:
                F200(((global::Brindlecut.Party.PlayerDetailsState)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.Party.PlayerDetailState>>(zValue);
                return;
            // Only for PlayerImageState; the inherited textureId of the same object is set by 123.
            case 201:
                F201(((global::Brindlecut.Party.PlayerImageState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 202:
                F202(((global::Brindlecut.Party.ProfilePortraitPhotoScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Party.eProfilePortraitPhotoScreenState>(zValue);
                return;
            // Writes the state's mode. Value type and field name equal case 202, so the cast of
            // the owner is what keeps the two cases apart.
            case 203:
                F203(((global::Brindlecut.Party.ProfilePortraitPhotoScreenState)zOwner)) = StateField.As<global::Brindlecut.Party.eProfilePortraitPhotoScreenState>(zValue);
                return;
            case 204:
                F204(((global::Brindlecut.Party.QuickDrawHoldingScreenInitialConfiguration)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // Null gives false, as for the configuration's flag in 204, and neither flag is copied
            // to the other.
            case 205:
                F205(((global::Brindlecut.Party.QuickDrawHoldingScreenState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 206:
                F206(((global::Brindlecut.Party.QuickDrawPhotoScreenInitialConfiguration)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // First of the two string fields of the quick draw photo state; the description in 208
            // takes the same type.
            case 207:
                F207(((global::Brindlecut.Party.QuickDrawPhotoScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 208:
                F208(((global::Brindlecut.Party.QuickDrawPhotoScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 209:
                F209(((global::Brindlecut.Party.WaitScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Party.eWaitScreenType>(zValue);
                return;
            case 210:
                F210(((global::Brindlecut.Party.WaitScreenState)zOwner)) = StateField.As<global::Brindlecut.Party.eWaitScreenType>(zValue);
                return;
            // A permission object is made up of two enums. A value for 212 given here by mistake
            // is of a different enum type.
            case 211:
                F211(((global::Brindlecut.Platform.AppPermissionState)zOwner)) = StateField.As<global::Brindlecut.Platform.eAppPermissionType>(zValue);
                return;
            case 212:
                F212(((global::Brindlecut.Platform.AppPermissionState)zOwner)) = StateField.As<global::Brindlecut.Platform.eAppPermissionState>(zValue);
                return;
            // A string and not a flag or an enum, so the content is taken over as it is.
            case 213:
                F213(((global::Brindlecut.Platform.AppTelemetryChatMessageStats)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 214:
                F214(((global::Brindlecut.Platform.AppTelemetryChatMessageStats)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 215:
                F215(((global::Brindlecut.Platform.AppTelemetryPassAndPlayStats)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 216:
                F216(((global::Brindlecut.Platform.AppTelemetryPassAndPlayStats)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 217:
                F217(((global::Brindlecut.Platform.AppTelemetryPhotoTakenStats)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // The effect is stored as the camera's enum, so a value read with id 10 from
            // CameraState fits without conversion.
            case 218:
                F218(((global::Brindlecut.Platform.AppTelemetryPhotoTakenStats)zOwner)) = StateField.As<global::Brindlecut.Activities.eCameraEffect>(zValue);
                return;
            // The first of five lists, each with its own element class; a list meant for one of
            // the other four fails in the cast instead of being stored in the wrong place.
            case 219:
                F219(((global::Brindlecut.Platform.AppTelemetryState)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryTutorialStats>>(zValue);
                return;
            case 220:
                F220(((global::Brindlecut.Platform.AppTelemetryState)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryPassAndPlayStats>>(zValue);
                return;
            case 221:
                F221(((global::Brindlecut.Platform.AppTelemetryState)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryPhotoTakenStats>>(zValue);
                return;
            case 222:
                F222(((global::Brindlecut.Platform.AppTelemetryState)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryChatMessageStats>>(zValue);
                return;
            case 223:
                F223(((global::Brindlecut.Platform.AppTelemetryState)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryUgcUsedStats>>(zValue);
                return;
            case 224:
                F224(((global::Brindlecut.Platform.AppTelemetryState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 225:
                F225(((global::Brindlecut.Platform.AppTelemetryState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // A counter that is stored as given; it is neither raised nor reset here.
            case 226:
                F226(((global::Brindlecut.Platform.AppTelemetryState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 227:
                F227(((global::Brindlecut.Platform.AppTelemetryTutorialStats)zOwner)) = StateField.As<global::Brindlecut.Shell.eTutorialType>(zValue);
                return;
            // Needs a boxed DateTime; a text with a date or a UGCDateTime is refused. Null stores
            // DateTime.MinValue, the default of the type.
            case 228:
                F228(((global::Brindlecut.Platform.AppTelemetryTutorialStats)zOwner)) = StateField.As<global::System.DateTime>(zValue);
                return;
            case 229:
                F229(((global::Brindlecut.Platform.AppTelemetryTutorialStats)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 230:
                F230(((global::Brindlecut.Platform.AppTelemetryTutorialStats)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 231:
                F231(((global::Brindlecut.Platform.AppTelemetryUgcUsedStats)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Replaces the whole list of permissions and leaves the popup counter in 233 alone.
            case 232:
                F232(((global::Brindlecut.Platform.PermissionsState)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.Platform.AppPermissionState>>(zValue);
                return;
            case 233:
                F233(((global::Brindlecut.Platform.PermissionsState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 234:
                F234(((global::Brindlecut.Shell.BatteryDisplayOverlayState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // The enum is nested in DebugBatteryLevel. The text that is displayed is a separate
            // string, set by 234, and isn't derived from this value.
            case 235:
                F235(((global::Brindlecut.Shell.BatteryDisplayOverlayState)zOwner)) = StateField.As<global::Brindlecut.Platform.DebugBatteryLevel.eBatteryChargeState>(zValue);
                return;
            case 236:
                F236(((global::Brindlecut.Shell.BinaryObjectPopupOverlayInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Workshop.eUgcChallengeType>(zValue);
                return;
            case 237:
                F237(((global::Brindlecut.Shell.BinaryObjectPopupOverlayInitialConfiguration)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // The type of the challenge in the popup state; the id that goes with it is set by
            // 239, and the two aren't checked against each other.
            case 238:
                F238(((global::Brindlecut.Shell.BinaryObjectPopupOverlayState)zOwner)) = StateField.As<global::Brindlecut.Workshop.eUgcChallengeType>(zValue);
                return;
            case 239:
                F239(((global::Brindlecut.Shell.BinaryObjectPopupOverlayState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 240:
                F240(((global::Brindlecut.Shell.BinaryPopupOverlayInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Shell.eBinaryPopupIntent>(zValue);
                return;
            case 241:
                F241(((global::Brindlecut.Shell.BinaryPopupOverlayInitialConfiguration)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Takes an eBinaryPopupIntent. The unary popup's intent in 276 has another enum, so
            // the two can't be mixed up without an exception unless a bare integer is passed.
            case 242:
                F242(((global::Brindlecut.Shell.BinaryPopupOverlayState)zOwner)) = StateField.As<global::Brindlecut.Shell.eBinaryPopupIntent>(zValue);
                return;
            case 243:
                F243(((global::Brindlecut.Shell.BinaryPopupOverlayState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 244:
                F244(((global::Brindlecut.Shell.ChooseVORNScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Shell.ChooseVORNScreenState.eVORNSelectionFilter>(zValue);
                return;
            // The enum is nested in the class that is also the owner here, while in case 244 the
            // owner is the configuration.
            case 245:
                F245(((global::Brindlecut.Shell.ChooseVORNScreenState)zOwner)) = StateField.As<global::Brindlecut.Shell.ChooseVORNScreenState.eVORNSelectionFilter>(zValue);
                return;
            case 246:
                F246(((global::Brindlecut.Shell.ConnectionWarningPopupOverlayInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Shell.eConnectionWarningPopupType>(zValue);
                return;
            case 247:
                F247(((global::Brindlecut.Shell.ConnectionWarningPopupOverlayState)zOwner)) = StateField.As<global::Brindlecut.Shell.eConnectionWarningPopupType>(zValue);
                return;
            // FlickTutorialConstruction is a class, so these seven cases change the object itself.
            // No accessor is involved, and nothing has to be written back.
            case 248:
                ((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@manipulatePos = StateField.As<global::System.Boolean>(zValue);
                return;
            case 249:
                ((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@manipulateScale = StateField.As<global::System.Boolean>(zValue);
                return;
            case 250:
                ((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@manipulateBG = StateField.As<global::System.Boolean>(zValue);
                return;
            // The Vector2 is copied from its box into the field. A reader sets X and Y on the box
            // with 340 and 341 first and then stores the box with this case.
            case 251:
                ((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@pos = StateField.As<global::System.Numerics.Vector2>(zValue);
                return;
            // Width and height are Int32 here, in contrast to the Single fields of the same names
            // in Rect, cases 97 and 98.
            case 252:
                ((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@width = StateField.As<global::System.Int32>(zValue);
                return;
            case 253:
                ((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@height = StateField.As<global::System.Int32>(zValue);
                return;
            case 254:
                ((global::Brindlecut.Shell.FlickTutorialConstruction)zOwner).@type = StateField.As<global::Brindlecut.Shell.eFlickTutorialBackgroundType>(zValue);
                return;
            case 255:
                F255(((global::Brindlecut.Shell.FramerateDisplayOverlayState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // A slide index that isn't checked against a number of slides.
            case 256:
                F256(((global::Brindlecut.Shell.IntroSlidesOverlayState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 257:
                F257(((global::Brindlecut.Shell.ManualIpEntryScreenInitialConfiguration)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Stores the text without parsing it, so an incomplete address is kept as it was
            // typed.
            case 258:
                F258(((global::Brindlecut.Shell.ManualIpEntryScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 259:
                F259(((global::Brindlecut.Shell.OptionsOverlayState)zOwner)) = StateField.As<global::Brindlecut.Shell.OptionsOverlayState.eMode>(zValue);
                return;
            // Shares the construction object with whoever else holds it. If it is set here and in
            // 261, the configuration and the state change together.
            case 260:
                F260(((global::Brindlecut.Shell.SlideToConfirmOverlayInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Shell.FlickTutorialConstruction>(zValue);
                return;
            case 261:
                F261(((global::Brindlecut.Shell.SlideToConfirmOverlayState)zOwner)) = StateField.As<global::Brindlecut.Shell.FlickTutorialConstruction>(zValue);
                return;
            case 262:
                F262(((global::Brindlecut.Shell.TutorialOverlayInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Shell.eTutorialType>(zValue);
                return;
            case 263:
                F263(((global::Brindlecut.Shell.TutorialOverlayInitialConfiguration)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // The tutorial configuration's own transition field. The enum is that of case 102, but
            // the owner isn't of the class that case 102 casts to.
            case 264:
                F264(((global::Brindlecut.Shell.TutorialOverlayInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Gui.eGuiOverlayTransitionType>(zValue);
                return;
            // An index into the instructions of a tutorial, stored without regard to the tutorial
            // type in 266.
            case 265:
                F265(((global::Brindlecut.Shell.TutorialOverlayState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 266:
                F266(((global::Brindlecut.Shell.TutorialOverlayState)zOwner)) = StateField.As<global::Brindlecut.Shell.eTutorialType>(zValue);
                return;
            case 267:
                F267(((global::Brindlecut.Shell.TutorialOverlayState)zOwner)) = StateField.As<global::Brindlecut.Shell.eTutorialVisualMode>(zValue);
                return;
            // Named autoOpened in the state. The configuration's autoOpen in 263 isn't read or
            // changed.
            case 268:
                F268(((global::Brindlecut.Shell.TutorialOverlayState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 269:
                F269(((global::Brindlecut.Shell.TutorialState)zOwner)) = StateField.As<global::Brindlecut.Shell.eTutorialType>(zValue);
                return;
            // Setting the active tutorial with 269 doesn't move its old value here; both have to
            // be set.
            case 270:
                F270(((global::Brindlecut.Shell.TutorialState)zOwner)) = StateField.As<global::Brindlecut.Shell.eTutorialType>(zValue);
                return;
            case 271:
                F271(((global::Brindlecut.Shell.UnaryPopupOverlayInitialConfiguration)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 272:
                F272(((global::Brindlecut.Shell.UnaryPopupOverlayInitialConfiguration)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 273:
                F273(((global::Brindlecut.Shell.UnaryPopupOverlayInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Shell.eUnaryPopupIntent>(zValue);
                return;
            // The id of a text and not the text, as far as the field's name says; the type is
            // String either way, so this isn't checked.
            case 274:
                F274(((global::Brindlecut.Shell.UnaryPopupOverlayState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 275:
                F275(((global::Brindlecut.Shell.UnaryPopupOverlayState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 276:
                F276(((global::Brindlecut.Shell.UnaryPopupOverlayState)zOwner)) = StateField.As<global::Brindlecut.Shell.eUnaryPopupIntent>(zValue);
                return;
            // Enum for the overlay's status. The network name is a separate string in the next
            // case.
            case 277:
                F277(((global::Brindlecut.Shell.WifiConnectivityOverlayState)zOwner)) = StateField.As<global::Brindlecut.Shell.eWifiConnectivityOverlayStatus>(zValue);
                return;
            case 278:
                F278(((global::Brindlecut.Shell.WifiConnectivityOverlayState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Plain access to a class owner; the only case in the Shell overlay configurations,
            // apart from the tutorial construction, that needs no accessor.
            case 279:
                ((global::Brindlecut.Shell.WifiConnectivityOverlayStateInitialConfiguration)zOwner).@ssid = StateField.As<global::System.String>(zValue);
                return;
            case 280:
                F280(((global::Brindlecut.Workshop.PassPlayCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 281:
                F281(((global::Brindlecut.Workshop.PassPlayCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Stores the enum ePassPlayPassScreenState in the configuration; the class with nearly
            // the same name is the owner in case 283.
            case 282:
                F282(((global::Brindlecut.Workshop.PassPlayPassScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Workshop.ePassPlayPassScreenState>(zValue);
                return;
            case 283:
                F283(((global::Brindlecut.Workshop.PassPlayPassScreenState)zOwner)) = StateField.As<global::Brindlecut.Workshop.ePassPlayPassScreenState>(zValue);
                return;
            // The overall flow of the game. The nested enums for drawing, timer and pause are set
            // on their own by 289, 290 and 291, so a restored state needs all four.
            case 284:
                F284(((global::Brindlecut.Workshop.PassPlayState)zOwner)) = StateField.As<global::Brindlecut.Workshop.PassPlayState.eGameFlowState>(zValue);
                return;
            case 285:
                F285(((global::Brindlecut.Workshop.PassPlayState)zOwner)) = StateField.As<global::Brindlecut.Workshop.PassPlayCreationState>(zValue);
                return;
            case 286:
                F286(((global::Brindlecut.Workshop.PassPlayState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // The timer's value, while its full duration is 292. The one isn't limited by the
            // other here.
            case 287:
                F287(((global::Brindlecut.Workshop.PassPlayState)zOwner)) = StateField.As<global::System.Single>(zValue);
                return;
            case 288:
                F288(((global::Brindlecut.Workshop.PassPlayState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            // Takes the eDrawingState nested in PassPlayState, not the enum of the same short name
            // used by case 20.
            case 289:
                F289(((global::Brindlecut.Workshop.PassPlayState)zOwner)) = StateField.As<global::Brindlecut.Workshop.PassPlayState.eDrawingState>(zValue);
                return;
            case 290:
                F290(((global::Brindlecut.Workshop.PassPlayState)zOwner)) = StateField.As<global::Brindlecut.Workshop.PassPlayState.eDrawingTimerState>(zValue);
                return;
            case 291:
                F291(((global::Brindlecut.Workshop.PassPlayState)zOwner)) = StateField.As<global::Brindlecut.Workshop.PassPlayState.ePauseState>(zValue);
                return;
            case 292:
                F292(((global::Brindlecut.Workshop.PassPlayState)zOwner)) = StateField.As<global::System.Single>(zValue);
                return;
            case 293:
                F293(((global::Brindlecut.Workshop.PassPlayTakePhotoScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Workshop.ePassPlayTakePhotoScreenFlowState>(zValue);
                return;
            // The state's position in the photo flow, with the same enum as the configuration's in
            // 293.
            case 294:
                F294(((global::Brindlecut.Workshop.PassPlayTakePhotoScreenState)zOwner)) = StateField.As<global::Brindlecut.Workshop.ePassPlayTakePhotoScreenFlowState>(zValue);
                return;
            case 295:
                F295(((global::Brindlecut.Workshop.UGCChallengeScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Workshop.eUgcChallengeType>(zValue);
                return;
            case 296:
                F296(((global::Brindlecut.Workshop.UGCChallengeScreenInitialConfiguration)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            // One of two confirmation flags. Both can be true at once as far as this code goes.
            case 297:
                F297(((global::Brindlecut.Workshop.UGCChallengeScreenState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 298:
                F298(((global::Brindlecut.Workshop.UGCChallengeScreenState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 299:
                F299(((global::Brindlecut.Workshop.UGCChallengeScreenState)zOwner)) = StateField.As<global::Brindlecut.Workshop.eUgcChallengeType>(zValue);
                return;
            case 300:
                F300(((global::Brindlecut.Workshop.UGCChallengeScreenState)zOwner)) = StateField.As<global::System.Boolean>(zValue);
                return;
            case 301:
                F301(((global::Brindlecut.Workshop.UGCChallengeScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // The six cases from here set the parts of a date one at a time, so between the calls
            // the object can hold a mixture such as day 31 with the old month. It is complete only
            // after the sixth.
            case 302:
                F302(((global::Brindlecut.Workshop.UGCDateTime)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 303:
                F303(((global::Brindlecut.Workshop.UGCDateTime)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 304:
                F304(((global::Brindlecut.Workshop.UGCDateTime)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 305:
                F305(((global::Brindlecut.Workshop.UGCDateTime)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 306:
                F306(((global::Brindlecut.Workshop.UGCDateTime)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 307:
                F307(((global::Brindlecut.Workshop.UGCDateTime)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            // Needs a list declared with the base class UgcCompleteCreationState; a list declared
            // with the drawing subclass is a different type and is refused.
            case 308:
                F308(((global::Brindlecut.Workshop.UGCState)zOwner)) = StateField.As<global::System.Collections.Generic.List<global::Brindlecut.Workshop.UgcCompleteCreationState>>(zValue);
                return;
            case 309:
                F309(((global::Brindlecut.Workshop.UGCState)zOwner)) = StateField.As<global::Brindlecut.Workshop.UgcShelvedCreationStateContainer>(zValue);
                return;
            case 310:
                F310(((global::Brindlecut.Workshop.UGCState)zOwner)) = StateField.As<global::Brindlecut.Workshop.UgcChallengeSuggestionStateContainer>(zValue);
                return;
            // The version is stored as a number here, in contrast to the string in case 92. No
            // upgrade of other fields follows from it.
            case 311:
                F311(((global::Brindlecut.Workshop.UGCState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 312:
                F312(((global::Brindlecut.Workshop.UGCState)zOwner)) = StateField.As<global::Brindlecut.Workshop.UGCDateTime>(zValue);
                return;
            // The four cases from here serve the drawing and the writing creation through their
            // common base class.
            case 313:
                F313(((global::Brindlecut.Workshop.UgcActiveCreationState)zOwner)) = StateField.As<global::Brindlecut.Workshop.eUgcCreationGenesis>(zValue);
                return;
            case 314:
                F314(((global::Brindlecut.Workshop.UgcActiveCreationState)zOwner)) = StateField.As<global::Brindlecut.Workshop.eUgcActiveCreationStage>(zValue);
                return;
            case 315:
                F315(((global::Brindlecut.Workshop.UgcActiveCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 316:
                F316(((global::Brindlecut.Workshop.UgcActiveCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Accepts either of the two subclasses, or null when there is no creation under way.
            case 317:
                F317(((global::Brindlecut.Workshop.UgcActiveCreationStateContainer)zOwner)) = StateField.As<global::Brindlecut.Workshop.UgcActiveCreationState>(zValue);
                return;
            // Only drawings have this field; the cast keeps a writing creation out.
            case 318:
                F318(((global::Brindlecut.Workshop.UgcActiveDrawingCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 319:
                F319(((global::Brindlecut.Workshop.UgcActiveWritingCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Reaches both suggestion classes. As neither adds a field, one call fills a
            // suggestion completely.
            case 320:
                F320(((global::Brindlecut.Workshop.UgcChallengeSuggestionState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Accepts only the drawing suggestion class, though the writing class has the same
            // base and the same data.
            case 321:
                F321(((global::Brindlecut.Workshop.UgcChallengeSuggestionStateContainer)zOwner)) = StateField.As<global::Brindlecut.Workshop.UgcDrawingChallengeSuggestionState>(zValue);
                return;
            case 322:
                F322(((global::Brindlecut.Workshop.UgcChallengeSuggestionStateContainer)zOwner)) = StateField.As<global::Brindlecut.Workshop.UgcWritingChallengeSuggestionState>(zValue);
                return;
            case 323:
                F323(((global::Brindlecut.Workshop.UgcCompleteCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 324:
                F324(((global::Brindlecut.Workshop.UgcCompleteCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // The time is an object of its own and is stored by reference, so one UGCDateTime used
            // for two creations would change for both.
            case 325:
                F325(((global::Brindlecut.Workshop.UgcCompleteCreationState)zOwner)) = StateField.As<global::Brindlecut.Workshop.UGCDateTime>(zValue);
                return;
            case 326:
                F326(((global::Brindlecut.Workshop.UgcCompleteCreationState)zOwner)) = StateField.As<global::Brindlecut.Workshop.eUgcChallengeType>(zValue);
                return;
            // How often a creation was used, as Int32; the case overwrites the count and doesn't
            // add to it.
            case 327:
                F327(((global::Brindlecut.Workshop.UgcCompleteCreationState)zOwner)) = StateField.As<global::System.Int32>(zValue);
                return;
            case 328:
                F328(((global::Brindlecut.Workshop.UgcCompleteDrawingCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 329:
                F329(((global::Brindlecut.Workshop.UgcCompleteWritingCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 330:
                F330(((global::Brindlecut.Workshop.UgcCreateHubScreenInitialConfiguration)zOwner)) = StateField.As<global::Brindlecut.Workshop.eUgcChallengeType>(zValue);
                return;
            // The state's challenge type; the hub's configuration keeps its own in 330.
            case 331:
                F331(((global::Brindlecut.Workshop.UgcCreateHubScreenState)zOwner)) = StateField.As<global::Brindlecut.Workshop.eUgcChallengeType>(zValue);
                return;
            case 332:
                F332(((global::Brindlecut.Workshop.UgcCreateHubScreenState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Sets the challenge id of a shelved creation of either kind.
            case 333:
                F333(((global::Brindlecut.Workshop.UgcShelvedCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            case 334:
                F334(((global::Brindlecut.Workshop.UgcShelvedCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Replaces the shelved drawing and leaves a shelved text in 336 untouched.
            case 335:
                F335(((global::Brindlecut.Workshop.UgcShelvedCreationStateContainer)zOwner)) = StateField.As<global::Brindlecut.Workshop.UgcShelvedDrawingCreationState>(zValue);
                return;
            case 336:
                F336(((global::Brindlecut.Workshop.UgcShelvedCreationStateContainer)zOwner)) = StateField.As<global::Brindlecut.Workshop.UgcShelvedWritingCreationState>(zValue);
                return;
            // Background and foreground are two ImageState references, 337 and 338, of the same
            // type, so only the id tells which layer is meant.
            case 337:
                F337(((global::Brindlecut.Workshop.UgcShelvedDrawingCreationState)zOwner)) = StateField.As<global::Brindlecut.Party.ImageState>(zValue);
                return;
            case 338:
                F338(((global::Brindlecut.Workshop.UgcShelvedDrawingCreationState)zOwner)) = StateField.As<global::Brindlecut.Party.ImageState>(zValue);
                return;
            case 339:
                F339(((global::Brindlecut.Workshop.UgcShelvedWritingCreationState)zOwner)) = StateField.As<global::System.String>(zValue);
                return;
            // Writes into the boxed Vector2 through a reference. The struct is shared by nobody
            // else, so the box must be stored in its owner, for example with id 251, for the
            // change to last.
            case 340:
                Unsafe.Unbox<global::System.Numerics.Vector2>(zOwner).@X = StateField.As<global::System.Single>(zValue);
                return;
            case 341:
                Unsafe.Unbox<global::System.Numerics.Vector2>(zOwner).@Y = StateField.As<global::System.Single>(zValue);
                return;
        }
        // Reached for ids below 0 or above 341. StateField keeps -1 as the id of a field it
        // handles by reflection, but tests for the reflected field first and so doesn't come here
        // with it.
        throw new ArgumentOutOfRangeException(nameof(zId));
    }

    /// <summary>How the reader makes a listed type: by its parameterless constructor, or none where reflection finds it made otherwise.</summary>
    public static Func<object>? MakerOf(Type zType)
    {
        // Matches the exact type, as Of does, and returns a function instead of an object, so
        // nothing is made until it is called, and each call makes a new object. The static lambdas
        // capture nothing. The base types without an entry, such as ActivityState, are skipped, so
        // Of can list a type for which this method returns null.
        if (zType == typeof(global::Brindlecut.Activities.ActivityStateContainer))
            return static () => new global::Brindlecut.Activities.ActivityStateContainer();
        if (zType == typeof(global::Brindlecut.Activities.AppImageContainerState))
            return static () => new global::Brindlecut.Activities.AppImageContainerState();
        // The overlay types are made as the concrete class; the fields they inherit, 5 to 8, are
        // then set through the base class accessors on the new object.
        if (zType == typeof(global::Brindlecut.Activities.CameraEffectsPanelOverlayState))
            return static () => new global::Brindlecut.Activities.CameraEffectsPanelOverlayState();
        // The object has whatever its constructor put in. Fields that a saved state doesn't
        // mention keep these values, since Set is called per field.
        if (zType == typeof(global::Brindlecut.Activities.CameraState))
            return static () => new global::Brindlecut.Activities.CameraState();
        if (zType == typeof(global::Brindlecut.Activities.CapturePhotoActivityState))
            return static () => new global::Brindlecut.Activities.CapturePhotoActivityState();
        if (zType == typeof(global::Brindlecut.Activities.DrawingActivityState))
            return static () => new global::Brindlecut.Activities.DrawingActivityState();
        // The colour and size settings can be made, but their neighbour
        // DrawingActivityToolSettingState, an empty entry in Of, has no maker.
        if (zType == typeof(global::Brindlecut.Activities.DrawingActivityToolColourSettingState))
            return static () => new global::Brindlecut.Activities.DrawingActivityToolColourSettingState();
        if (zType == typeof(global::Brindlecut.Activities.DrawingActivityToolSizeSettingState))
            return static () => new global::Brindlecut.Activities.DrawingActivityToolSizeSettingState();
        if (zType == typeof(global::Brindlecut.Activities.DrawingActivityToolState))
            return static () => new global::Brindlecut.Activities.DrawingActivityToolState();
        // A configuration and its screen state have separate makers. Making one doesn't make the
        // other or link them.
        if (zType == typeof(global::Brindlecut.Activities.DrawingScreenInitialConfiguration))
            return static () => new global::Brindlecut.Activities.DrawingScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Activities.DrawingScreenState))
            return static () => new global::Brindlecut.Activities.DrawingScreenState();
        if (zType == typeof(global::Brindlecut.Activities.SmallCameraOverlayState))
            return static () => new global::Brindlecut.Activities.SmallCameraOverlayState();
        if (zType == typeof(global::Brindlecut.Activities.TakePhotoScreenInitialConfiguration))
            return static () => new global::Brindlecut.Activities.TakePhotoScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Activities.TakePhotoScreenState))
            return static () => new global::Brindlecut.Activities.TakePhotoScreenState();
        // Of gives this type one inherited field, so a new object is complete after one call of
        // Set.
        if (zType == typeof(global::Brindlecut.Activities.TextEntryActivityState))
            return static () => new global::Brindlecut.Activities.TextEntryActivityState();
        // Made through M0, an accessor that reaches the parameterless constructor whatever its
        // access level. The screen state of the same feature is made with new.
        if (zType == typeof(global::Brindlecut.Activities.TextEntryScreenInitialConfiguration))
            return static () => M0();
        if (zType == typeof(global::Brindlecut.Activities.TextEntryScreenState))
            return static () => new global::Brindlecut.Activities.TextEntryScreenState();
        // M1 in place of new: the chat entry's constructor is reached through an accessor, while
        // the log that holds the entries is made directly.
        if (zType == typeof(global::Brindlecut.ChatSound.ChatLogEntryState))
            return static () => M1();
        if (zType == typeof(global::Brindlecut.ChatSound.ChatLogOverlayState))
            return static () => new global::Brindlecut.ChatSound.ChatLogOverlayState();
        if (zType == typeof(global::Brindlecut.ChatSound.ChatLogState))
            return static () => new global::Brindlecut.ChatSound.ChatLogState();
        // A nested class made with new, in keeping with its fields, which are also used directly
        // without accessors.
        if (zType == typeof(global::Brindlecut.ChatSound.ChatLogState.ChatLogNameData))
            return static () => new global::Brindlecut.ChatSound.ChatLogState.ChatLogNameData();
        // Makes the root object only as far as its constructor goes; the nine parts are then
        // replaced as they are set with 81 to 89.
        if (zType == typeof(global::Brindlecut.Core.AppState))
            return static () => new global::Brindlecut.Core.AppState();
        if (zType == typeof(global::Brindlecut.Core.AppStateSerialisationData))
            return static () => new global::Brindlecut.Core.AppStateSerialisationData();
        if (zType == typeof(global::Brindlecut.Debug.DebugServerSetupState))
            return static () => new global::Brindlecut.Debug.DebugServerSetupState();
        if (zType == typeof(global::Brindlecut.Debug.FlickTestScreenState))
            return static () => new global::Brindlecut.Debug.FlickTestScreenState();
        // Goes through M2, unlike the other two debug screens around it.
        if (zType == typeof(global::Brindlecut.Debug.PrototypeScreenState))
            return static () => M2();
        // A struct: the lambda returns object, so the new Rect is boxed, and this box is the owner
        // that Set changes in place for 95 to 98.
        if (zType == typeof(global::Brindlecut.Engine.Graphics.Rect))
            return static () => new global::Brindlecut.Engine.Graphics.Rect();
        // Made through M3. The stack that holds such recordings is made with new.
        if (zType == typeof(global::Brindlecut.Gui.GUIScreenStateRecording))
            return static () => M3();
        // Has no fields to set afterwards, so the new object is already the finished result.
        if (zType == typeof(global::Brindlecut.Gui.GuiOverlayInitialConfiguration))
            return static () => new global::Brindlecut.Gui.GuiOverlayInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Gui.GuiOverlayStateContainer))
            return static () => new global::Brindlecut.Gui.GuiOverlayStateContainer();
        // Used when the plain base configuration is wanted. Unlike most base types in Of, this one
        // can be made itself.
        if (zType == typeof(global::Brindlecut.Gui.GuiScreenInitialConfiguration))
            return static () => new global::Brindlecut.Gui.GuiScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Gui.GuiScreenStateRecordingStack))
            return static () => new global::Brindlecut.Gui.GuiScreenStateRecordingStack();
        // The screen in a new GuiState has to come from the maker of a concrete screen type, as
        // the declared type GuiScreenState has none.
        if (zType == typeof(global::Brindlecut.Gui.GuiState))
            return static () => new global::Brindlecut.Gui.GuiState();
        // A nested class, made directly; its four fields are then set by plain access with 109 to
        // 112.
        if (zType == typeof(global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo))
            return static () => new global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo();
        if (zType == typeof(global::Brindlecut.Party.CardEntryScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.CardEntryScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.CardEntryScreenState))
            return static () => new global::Brindlecut.Party.CardEntryScreenState();
        if (zType == typeof(global::Brindlecut.Party.ChoosePlayerAnswerScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.ChoosePlayerAnswerScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.ChoosePlayerAnswerScreenState))
            return static () => new global::Brindlecut.Party.ChoosePlayerAnswerScreenState();
        if (zType == typeof(global::Brindlecut.Party.ConfirmProfileScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.ConfirmProfileScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.ConfirmProfileScreenState))
            return static () => new global::Brindlecut.Party.ConfirmProfileScreenState();
        if (zType == typeof(global::Brindlecut.Party.GeneralHoldingScreenState))
            return static () => new global::Brindlecut.Party.GeneralHoldingScreenState();
        // A base class that can be made itself; the four configurations that share its fields have
        // makers of their own.
        if (zType == typeof(global::Brindlecut.Party.HoldingScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.HoldingScreenInitialConfiguration();
        // The base image type, used for drawings and photos. PlayerImageState has its own maker,
        // which a reader must use for 192 and 193, since Set refuses the base type there.
        if (zType == typeof(global::Brindlecut.Party.ImageState))
            return static () => new global::Brindlecut.Party.ImageState();
        if (zType == typeof(global::Brindlecut.Party.JoinedGameScreenState))
            return static () => new global::Brindlecut.Party.JoinedGameScreenState();
        if (zType == typeof(global::Brindlecut.Party.JokerEarnedScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.JokerEarnedScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.JokerEarnedScreenState))
            return static () => new global::Brindlecut.Party.JokerEarnedScreenState();
        if (zType == typeof(global::Brindlecut.Party.LookAtTvHoldingScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.LookAtTvHoldingScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.LookAtTvHoldingScreenState))
            return static () => new global::Brindlecut.Party.LookAtTvHoldingScreenState();
        if (zType == typeof(global::Brindlecut.Party.MimicPhotoScreenState))
            return static () => new global::Brindlecut.Party.MimicPhotoScreenState();
        if (zType == typeof(global::Brindlecut.Party.NameEntryScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.NameEntryScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.NameEntryScreenState))
            return static () => new global::Brindlecut.Party.NameEntryScreenState();
        if (zType == typeof(global::Brindlecut.Party.OtherPhotoHoldingScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.OtherPhotoHoldingScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.OtherPhotoHoldingScreenState))
            return static () => new global::Brindlecut.Party.OtherPhotoHoldingScreenState();
        if (zType == typeof(global::Brindlecut.Party.OtherUgcHoldingScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.OtherUgcHoldingScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.OtherUgcHoldingScreenState))
            return static () => new global::Brindlecut.Party.OtherUgcHoldingScreenState();
        if (zType == typeof(global::Brindlecut.Party.PartyContinueScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.PartyContinueScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.PartyContinueScreenState))
            return static () => new global::Brindlecut.Party.PartyContinueScreenState();
        if (zType == typeof(global::Brindlecut.Party.PartyGameConnectionState))
            return static () => new global::Brindlecut.Party.PartyGameConnectionState();
        if (zType == typeof(global::Brindlecut.Party.PartyGameQuickDrawState))
            return static () => new global::Brindlecut.Party.PartyGameQuickDrawState();
        // M4 makes the round object, while the session statistics that hold it are made with new.
        if (zType == typeof(global::Brindlecut.Party.PartyGameRoundStats))
            return static () => M4();
        if (zType == typeof(global::Brindlecut.Party.PartyGameSessionStats))
            return static () => new global::Brindlecut.Party.PartyGameSessionStats();
        // Direct construction; the 36 fields keep the constructor's values until they are set.
        if (zType == typeof(global::Brindlecut.Party.PartyGameState))
            return static () => new global::Brindlecut.Party.PartyGameState();
        if (zType == typeof(global::Brindlecut.Party.PartyUgcPickerScreenState))
            return static () => new global::Brindlecut.Party.PartyUgcPickerScreenState();
        // Made through M5. The wrapper PlayerDetailsState, one letter longer, is made with new, so
        // the two names must not be confused.
        if (zType == typeof(global::Brindlecut.Party.PlayerDetailState))
            return static () => M5();
        if (zType == typeof(global::Brindlecut.Party.PlayerDetailsState))
            return static () => new global::Brindlecut.Party.PlayerDetailsState();
        if (zType == typeof(global::Brindlecut.Party.PlayerImageState))
            return static () => new global::Brindlecut.Party.PlayerImageState();
        if (zType == typeof(global::Brindlecut.Party.ProfilePortraitPhotoScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.ProfilePortraitPhotoScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.ProfilePortraitPhotoScreenState))
            return static () => new global::Brindlecut.Party.ProfilePortraitPhotoScreenState();
        if (zType == typeof(global::Brindlecut.Party.QuickDrawHoldingScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.QuickDrawHoldingScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.QuickDrawHoldingScreenState))
            return static () => new global::Brindlecut.Party.QuickDrawHoldingScreenState();
        if (zType == typeof(global::Brindlecut.Party.QuickDrawPhotoScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.QuickDrawPhotoScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.QuickDrawPhotoScreenState))
            return static () => new global::Brindlecut.Party.QuickDrawPhotoScreenState();
        if (zType == typeof(global::Brindlecut.Party.WaitScreenInitialConfiguration))
            return static () => new global::Brindlecut.Party.WaitScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Party.WaitScreenState))
            return static () => new global::Brindlecut.Party.WaitScreenState();
        if (zType == typeof(global::Brindlecut.Platform.AppPermissionState))
            return static () => new global::Brindlecut.Platform.AppPermissionState();
        // The five statistics classes that fill the lists of AppTelemetryState are made through M6
        // to M10, and the state itself with new.
        if (zType == typeof(global::Brindlecut.Platform.AppTelemetryChatMessageStats))
            return static () => M6();
        if (zType == typeof(global::Brindlecut.Platform.AppTelemetryPassAndPlayStats))
            return static () => M7();
        if (zType == typeof(global::Brindlecut.Platform.AppTelemetryPhotoTakenStats))
            return static () => M8();
        if (zType == typeof(global::Brindlecut.Platform.AppTelemetryState))
            return static () => new global::Brindlecut.Platform.AppTelemetryState();
        // M9 belongs to this type; M8 before it and M10 after it make other statistics classes, so
        // the numbers follow the order of the types.
        if (zType == typeof(global::Brindlecut.Platform.AppTelemetryTutorialStats))
            return static () => M9();
        if (zType == typeof(global::Brindlecut.Platform.AppTelemetryUgcUsedStats))
            return static () => M10();
        if (zType == typeof(global::Brindlecut.Platform.PermissionsState))
            return static () => new global::Brindlecut.Platform.PermissionsState();
        // Made through M11. The type has overlay data without transition fields, so three calls of
        // Set fill it: 5, 234 and 235.
        if (zType == typeof(global::Brindlecut.Shell.BatteryDisplayOverlayState))
            return static () => M11();
        if (zType == typeof(global::Brindlecut.Shell.BinaryObjectPopupOverlayInitialConfiguration))
            return static () => new global::Brindlecut.Shell.BinaryObjectPopupOverlayInitialConfiguration();
        // The state goes through M12, and its configuration just above is made with new: how a
        // type is made doesn't follow from the feature it belongs to.
        if (zType == typeof(global::Brindlecut.Shell.BinaryObjectPopupOverlayState))
            return static () => M12();
        if (zType == typeof(global::Brindlecut.Shell.BinaryPopupOverlayInitialConfiguration))
            return static () => new global::Brindlecut.Shell.BinaryPopupOverlayInitialConfiguration();
        // M13 is the maker of the binary popup's state; the similarly named object popup has M12.
        if (zType == typeof(global::Brindlecut.Shell.BinaryPopupOverlayState))
            return static () => M13();
        if (zType == typeof(global::Brindlecut.Shell.ChooseVORNScreenInitialConfiguration))
            return static () => new global::Brindlecut.Shell.ChooseVORNScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Shell.ChooseVORNScreenState))
            return static () => new global::Brindlecut.Shell.ChooseVORNScreenState();
        if (zType == typeof(global::Brindlecut.Shell.ConnectionHelpScreenState))
            return static () => new global::Brindlecut.Shell.ConnectionHelpScreenState();
        if (zType == typeof(global::Brindlecut.Shell.ConnectionWarningPopupOverlayInitialConfiguration))
            return static () => new global::Brindlecut.Shell.ConnectionWarningPopupOverlayInitialConfiguration();
        // Another overlay state made through an accessor. Its return type in M14 decides which
        // class is made.
        if (zType == typeof(global::Brindlecut.Shell.ConnectionWarningPopupOverlayState))
            return static () => M14();
        if (zType == typeof(global::Brindlecut.Shell.DebugBlockerOverlayState))
            return static () => new global::Brindlecut.Shell.DebugBlockerOverlayState();
        if (zType == typeof(global::Brindlecut.Shell.DebugNetworkDiagnosticsDisplayOverlayState))
            return static () => new global::Brindlecut.Shell.DebugNetworkDiagnosticsDisplayOverlayState();
        if (zType == typeof(global::Brindlecut.Shell.DisconnectedPopupOverlayState))
            return static () => new global::Brindlecut.Shell.DisconnectedPopupOverlayState();
        // A class, so no boxing takes place here, in contrast to the Vector2 that its pos field
        // needs.
        if (zType == typeof(global::Brindlecut.Shell.FlickTutorialConstruction))
            return static () => new global::Brindlecut.Shell.FlickTutorialConstruction();
        // Made through M15 and filled by two calls of Set, 5 and 255.
        if (zType == typeof(global::Brindlecut.Shell.FramerateDisplayOverlayState))
            return static () => M15();
        if (zType == typeof(global::Brindlecut.Shell.InitialIntroScreenState))
            return static () => new global::Brindlecut.Shell.InitialIntroScreenState();
        if (zType == typeof(global::Brindlecut.Shell.InitialScreenState))
            return static () => new global::Brindlecut.Shell.InitialScreenState();
        if (zType == typeof(global::Brindlecut.Shell.IntroSlidesOverlayInitialConfiguration))
            return static () => new global::Brindlecut.Shell.IntroSlidesOverlayInitialConfiguration();
        // Uses M16, though the intro slides configuration is made directly.
        if (zType == typeof(global::Brindlecut.Shell.IntroSlidesOverlayState))
            return static () => M16();
        if (zType == typeof(global::Brindlecut.Shell.LegalInfoScreenState))
            return static () => new global::Brindlecut.Shell.LegalInfoScreenState();
        if (zType == typeof(global::Brindlecut.Shell.LoadingScreenState))
            return static () => new global::Brindlecut.Shell.LoadingScreenState();
        if (zType == typeof(global::Brindlecut.Shell.ManualIpEntryScreenInitialConfiguration))
            return static () => new global::Brindlecut.Shell.ManualIpEntryScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Shell.ManualIpEntryScreenState))
            return static () => new global::Brindlecut.Shell.ManualIpEntryScreenState();
        if (zType == typeof(global::Brindlecut.Shell.MarketingScreenState))
            return static () => new global::Brindlecut.Shell.MarketingScreenState();
        if (zType == typeof(global::Brindlecut.Shell.NavigationBarOverlayInitialConfiguration))
            return static () => new global::Brindlecut.Shell.NavigationBarOverlayInitialConfiguration();
        // M17 makes an overlay whose fields are all inherited.
        if (zType == typeof(global::Brindlecut.Shell.NavigationBarOverlayState))
            return static () => M17();
        if (zType == typeof(global::Brindlecut.Shell.OptionsOverlayInitialConfiguration))
            return static () => new global::Brindlecut.Shell.OptionsOverlayInitialConfiguration();
        // M18 makes the options overlay, after which 259 sets its own mode besides the four
        // inherited fields.
        if (zType == typeof(global::Brindlecut.Shell.OptionsOverlayState))
            return static () => M18();
        if (zType == typeof(global::Brindlecut.Shell.PartyGameConnectionStatusOverlayState))
            return static () => new global::Brindlecut.Shell.PartyGameConnectionStatusOverlayState();
        if (zType == typeof(global::Brindlecut.Shell.PauseOverlayState))
            return static () => new global::Brindlecut.Shell.PauseOverlayState();
        if (zType == typeof(global::Brindlecut.Shell.ProfileEntryCrumbsOverlayState))
            return static () => new global::Brindlecut.Shell.ProfileEntryCrumbsOverlayState();
        if (zType == typeof(global::Brindlecut.Shell.SlideToConfirmOverlayInitialConfiguration))
            return static () => new global::Brindlecut.Shell.SlideToConfirmOverlayInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Shell.SlideToConfirmOverlayState))
            return static () => new global::Brindlecut.Shell.SlideToConfirmOverlayState();
        if (zType == typeof(global::Brindlecut.Shell.StartupScreenState))
            return static () => new global::Brindlecut.Shell.StartupScreenState();
        if (zType == typeof(global::Brindlecut.Shell.TimerDisplayOverlayState))
            return static () => new global::Brindlecut.Shell.TimerDisplayOverlayState();
        if (zType == typeof(global::Brindlecut.Shell.TutorialOverlayInitialConfiguration))
            return static () => new global::Brindlecut.Shell.TutorialOverlayInitialConfiguration();
        // M19 is for the overlay state. TutorialState, tested next, is the small class with the
        // active and previous tutorial and is made with new.
        if (zType == typeof(global::Brindlecut.Shell.TutorialOverlayState))
            return static () => M19();
        if (zType == typeof(global::Brindlecut.Shell.TutorialState))
            return static () => new global::Brindlecut.Shell.TutorialState();
        if (zType == typeof(global::Brindlecut.Shell.UnaryPopupOverlayInitialConfiguration))
            return static () => new global::Brindlecut.Shell.UnaryPopupOverlayInitialConfiguration();
        // M20 makes the state with the message and button label ids.
        if (zType == typeof(global::Brindlecut.Shell.UnaryPopupOverlayState))
            return static () => M20();
        // M21 is the last of the constructor accessors used here; the entry after it returns to
        // new for the configuration of the same overlay.
        if (zType == typeof(global::Brindlecut.Shell.WifiConnectivityOverlayState))
            return static () => M21();
        if (zType == typeof(global::Brindlecut.Shell.WifiConnectivityOverlayStateInitialConfiguration))
            return static () => new global::Brindlecut.Shell.WifiConnectivityOverlayStateInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Shell.WifiDirectScreenState))
            return static () => new global::Brindlecut.Shell.WifiDirectScreenState();
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayCreationState))
            return static () => new global::Brindlecut.Workshop.PassPlayCreationState();
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayFinishedDrawingScreenState))
            return static () => new global::Brindlecut.Workshop.PassPlayFinishedDrawingScreenState();
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayPassScreenInitialConfiguration))
            return static () => new global::Brindlecut.Workshop.PassPlayPassScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayPassScreenState))
            return static () => new global::Brindlecut.Workshop.PassPlayPassScreenState();
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayState))
            return static () => new global::Brindlecut.Workshop.PassPlayState();
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayTakePhotoScreenInitialConfiguration))
            return static () => new global::Brindlecut.Workshop.PassPlayTakePhotoScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Workshop.PassPlayTakePhotoScreenState))
            return static () => new global::Brindlecut.Workshop.PassPlayTakePhotoScreenState();
        if (zType == typeof(global::Brindlecut.Workshop.UGCChallengeScreenInitialConfiguration))
            return static () => new global::Brindlecut.Workshop.UGCChallengeScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Workshop.UGCChallengeScreenState))
            return static () => new global::Brindlecut.Workshop.UGCChallengeScreenState();
        // Makes the object for a calendar time. The values of its six fields are those the
        // constructor gives until each is set.
        if (zType == typeof(global::Brindlecut.Workshop.UGCDateTime))
            return static () => new global::Brindlecut.Workshop.UGCDateTime();
        if (zType == typeof(global::Brindlecut.Workshop.UGCState))
            return static () => new global::Brindlecut.Workshop.UGCState();
        // The container can be made, but for the creation in it the reader needs the maker of the
        // drawing or writing class, because the common base has none.
        if (zType == typeof(global::Brindlecut.Workshop.UgcActiveCreationStateContainer))
            return static () => new global::Brindlecut.Workshop.UgcActiveCreationStateContainer();
        if (zType == typeof(global::Brindlecut.Workshop.UgcActiveDrawingCreationState))
            return static () => new global::Brindlecut.Workshop.UgcActiveDrawingCreationState();
        if (zType == typeof(global::Brindlecut.Workshop.UgcActiveWritingCreationState))
            return static () => new global::Brindlecut.Workshop.UgcActiveWritingCreationState();
        if (zType == typeof(global::Brindlecut.Workshop.UgcChallengeSuggestionStateContainer))
            return static () => new global::Brindlecut.Workshop.UgcChallengeSuggestionStateContainer();
        // Of the three complete creation types in Of, the drawing and the writing class can be
        // made; the base class UgcCompleteCreationState is left out.
        if (zType == typeof(global::Brindlecut.Workshop.UgcCompleteDrawingCreationState))
            return static () => new global::Brindlecut.Workshop.UgcCompleteDrawingCreationState();
        if (zType == typeof(global::Brindlecut.Workshop.UgcCompleteWritingCreationState))
            return static () => new global::Brindlecut.Workshop.UgcCompleteWritingCreationState();
        if (zType == typeof(global::Brindlecut.Workshop.UgcCreateHubScreenInitialConfiguration))
            return static () => new global::Brindlecut.Workshop.UgcCreateHubScreenInitialConfiguration();
        if (zType == typeof(global::Brindlecut.Workshop.UgcCreateHubScreenState))
            return static () => new global::Brindlecut.Workshop.UgcCreateHubScreenState();
        // Makes the drawing suggestion; with its single inherited field 320 it is filled by one
        // call.
        if (zType == typeof(global::Brindlecut.Workshop.UgcDrawingChallengeSuggestionState))
            return static () => new global::Brindlecut.Workshop.UgcDrawingChallengeSuggestionState();
        if (zType == typeof(global::Brindlecut.Workshop.UgcShelvedCreationStateContainer))
            return static () => new global::Brindlecut.Workshop.UgcShelvedCreationStateContainer();
        if (zType == typeof(global::Brindlecut.Workshop.UgcShelvedDrawingCreationState))
            return static () => new global::Brindlecut.Workshop.UgcShelvedDrawingCreationState();
        if (zType == typeof(global::Brindlecut.Workshop.UgcShelvedWritingCreationState))
            return static () => new global::Brindlecut.Workshop.UgcShelvedWritingCreationState();
        if (zType == typeof(global::Brindlecut.Workshop.UgcWritingChallengeSuggestionState))
            return static () => new global::Brindlecut.Workshop.UgcWritingChallengeSuggestionState();
        // Boxes a zero vector. The box is filled with 340 and 341 and has then to be stored in a
        // field, as the struct is copied on assignment.
        if (zType == typeof(global::System.Numerics.Vector2))
            return static () => new global::System.Numerics.Vector2();
        // Covers unlisted types as well as those listed in Of without a maker, for example
        // GuiScreenState and UgcShelvedCreationState. Null here therefore doesn't mean that Of
        // returns null too.
        return null;
    }

    /// <summary>
    /// The runtime supplies the body and binds it to the field with this name on exactly the class
    /// of the parameter, without a search of base classes. The returned reference serves both
    /// reading in Get and writing in Set, whatever the field's access level. A name or type that no
    /// longer matches isn't caught by the compiler but fails when the accessor is used.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "activityType")]
    private static extern ref global::Brindlecut.Activities.eActivityType F0(global::Brindlecut.Activities.ActivityState zOwner);

    /// <summary>
    /// The result is a reference to the field and not the field's content, so assigning to it
    /// replaces the ActivityState in the container.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "activityState")]
    private static extern ref global::Brindlecut.Activities.ActivityState F1(global::Brindlecut.Activities.ActivityStateContainer zOwner);

    /// <summary>
    /// F2, F3 and F4 have the same parameter and return types, and only the Name in the attribute
    /// makes them different. A wrong name among them would bind to a sibling without an error.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "drawingBackgroundImage")]
    private static extern ref global::Brindlecut.Party.ImageState F2(global::Brindlecut.Activities.AppImageContainerState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "outgoingPlayerPortrait")]
    private static extern ref global::Brindlecut.Party.ImageState F3(global::Brindlecut.Activities.AppImageContainerState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "drawingForegroundImage")]
    private static extern ref global::Brindlecut.Party.ImageState F4(global::Brindlecut.Activities.AppImageContainerState zOwner);

    /// <summary>
    /// Bound to GuiOverlayState, where overlayType is declared. A derived overlay can be passed as
    /// owner, but could not be named as the parameter type, since the field isn't declared there.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "overlayType")]
    private static extern ref global::Brindlecut.Gui.eGuiOverlayType F5(global::Brindlecut.Gui.GuiOverlayState zOwner);

    /// <summary>
    /// The transition fields are declared one level below overlayType, so the parameter is
    /// TransitioningGuiOverlayState from here to F8.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "transitionPhase")]
    private static extern ref global::Brindlecut.Gui.eTransitionPhase F6(global::Brindlecut.Gui.TransitioningGuiOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "inOverlayTransitionType")]
    private static extern ref global::Brindlecut.Gui.eGuiOverlayTransitionType F7(global::Brindlecut.Gui.TransitioningGuiOverlayState zOwner);

    /// <summary>
    /// Together with F7 it returns the same enum type; in and out differ by the name string alone.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "outOverlayTransitionType")]
    private static extern ref global::Brindlecut.Gui.eGuiOverlayTransitionType F8(global::Brindlecut.Gui.TransitioningGuiOverlayState zOwner);

    /// <summary>
    /// First accessor for CameraState. The series jumps from F10 to F12, as id 11 is handled by
    /// plain access.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentCameraDirection")]
    private static extern ref global::Brindlecut.Activities.eCameraFacingDirection F9(global::Brindlecut.Activities.CameraState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentCameraEffect")]
    private static extern ref global::Brindlecut.Activities.eCameraEffect F10(global::Brindlecut.Activities.CameraState zOwner);

    /// <summary>
    /// A reference to a Single, so Set can store the unboxed number in place.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "timeOfLastCameraInteraction")]
    private static extern ref global::System.Single F12(global::Brindlecut.Activities.CameraState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "timeOfLastPhotoCapture")]
    private static extern ref global::System.Single F13(global::Brindlecut.Activities.CameraState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "timeOfLastCameraSourceChange")]
    private static extern ref global::System.Single F14(global::Brindlecut.Activities.CameraState zOwner);

    /// <summary>
    /// The number 15 is skipped before it, because shutdownSetting is reached without an accessor.
    /// The number in the name is always the id used in Get and Set.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "cameraIntent")]
    private static extern ref global::Brindlecut.Activities.eCameraIntent F16(global::Brindlecut.Activities.CameraState zOwner);

    /// <summary>
    /// Takes the concrete activity type; the inherited activityType of the same object goes through
    /// F0.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "capturedPhoto")]
    private static extern ref global::Brindlecut.Party.ImageState F17(global::Brindlecut.Activities.CapturePhotoActivityState zOwner);

    /// <summary>
    /// Returns a reference to a class-typed field: reading through it gives the live tool state and
    /// not a copy.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "toolState")]
    private static extern ref global::Brindlecut.Activities.DrawingActivityToolState F18(global::Brindlecut.Activities.DrawingActivityState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "drawingCanvasState")]
    private static extern ref global::Brindlecut.Party.ImageState F19(global::Brindlecut.Activities.DrawingActivityState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "drawingState")]
    private static extern ref global::Brindlecut.Activities.eDrawingState F20(global::Brindlecut.Activities.DrawingActivityState zOwner);

    /// <summary>
    /// The return type has to repeat the field's full generic type, as the field is matched by type
    /// as well as by name.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "coloursUsed")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.Activities.eDrawingColour> F21(global::Brindlecut.Activities.DrawingActivityState zOwner);

    /// <summary>
    /// The spelling colour is part of the binding. The name is compared exactly, so another
    /// spelling would not find the field.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "colour")]
    private static extern ref global::Brindlecut.Activities.eDrawingColour F22(global::Brindlecut.Activities.DrawingActivityToolColourSettingState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "toolSize")]
    private static extern ref global::Brindlecut.Activities.eDrawingToolSize F23(global::Brindlecut.Activities.DrawingActivityToolSizeSettingState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentTool")]
    private static extern ref global::Brindlecut.Activities.eDrawingToolType F24(global::Brindlecut.Activities.DrawingActivityToolState zOwner);

    /// <summary>
    /// The longest signature: a dictionary from the tool enum to lists of the base setting type. If
    /// the declared type of the field changes, it has to change here, in Of and in Set.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "toolSettings")]
    private static extern ref global::System.Collections.Generic.Dictionary<global::Brindlecut.Activities.eDrawingToolType, global::System.Collections.Generic.List<global::Brindlecut.Activities.DrawingActivityToolSettingState>> F25(global::Brindlecut.Activities.DrawingActivityToolState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentColourPaletteType")]
    private static extern ref global::Brindlecut.Activities.eColourPaletteType F26(global::Brindlecut.Activities.DrawingActivityToolState zOwner);

    /// <summary>
    /// The name navigationAreaMode is bound four times, by F27, F35, F45 and F48, each to another
    /// class.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "navigationAreaMode")]
    private static extern ref global::Brindlecut.Shell.eGuiNavigationAreaMode F27(global::Brindlecut.Activities.DrawingScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "intent")]
    private static extern ref global::Brindlecut.Activities.eDrawingScreenIntent F28(global::Brindlecut.Activities.DrawingScreenInitialConfiguration zOwner);

    /// <summary>
    /// The configuration calls its text instructionText; the screen state's counterpart is bound by
    /// F41 under the name instructionLabelText.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "instructionText")]
    private static extern ref global::System.String F29(global::Brindlecut.Activities.DrawingScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "instructionTextIsStringId")]
    private static extern ref global::System.Boolean F30(global::Brindlecut.Activities.DrawingScreenInitialConfiguration zOwner);

    /// <summary>
    /// Serves the screen states through their base class GuiScreenState, as F5 does for the
    /// overlays.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "screenType")]
    private static extern ref global::Brindlecut.Gui.eGuiScreenType F31(global::Brindlecut.Gui.GuiScreenState zOwner);

    /// <summary>
    /// The same field name as F6 on an unrelated class. The parameter type decides which
    /// transitionPhase is meant.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "transitionPhase")]
    private static extern ref global::Brindlecut.Gui.eTransitionPhase F32(global::Brindlecut.Gui.TransitioningGuiScreenState zOwner);

    /// <summary>
    /// The return type is a class nested in the parameter's class, so it is named through it.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "constructionInfo")]
    private static extern ref global::Brindlecut.Gui.TransitioningGuiScreenState.ScreenConstructionInfo F33(global::Brindlecut.Gui.TransitioningGuiScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "confirmationAreaMode")]
    private static extern ref global::Brindlecut.Activities.eDrawingScreenConfirmationAreaMode F34(global::Brindlecut.Activities.DrawingScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "navigationAreaMode")]
    private static extern ref global::Brindlecut.Shell.eGuiNavigationAreaMode F35(global::Brindlecut.Activities.DrawingScreenState zOwner);

    /// <summary>
    /// The state's intent, with the same enum as F28; only the owner's class differs.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "intent")]
    private static extern ref global::Brindlecut.Activities.eDrawingScreenIntent F36(global::Brindlecut.Activities.DrawingScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "isSizeSelectionShowing")]
    private static extern ref global::System.Boolean F37(global::Brindlecut.Activities.DrawingScreenState zOwner);

    /// <summary>
    /// The plain name state occurs in several classes with different enums, so a mismatch of class
    /// and return type here would leave the field unfound.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "state")]
    private static extern ref global::Brindlecut.Activities.DrawingScreenState.eScreenFlowState F38(global::Brindlecut.Activities.DrawingScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "textureMode")]
    private static extern ref global::Brindlecut.Activities.eDrawingScreenTextureMode F39(global::Brindlecut.Activities.DrawingScreenState zOwner);

    /// <summary>
    /// Holds an id as a string. The reference that is returned is never null itself, though the
    /// string it refers to may be.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "completedDrawingId")]
    private static extern ref global::System.String F40(global::Brindlecut.Activities.DrawingScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "instructionLabelText")]
    private static extern ref global::System.String F41(global::Brindlecut.Activities.DrawingScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "instructionTextIsStringId")]
    private static extern ref global::System.Boolean F42(global::Brindlecut.Activities.DrawingScreenState zOwner);

    /// <summary>
    /// From here to F45 the owner is the configuration, and from F46 to F48 the screen state, with
    /// the same three names and return types in the same order.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "mainAreaMode")]
    private static extern ref global::Brindlecut.Activities.eTakePhotoScreenMainAreaMode F43(global::Brindlecut.Activities.TakePhotoScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "captureAreaMode")]
    private static extern ref global::Brindlecut.Activities.eTakePhotoScreenCaptureAreaMode F44(global::Brindlecut.Activities.TakePhotoScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "navigationAreaMode")]
    private static extern ref global::Brindlecut.Shell.eGuiNavigationAreaMode F45(global::Brindlecut.Activities.TakePhotoScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "mainAreaMode")]
    private static extern ref global::Brindlecut.Activities.eTakePhotoScreenMainAreaMode F46(global::Brindlecut.Activities.TakePhotoScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "captureAreaMode")]
    private static extern ref global::Brindlecut.Activities.eTakePhotoScreenCaptureAreaMode F47(global::Brindlecut.Activities.TakePhotoScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "navigationAreaMode")]
    private static extern ref global::Brindlecut.Shell.eGuiNavigationAreaMode F48(global::Brindlecut.Activities.TakePhotoScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "isImageEditActive")]
    private static extern ref global::System.Boolean F49(global::Brindlecut.Activities.TakePhotoScreenState zOwner);

    /// <summary>
    /// Returns a reference to the struct inside the owner. Get copies the Rect from it into a box,
    /// and Set overwrites the four numbers at once.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "proposedCropUVRect")]
    private static extern ref global::Brindlecut.Engine.Graphics.Rect F50(global::Brindlecut.Activities.TakePhotoScreenState zOwner);

    /// <summary>
    /// Fourth class with a field called intent in this namespace's screens counted by accessor:
    /// F28, F36, F51 and then F56.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "intent")]
    private static extern ref global::Brindlecut.Activities.eTextEntryScreenIntent F51(global::Brindlecut.Activities.TextEntryScreenInitialConfiguration zOwner);

    /// <summary>
    /// A reference to an Int32 inside the configuration; F55 binds the state's field of the same
    /// name.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "maxNumChars")]
    private static extern ref global::System.Int32 F52(global::Brindlecut.Activities.TextEntryScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "title")]
    private static extern ref global::System.String F53(global::Brindlecut.Activities.TextEntryScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "description")]
    private static extern ref global::System.String F54(global::Brindlecut.Activities.TextEntryScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "maxNumChars")]
    private static extern ref global::System.Int32 F55(global::Brindlecut.Activities.TextEntryScreenState zOwner);

    /// <summary>
    /// The order of the numbers follows the field order of TextEntryScreenState, where intent comes
    /// after maxNumChars.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "intent")]
    private static extern ref global::Brindlecut.Activities.eTextEntryScreenIntent F56(global::Brindlecut.Activities.TextEntryScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentMode")]
    private static extern ref global::Brindlecut.Activities.eTextEntryScreenMode F57(global::Brindlecut.Activities.TextEntryScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "index")]
    private static extern ref global::System.Int32 F58(global::Brindlecut.ChatSound.ChatLogEntryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "message")]
    private static extern ref global::System.String F59(global::Brindlecut.ChatSound.ChatLogEntryState zOwner);

    /// <summary>
    /// playerid is written in lower case in this class. PlayerDetailState and PlayerImageState have
    /// playerId, bound by F189 and F201.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerid")]
    private static extern ref global::System.Int32 F60(global::Brindlecut.ChatSound.ChatLogEntryState zOwner);

    /// <summary>
    /// Returns a reference to an Int64, so the whole 64-bit value is kept; so does F62 for the time
    /// of receipt.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "senttimestamp")]
    private static extern ref global::System.Int64 F61(global::Brindlecut.ChatSound.ChatLogEntryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "receivedtimestamp")]
    private static extern ref global::System.Int64 F62(global::Brindlecut.ChatSound.ChatLogEntryState zOwner);

    /// <summary>
    /// The capitals in playerNIMBLID belong to the name; other classes write nimblName or
    /// playerNimblName.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerNIMBLID")]
    private static extern ref global::System.String F63(global::Brindlecut.ChatSound.ChatLogEntryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerUUID")]
    private static extern ref global::System.String F64(global::Brindlecut.ChatSound.ChatLogEntryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerName")]
    private static extern ref global::System.String F65(global::Brindlecut.ChatSound.ChatLogEntryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "slotId")]
    private static extern ref global::System.Int32 F66(global::Brindlecut.ChatSound.ChatLogEntryState zOwner);

    /// <summary>
    /// The enum is nested in the overlay state class that is also the parameter.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "viewState")]
    private static extern ref global::Brindlecut.ChatSound.ChatLogOverlayState.eViewState F67(global::Brindlecut.ChatSound.ChatLogOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "showReturnToGameWarning")]
    private static extern ref global::System.Boolean F68(global::Brindlecut.ChatSound.ChatLogOverlayState zOwner);

    /// <summary>
    /// Returns the log list itself through the reference, so what Get hands out is the list in use
    /// and not a snapshot.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "log")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.ChatSound.ChatLogEntryState> F69(global::Brindlecut.ChatSound.ChatLogState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ongoingChatLogIndex")]
    private static extern ref global::System.Int32 F70(global::Brindlecut.ChatSound.ChatLogState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentMessage")]
    private static extern ref global::System.String F71(global::Brindlecut.ChatSound.ChatLogState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "lastMessageResult")]
    private static extern ref global::Brindlecut.ChatSound.ChatLogState.eChatLogAudioMessageResult F72(global::Brindlecut.ChatSound.ChatLogState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "recording")]
    private static extern ref global::System.Boolean F73(global::Brindlecut.ChatSound.ChatLogState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "timeSinceLastRecorded")]
    private static extern ref global::System.Single F74(global::Brindlecut.ChatSound.ChatLogState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "timeOfLastStateChange")]
    private static extern ref global::System.Single F75(global::Brindlecut.ChatSound.ChatLogState zOwner);

    /// <summary>
    /// The elements are a class nested in ChatLogState, whose own fields need no accessors.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "nameData")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.ChatSound.ChatLogState.ChatLogNameData> F76(global::Brindlecut.ChatSound.ChatLogState zOwner);

    /// <summary>
    /// The last accessor for ChatLogState; the next number in use is F81, because 78 to 80 are
    /// fields reached directly.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerPortraitThumbnails")]
    private static extern ref global::System.Collections.Generic.Dictionary<global::System.String, global::System.String> F77(global::Brindlecut.ChatSound.ChatLogState zOwner);

    /// <summary>
    /// Opens the nine accessors for AppState, F81 to F89, each with a different return type, so a
    /// name swapped between two of them would not match its field's type.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "serialisationData")]
    private static extern ref global::Brindlecut.Core.AppStateSerialisationData F81(global::Brindlecut.Core.AppState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "guiState")]
    private static extern ref global::Brindlecut.Gui.GuiState F82(global::Brindlecut.Core.AppState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "activityStateContainer")]
    private static extern ref global::Brindlecut.Activities.ActivityStateContainer F83(global::Brindlecut.Core.AppState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "partyGameState")]
    private static extern ref global::Brindlecut.Party.PartyGameState F84(global::Brindlecut.Core.AppState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "cameraState")]
    private static extern ref global::Brindlecut.Activities.CameraState F85(global::Brindlecut.Core.AppState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "appImageContainerState")]
    private static extern ref global::Brindlecut.Activities.AppImageContainerState F86(global::Brindlecut.Core.AppState zOwner);

    /// <summary>
    /// The container is returned, and the creation within it is one accessor further on, F317.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ugcActiveCreationStateContainer")]
    private static extern ref global::Brindlecut.Workshop.UgcActiveCreationStateContainer F87(global::Brindlecut.Core.AppState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "passPlayState")]
    private static extern ref global::Brindlecut.Workshop.PassPlayState F88(global::Brindlecut.Core.AppState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "tutorialState")]
    private static extern ref global::Brindlecut.Shell.TutorialState F89(global::Brindlecut.Core.AppState zOwner);

    /// <summary>
    /// F90 and F91 return the same class and differ in name only: the one is the time of
    /// serialisation and the other the time of creation.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "serialisationTime")]
    private static extern ref global::Brindlecut.Workshop.UGCDateTime F90(global::Brindlecut.Core.AppStateSerialisationData zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "creationTime")]
    private static extern ref global::Brindlecut.Workshop.UGCDateTime F91(global::Brindlecut.Core.AppStateSerialisationData zOwner);

    /// <summary>
    /// A string version in this class; UGCState has a numeric one, bound by F311.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "serialisedVersion")]
    private static extern ref global::System.String F92(global::Brindlecut.Core.AppStateSerialisationData zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "appBootNumber")]
    private static extern ref global::System.Int32 F93(global::Brindlecut.Core.AppStateSerialisationData zOwner);

    /// <summary>
    /// After this the numbers go from 94 to 99, as the four fields of Rect are reached in the box.
    /// An accessor for a struct would have to take its owner by reference.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentCardId")]
    private static extern ref global::System.Int32 F94(global::Brindlecut.Debug.FlickTestScreenState zOwner);

    /// <summary>
    /// The field is called type in this class but holds the same enum as the screenType fields.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "type")]
    private static extern ref global::Brindlecut.Gui.eGuiScreenType F99(global::Brindlecut.Gui.GUIScreenStateRecording zOwner);

    /// <summary>
    /// Returns the configuration as its base class. The object behind it keeps its actual class.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "config")]
    private static extern ref global::Brindlecut.Gui.GuiScreenInitialConfiguration F100(global::Brindlecut.Gui.GUIScreenStateRecording zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "overlays")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.Gui.GuiOverlayState> F101(global::Brindlecut.Gui.GuiOverlayStateContainer zOwner);

    /// <summary>
    /// The owner is the common base of three overlay configurations. F264 binds a field of the same
    /// name and type on the tutorial configuration, which declares its own.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "inTransitionType")]
    private static extern ref global::Brindlecut.Gui.eGuiOverlayTransitionType F102(global::Brindlecut.Gui.GuiOverlayTransitionsInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "outTransitionType")]
    private static extern ref global::Brindlecut.Gui.eGuiOverlayTransitionType F103(global::Brindlecut.Gui.GuiOverlayTransitionsInitialConfiguration zOwner);

    /// <summary>
    /// The list of recordings; the recording in use is bound apart from it by the next accessor.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "stackList")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.Gui.GUIScreenStateRecording> F104(global::Brindlecut.Gui.GuiScreenStateRecordingStack zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentRecording")]
    private static extern ref global::Brindlecut.Gui.GUIScreenStateRecording F105(global::Brindlecut.Gui.GuiScreenStateRecordingStack zOwner);

    /// <summary>
    /// Returns a reference of the base type GuiScreenState, through which a derived screen can be
    /// read or stored.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentScreen")]
    private static extern ref global::Brindlecut.Gui.GuiScreenState F106(global::Brindlecut.Gui.GuiState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "overlayStateContainer")]
    private static extern ref global::Brindlecut.Gui.GuiOverlayStateContainer F107(global::Brindlecut.Gui.GuiState zOwner);

    /// <summary>
    /// The last accessor before the four directly used fields of ScreenConstructionInfo, so the
    /// series goes on with F113.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "stack")]
    private static extern ref global::Brindlecut.Gui.GuiScreenStateRecordingStack F108(global::Brindlecut.Gui.GuiState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "chosenCardId")]
    private static extern ref global::System.String F113(global::Brindlecut.Party.CardEntryScreenState zOwner);

    /// <summary>
    /// The same name and type as F130. As the two screens share no declaration, each has its
    /// accessor.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "showDisconnectDialog")]
    private static extern ref global::System.Boolean F114(global::Brindlecut.Party.CardEntryScreenState zOwner);

    /// <summary>
    /// Returns the enum nested in ChoosePlayerAnswerScreenState; the short name eScreenFlowState
    /// would not say which class it is from.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "state")]
    private static extern ref global::Brindlecut.Party.ChoosePlayerAnswerScreenState.eScreenFlowState F115(global::Brindlecut.Party.ChoosePlayerAnswerScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "shouldLeaveScreen")]
    private static extern ref global::System.Boolean F116(global::Brindlecut.Party.ChoosePlayerAnswerScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "timeOfLastJokerFailEffect")]
    private static extern ref global::System.Single F117(global::Brindlecut.Party.ChoosePlayerAnswerScreenState zOwner);

    /// <summary>
    /// Binds message on GeneralHoldingScreenState. Two more classes have a message field: the chat
    /// entry, F59, and the other holding screen, F132.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "message")]
    private static extern ref global::System.String F118(global::Brindlecut.Party.GeneralHoldingScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "messageIsStringId")]
    private static extern ref global::System.Boolean F119(global::Brindlecut.Party.GeneralHoldingScreenState zOwner);

    /// <summary>
    /// One binding for five configuration types, because the field is declared in their base class.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "customText")]
    private static extern ref global::System.String F120(global::Brindlecut.Party.HoldingScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "customTextIsStringId")]
    private static extern ref global::System.Boolean F121(global::Brindlecut.Party.HoldingScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "smallCameraSupport")]
    private static extern ref global::Brindlecut.Gui.eGuiScreenOverlaySupportType F122(global::Brindlecut.Party.HoldingScreenInitialConfiguration zOwner);

    /// <summary>
    /// Also used for a PlayerImageState owner, which is passed as its base class.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "textureId")]
    private static extern ref global::System.String F123(global::Brindlecut.Party.ImageState zOwner);

    /// <summary>
    /// The four joker accessors F124 to F127 differ by owner class and name; the type is Int32 in
    /// each.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "prevJokerNum")]
    private static extern ref global::System.Int32 F124(global::Brindlecut.Party.JokerEarnedScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "curJokerNum")]
    private static extern ref global::System.Int32 F125(global::Brindlecut.Party.JokerEarnedScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "prevJokerNum")]
    private static extern ref global::System.Int32 F126(global::Brindlecut.Party.JokerEarnedScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "curJokerNum")]
    private static extern ref global::System.Int32 F127(global::Brindlecut.Party.JokerEarnedScreenState zOwner);

    /// <summary>
    /// The texture is referred to by a string id in the screen itself, without an ImageState
    /// between them.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "polaroidTextureId")]
    private static extern ref global::System.String F128(global::Brindlecut.Party.MimicPhotoScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "name")]
    private static extern ref global::System.String F129(global::Brindlecut.Party.NameEntryScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "showDisconnectDialog")]
    private static extern ref global::System.Boolean F130(global::Brindlecut.Party.NameEntryScreenState zOwner);

    /// <summary>
    /// playerName on the holding screen. The chat entry has a field of the same name, bound by F65.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerName")]
    private static extern ref global::System.String F131(global::Brindlecut.Party.OtherPhotoHoldingScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "message")]
    private static extern ref global::System.String F132(global::Brindlecut.Party.OtherUgcHoldingScreenState zOwner);

    /// <summary>
    /// F133 and F135 bind screenMode on the configuration and on the state. F134 between them is a
    /// Single, so neighbouring numbers aren't neighbouring fields of one class.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "screenMode")]
    private static extern ref global::Brindlecut.Party.ePartyContinueScreenMode F133(global::Brindlecut.Party.PartyContinueScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "continueButtonLastArrivedTime")]
    private static extern ref global::System.Single F134(global::Brindlecut.Party.PartyContinueScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "screenMode")]
    private static extern ref global::Brindlecut.Party.ePartyContinueScreenMode F135(global::Brindlecut.Party.PartyContinueScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "startButtonTransitionTime")]
    private static extern ref global::System.Single F136(global::Brindlecut.Party.PartyContinueScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "startButtonFillProportion")]
    private static extern ref global::System.Single F137(global::Brindlecut.Party.PartyContinueScreenState zOwner);

    /// <summary>
    /// The short name status occurs again in F277 with another enum and another class.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "status")]
    private static extern ref global::Brindlecut.Party.ePartyGameConnectionStatus F138(global::Brindlecut.Party.PartyGameConnectionState zOwner);

    /// <summary>
    /// The spelling imageGUID has capitals, while mimicTargetImageGuid in F173 has not; each string
    /// follows its field.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "imageGUID")]
    private static extern ref global::System.String F139(global::Brindlecut.Party.PartyGameQuickDrawState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "heading")]
    private static extern ref global::System.String F140(global::Brindlecut.Party.PartyGameQuickDrawState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "description")]
    private static extern ref global::System.String F141(global::Brindlecut.Party.PartyGameQuickDrawState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "remainingDrawings")]
    private static extern ref global::System.Int32 F142(global::Brindlecut.Party.PartyGameQuickDrawState zOwner);

    /// <summary>
    /// The return type is an enum nested in a helper class of the Link namespace, shared with F151.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "roundType")]
    private static extern ref global::Brindlecut.Link.RoundTypeEnumUtil.eRoundType F143(global::Brindlecut.Party.PartyGameRoundStats zOwner);

    /// <summary>
    /// The Int64 return type must agree with the field; an Int32 reference would not bind, and half
    /// of the value would otherwise be lost.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "timeOfRoundStart")]
    private static extern ref global::System.Int64 F144(global::Brindlecut.Party.PartyGameRoundStats zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "questionId")]
    private static extern ref global::System.Int32 F145(global::Brindlecut.Party.PartyGameRoundStats zOwner);

    /// <summary>
    /// sessionId is bound twice, here for the statistics and in F157 for the game state. Neither
    /// follows a change of the other.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "sessionId")]
    private static extern ref global::System.String F146(global::Brindlecut.Party.PartyGameSessionStats zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentRound")]
    private static extern ref global::Brindlecut.Party.PartyGameRoundStats F147(global::Brindlecut.Party.PartyGameSessionStats zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "sessionStartTime")]
    private static extern ref global::System.Int64 F148(global::Brindlecut.Party.PartyGameSessionStats zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "previousRounds")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.Party.PartyGameRoundStats> F149(global::Brindlecut.Party.PartyGameSessionStats zOwner);

    /// <summary>
    /// Begins the longest run for one class: F150 to F185 all take a PartyGameState. None of its
    /// fields is used directly, so the run has no gaps.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentScenario")]
    private static extern ref global::Brindlecut.Workshop.Scenario.eScenarioType F150(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentRoundType")]
    private static extern ref global::Brindlecut.Link.RoundTypeEnumUtil.eRoundType F151(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentQuestionId")]
    private static extern ref global::System.Int32 F152(global::Brindlecut.Party.PartyGameState zOwner);

    /// <summary>
    /// Returns the wrapper class. The list of players is one step further, through F200.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentPlayerDetailsState")]
    private static extern ref global::Brindlecut.Party.PlayerDetailsState F153(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "oldPlayerDetailsState")]
    private static extern ref global::Brindlecut.Party.PlayerDetailsState F154(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "localPlayerName")]
    private static extern ref global::System.String F155(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "localPlayerId")]
    private static extern ref global::System.Int32 F156(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "sessionId")]
    private static extern ref global::System.String F157(global::Brindlecut.Party.PartyGameState zOwner);

    /// <summary>
    /// A string id for the game next to the string id for the session; only the names keep the two
    /// bindings apart.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "gameId")]
    private static extern ref global::System.String F158(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "gameState")]
    private static extern ref global::Brindlecut.Party.ePartyGameState F159(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "chosenAnswerId")]
    private static extern ref global::System.Int32 F160(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "textEntryAnswer")]
    private static extern ref global::System.String F161(global::Brindlecut.Party.PartyGameState zOwner);

    /// <summary>
    /// The flags in this class, such as jokersEnabled, jokerUsed and answerSent, share one
    /// signature. A wrong name string among them would bind to another flag and pass unnoticed.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "jokersEnabled")]
    private static extern ref global::System.Boolean F162(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "jokerUsed")]
    private static extern ref global::System.Boolean F163(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "answerSent")]
    private static extern ref global::System.Boolean F164(global::Brindlecut.Party.PartyGameState zOwner);

    /// <summary>
    /// The capitals in selectedUGCId must be kept, though most other names in the table write Ugc.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "selectedUGCId")]
    private static extern ref global::System.String F165(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "profileCreationState")]
    private static extern ref global::Brindlecut.Party.ePartyGameProfileCreationState F166(global::Brindlecut.Party.PartyGameState zOwner);

    /// <summary>
    /// The enum is declared inside PlayerDetailState, but the field belongs to the game state.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "localPlayerProfileType")]
    private static extern ref global::Brindlecut.Party.PlayerDetailState.eProfileType F167(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "jokerSent")]
    private static extern ref global::System.Boolean F168(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "skipProfileInput")]
    private static extern ref global::System.Boolean F169(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "skipProfileSelfieIndex")]
    private static extern ref global::System.Int32 F170(global::Brindlecut.Party.PartyGameState zOwner);

    /// <summary>
    /// Shares its return type with F150, so the scenario to skip to and the current one are told
    /// apart by name alone.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "skipProfileUgcScenario")]
    private static extern ref global::Brindlecut.Workshop.Scenario.eScenarioType F171(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "skipProfileUgcType")]
    private static extern ref global::Brindlecut.Workshop.eUgcChallengeType F172(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "mimicTargetImageGuid")]
    private static extern ref global::System.String F173(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "numJokerUsedInPartyGame")]
    private static extern ref global::System.Int32 F174(global::Brindlecut.Party.PartyGameState zOwner);

    /// <summary>
    /// Gives the chat log held by the game. Setting through it swaps the whole log.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "chatLogState")]
    private static extern ref global::Brindlecut.ChatSound.ChatLogState F175(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "activitySent")]
    private static extern ref global::System.Boolean F176(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentInfoPanelExtraText")]
    private static extern ref global::System.String F177(global::Brindlecut.Party.PartyGameState zOwner);

    /// <summary>
    /// The second of two extra text fields with the same signature as F177.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "topDrawerPhotoInfoPanelExtraText")]
    private static extern ref global::System.String F178(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "paused")]
    private static extern ref global::System.Boolean F179(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "online")]
    private static extern ref global::System.Boolean F180(global::Brindlecut.Party.PartyGameState zOwner);

    /// <summary>
    /// The quick draw data is a separate object and may be null when it is read through this
    /// reference.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "quickDrawState")]
    private static extern ref global::Brindlecut.Party.PartyGameQuickDrawState F181(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ugcEnabled")]
    private static extern ref global::Brindlecut.Party.eUgcEnabledState F182(global::Brindlecut.Party.PartyGameState zOwner);

    /// <summary>
    /// Leads to the object with the status that F138 binds; the connection isn't a field of simple
    /// type here.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "connectionState")]
    private static extern ref global::Brindlecut.Party.PartyGameConnectionState F183(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "sessionStats")]
    private static extern ref global::Brindlecut.Party.PartyGameSessionStats F184(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "localPortraitDownloadedTime")]
    private static extern ref global::System.Single F185(global::Brindlecut.Party.PartyGameState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "chosenUgcCreationId")]
    private static extern ref global::System.String F186(global::Brindlecut.Party.PartyUgcPickerScreenState zOwner);

    /// <summary>
    /// The name string is simply name; the accessor can tell it from NameEntryScreenState's field
    /// because the parameter type differs.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "name")]
    private static extern ref global::System.String F187(global::Brindlecut.Party.PlayerDetailState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "nimblName")]
    private static extern ref global::System.String F188(global::Brindlecut.Party.PlayerDetailState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerId")]
    private static extern ref global::System.Int32 F189(global::Brindlecut.Party.PlayerDetailState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "slotId")]
    private static extern ref global::System.Int32 F190(global::Brindlecut.Party.PlayerDetailState zOwner);

    /// <summary>
    /// One of three identifying strings of a player, with playerUUID in F198 and cardId in F197.
    /// All three have the same signature.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerNetworkGUID")]
    private static extern ref global::System.String F191(global::Brindlecut.Party.PlayerDetailState zOwner);

    /// <summary>
    /// The return type is PlayerImageState, the derived class, because the field is declared with
    /// it. Naming the base ImageState here would not match the field.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerPortrait")]
    private static extern ref global::Brindlecut.Party.PlayerImageState F192(global::Brindlecut.Party.PlayerDetailState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerDrawing")]
    private static extern ref global::Brindlecut.Party.PlayerImageState F193(global::Brindlecut.Party.PlayerDetailState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerNetworkState")]
    private static extern ref global::Brindlecut.Party.PlayerDetailState.ePlayerNetworkState F194(global::Brindlecut.Party.PlayerDetailState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "answerTextEntry")]
    private static extern ref global::System.String F195(global::Brindlecut.Party.PlayerDetailState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "jokersRemaining")]
    private static extern ref global::System.Int32 F196(global::Brindlecut.Party.PlayerDetailState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "cardId")]
    private static extern ref global::System.String F197(global::Brindlecut.Party.PlayerDetailState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerUUID")]
    private static extern ref global::System.String F198(global::Brindlecut.Party.PlayerDetailState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "displayName")]
    private static extern ref global::System.String F199(global::Brindlecut.Party.PlayerDetailState zOwner);

    /// <summary>
    /// Field and class have the same name apart from the first letter; the field is the list and
    /// the class the wrapper around it.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerDetailsState")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.Party.PlayerDetailState> F200(global::Brindlecut.Party.PlayerDetailsState zOwner);

    /// <summary>
    /// Bound to the derived image class, where playerId is declared, while textureId of the same
    /// object stays with F123.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "playerId")]
    private static extern ref global::System.Int32 F201(global::Brindlecut.Party.PlayerImageState zOwner);

    /// <summary>
    /// The enum's name is that of the screen state class with a leading e. The parameter of this
    /// accessor is the configuration.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "mode")]
    private static extern ref global::Brindlecut.Party.eProfilePortraitPhotoScreenState F202(global::Brindlecut.Party.ProfilePortraitPhotoScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "mode")]
    private static extern ref global::Brindlecut.Party.eProfilePortraitPhotoScreenState F203(global::Brindlecut.Party.ProfilePortraitPhotoScreenState zOwner);

    /// <summary>
    /// Bound to the derived configuration, not to the holding base class, since the base doesn't
    /// declare showToGo.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "showToGo")]
    private static extern ref global::System.Boolean F204(global::Brindlecut.Party.QuickDrawHoldingScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "showToGo")]
    private static extern ref global::System.Boolean F205(global::Brindlecut.Party.QuickDrawHoldingScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "description")]
    private static extern ref global::System.String F206(global::Brindlecut.Party.QuickDrawPhotoScreenInitialConfiguration zOwner);

    /// <summary>
    /// Same signature as F208, so the polaroid's texture id and the description rely on the right
    /// name strings.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "polaroidTextureId")]
    private static extern ref global::System.String F207(global::Brindlecut.Party.QuickDrawPhotoScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "description")]
    private static extern ref global::System.String F208(global::Brindlecut.Party.QuickDrawPhotoScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "waitType")]
    private static extern ref global::Brindlecut.Party.eWaitScreenType F209(global::Brindlecut.Party.WaitScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "waitType")]
    private static extern ref global::Brindlecut.Party.eWaitScreenType F210(global::Brindlecut.Party.WaitScreenState zOwner);

    /// <summary>
    /// The short name type is bound in four classes, by F99, F211, F295 and F326, with three
    /// different enums.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "type")]
    private static extern ref global::Brindlecut.Platform.eAppPermissionType F211(global::Brindlecut.Platform.AppPermissionState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "state")]
    private static extern ref global::Brindlecut.Platform.eAppPermissionState F212(global::Brindlecut.Platform.AppPermissionState zOwner);

    /// <summary>
    /// Text for the direction of a message, declared as String and so not limited to a set of
    /// values by its type.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "sentReceived")]
    private static extern ref global::System.String F213(global::Brindlecut.Platform.AppTelemetryChatMessageStats zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "messageType")]
    private static extern ref global::System.String F214(global::Brindlecut.Platform.AppTelemetryChatMessageStats zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeId")]
    private static extern ref global::System.String F215(global::Brindlecut.Platform.AppTelemetryPassAndPlayStats zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "numPlayersInvolved")]
    private static extern ref global::System.Int32 F216(global::Brindlecut.Platform.AppTelemetryPassAndPlayStats zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "context")]
    private static extern ref global::System.String F217(global::Brindlecut.Platform.AppTelemetryPhotoTakenStats zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "effectUsed")]
    private static extern ref global::Brindlecut.Activities.eCameraEffect F218(global::Brindlecut.Platform.AppTelemetryPhotoTakenStats zOwner);

    /// <summary>
    /// The five list accessors F219 to F223 have five different return types, so a name bound to
    /// the wrong one would fail to match.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "tutorialStats")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryTutorialStats> F219(global::Brindlecut.Platform.AppTelemetryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "passplayStats")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryPassAndPlayStats> F220(global::Brindlecut.Platform.AppTelemetryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "photoStats")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryPhotoTakenStats> F221(global::Brindlecut.Platform.AppTelemetryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "chatStats")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryChatMessageStats> F222(global::Brindlecut.Platform.AppTelemetryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ugcStats")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.Platform.AppTelemetryUgcUsedStats> F223(global::Brindlecut.Platform.AppTelemetryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "haveSeenIntro")]
    private static extern ref global::System.Boolean F224(global::Brindlecut.Platform.AppTelemetryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "isAudioMuted")]
    private static extern ref global::System.Boolean F225(global::Brindlecut.Platform.AppTelemetryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "failedEventsSinceLastSuccess")]
    private static extern ref global::System.Int32 F226(global::Brindlecut.Platform.AppTelemetryState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "tutorialType")]
    private static extern ref global::Brindlecut.Shell.eTutorialType F227(global::Brindlecut.Platform.AppTelemetryTutorialStats zOwner);

    /// <summary>
    /// Returns a reference to a DateTime, a struct stored inside the owner; Set overwrites it as a
    /// whole.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "lastTimeTutorialActivated")]
    private static extern ref global::System.DateTime F228(global::Brindlecut.Platform.AppTelemetryTutorialStats zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "forceShow")]
    private static extern ref global::System.Boolean F229(global::Brindlecut.Platform.AppTelemetryTutorialStats zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "tutorialVersion")]
    private static extern ref global::System.Int32 F230(global::Brindlecut.Platform.AppTelemetryTutorialStats zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeId")]
    private static extern ref global::System.String F231(global::Brindlecut.Platform.AppTelemetryUgcUsedStats zOwner);

    /// <summary>
    /// Gives the list in use, so permissions added to it reach the state without a call of Set.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "permissions")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.Platform.AppPermissionState> F232(global::Brindlecut.Platform.PermissionsState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "numTimesSeenAppPopup")]
    private static extern ref global::System.Int32 F233(global::Brindlecut.Platform.PermissionsState zOwner);

    /// <summary>
    /// Bound to the battery overlay. The base class GuiOverlayState declares no text, so the frame
    /// rate overlay has F255 for its own.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "displayText")]
    private static extern ref global::System.String F234(global::Brindlecut.Shell.BatteryDisplayOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "chargingState")]
    private static extern ref global::Brindlecut.Platform.DebugBatteryLevel.eBatteryChargeState F235(global::Brindlecut.Shell.BatteryDisplayOverlayState zOwner);

    /// <summary>
    /// The popup types come in pairs from here: two accessors for the configuration and two for the
    /// state, with the same names and types in both.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeType")]
    private static extern ref global::Brindlecut.Workshop.eUgcChallengeType F236(global::Brindlecut.Shell.BinaryObjectPopupOverlayInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeId")]
    private static extern ref global::System.String F237(global::Brindlecut.Shell.BinaryObjectPopupOverlayInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeType")]
    private static extern ref global::Brindlecut.Workshop.eUgcChallengeType F238(global::Brindlecut.Shell.BinaryObjectPopupOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeId")]
    private static extern ref global::System.String F239(global::Brindlecut.Shell.BinaryObjectPopupOverlayState zOwner);

    /// <summary>
    /// The enum eBinaryPopupIntent keeps this binding apart from the other fields called intent, as
    /// the type has to match too.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "intent")]
    private static extern ref global::Brindlecut.Shell.eBinaryPopupIntent F240(global::Brindlecut.Shell.BinaryPopupOverlayInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ugcCreationId")]
    private static extern ref global::System.String F241(global::Brindlecut.Shell.BinaryPopupOverlayInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "intent")]
    private static extern ref global::Brindlecut.Shell.eBinaryPopupIntent F242(global::Brindlecut.Shell.BinaryPopupOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ugcCreationId")]
    private static extern ref global::System.String F243(global::Brindlecut.Shell.BinaryPopupOverlayState zOwner);

    /// <summary>
    /// The return type is nested in the screen state class even though the owner is the
    /// configuration.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "filter")]
    private static extern ref global::Brindlecut.Shell.ChooseVORNScreenState.eVORNSelectionFilter F244(global::Brindlecut.Shell.ChooseVORNScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "filter")]
    private static extern ref global::Brindlecut.Shell.ChooseVORNScreenState.eVORNSelectionFilter F245(global::Brindlecut.Shell.ChooseVORNScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "popupType")]
    private static extern ref global::Brindlecut.Shell.eConnectionWarningPopupType F246(global::Brindlecut.Shell.ConnectionWarningPopupOverlayInitialConfiguration zOwner);

    /// <summary>
    /// After this accessor the numbers jump from 247 to 255, since the seven fields of
    /// FlickTutorialConstruction are used without accessors.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "popupType")]
    private static extern ref global::Brindlecut.Shell.eConnectionWarningPopupType F247(global::Brindlecut.Shell.ConnectionWarningPopupOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "displayText")]
    private static extern ref global::System.String F255(global::Brindlecut.Shell.FramerateDisplayOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentSlideIndex")]
    private static extern ref global::System.Int32 F256(global::Brindlecut.Shell.IntroSlidesOverlayState zOwner);

    /// <summary>
    /// The address is held as text in both the configuration and the state, F257 and F258.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentIp")]
    private static extern ref global::System.String F257(global::Brindlecut.Shell.ManualIpEntryScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "currentIp")]
    private static extern ref global::System.String F258(global::Brindlecut.Shell.ManualIpEntryScreenState zOwner);

    /// <summary>
    /// mode with an enum nested in OptionsOverlayState; F202 and F203 bind the same name with
    /// another enum.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "mode")]
    private static extern ref global::Brindlecut.Shell.OptionsOverlayState.eMode F259(global::Brindlecut.Shell.OptionsOverlayState zOwner);

    /// <summary>
    /// Returns the construction object by reference to its field, so a new object can be put in and
    /// the existing one can be read and changed.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "construction")]
    private static extern ref global::Brindlecut.Shell.FlickTutorialConstruction F260(global::Brindlecut.Shell.SlideToConfirmOverlayInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "construction")]
    private static extern ref global::Brindlecut.Shell.FlickTutorialConstruction F261(global::Brindlecut.Shell.SlideToConfirmOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "tutorialType")]
    private static extern ref global::Brindlecut.Shell.eTutorialType F262(global::Brindlecut.Shell.TutorialOverlayInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "autoOpen")]
    private static extern ref global::System.Boolean F263(global::Brindlecut.Shell.TutorialOverlayInitialConfiguration zOwner);

    /// <summary>
    /// Declared by the tutorial configuration itself. The accessor would not find it if the field
    /// were moved to a base class, because the search stops at the named class.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "inTransitionType")]
    private static extern ref global::Brindlecut.Gui.eGuiOverlayTransitionType F264(global::Brindlecut.Shell.TutorialOverlayInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "instructionIndex")]
    private static extern ref global::System.Int32 F265(global::Brindlecut.Shell.TutorialOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "tutorialType")]
    private static extern ref global::Brindlecut.Shell.eTutorialType F266(global::Brindlecut.Shell.TutorialOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "tutorialMode")]
    private static extern ref global::Brindlecut.Shell.eTutorialVisualMode F267(global::Brindlecut.Shell.TutorialOverlayState zOwner);

    /// <summary>
    /// The name has the past form autoOpened; autoOpen is the configuration's field in F263, and
    /// the exact spelling decides.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "autoOpened")]
    private static extern ref global::System.Boolean F268(global::Brindlecut.Shell.TutorialOverlayState zOwner);

    /// <summary>
    /// F269 and F270 have one signature. Exchanged names would swap the active and the previous
    /// tutorial without an exception.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "activeTutorialType")]
    private static extern ref global::Brindlecut.Shell.eTutorialType F269(global::Brindlecut.Shell.TutorialState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "previousTutorialType")]
    private static extern ref global::Brindlecut.Shell.eTutorialType F270(global::Brindlecut.Shell.TutorialState zOwner);

    /// <summary>
    /// The message and label ids are bound for the configuration here and in F272, and for the
    /// state in F274 and F275.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "messageStringId")]
    private static extern ref global::System.String F271(global::Brindlecut.Shell.UnaryPopupOverlayInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "buttonLabelStringId")]
    private static extern ref global::System.String F272(global::Brindlecut.Shell.UnaryPopupOverlayInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "intent")]
    private static extern ref global::Brindlecut.Shell.eUnaryPopupIntent F273(global::Brindlecut.Shell.UnaryPopupOverlayInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "messageStringId")]
    private static extern ref global::System.String F274(global::Brindlecut.Shell.UnaryPopupOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "buttonLabelStringId")]
    private static extern ref global::System.String F275(global::Brindlecut.Shell.UnaryPopupOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "intent")]
    private static extern ref global::Brindlecut.Shell.eUnaryPopupIntent F276(global::Brindlecut.Shell.UnaryPopupOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "status")]
    private static extern ref global::Brindlecut.Shell.eWifiConnectivityOverlayStatus F277(global::Brindlecut.Shell.WifiConnectivityOverlayState zOwner);

    /// <summary>
    /// The last accessor of the Shell types. Number 279 has none, so the Workshop types go on with
    /// F280.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "networkName")]
    private static extern ref global::System.String F278(global::Brindlecut.Shell.WifiConnectivityOverlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeId")]
    private static extern ref global::System.String F280(global::Brindlecut.Workshop.PassPlayCreationState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "drawingId")]
    private static extern ref global::System.String F281(global::Brindlecut.Workshop.PassPlayCreationState zOwner);

    /// <summary>
    /// state on the configuration, with an enum at namespace level. F283 binds the same name for
    /// the screen state.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "state")]
    private static extern ref global::Brindlecut.Workshop.ePassPlayPassScreenState F282(global::Brindlecut.Workshop.PassPlayPassScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "state")]
    private static extern ref global::Brindlecut.Workshop.ePassPlayPassScreenState F283(global::Brindlecut.Workshop.PassPlayPassScreenState zOwner);

    /// <summary>
    /// The third owner in a row with a field called state, now with an enum nested in
    /// PassPlayState.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "state")]
    private static extern ref global::Brindlecut.Workshop.PassPlayState.eGameFlowState F284(global::Brindlecut.Workshop.PassPlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "creationState")]
    private static extern ref global::Brindlecut.Workshop.PassPlayCreationState F285(global::Brindlecut.Workshop.PassPlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "savedUgcId")]
    private static extern ref global::System.String F286(global::Brindlecut.Workshop.PassPlayState zOwner);

    /// <summary>
    /// The running timer; drawingTimerState in F290 and drawingTimerDuration in F292 begin with the
    /// same word, so the complete name counts.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "drawingTimer")]
    private static extern ref global::System.Single F287(global::Brindlecut.Workshop.PassPlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "timesDrawnOn")]
    private static extern ref global::System.Int32 F288(global::Brindlecut.Workshop.PassPlayState zOwner);

    /// <summary>
    /// The nested enum has to be given with its class, since an eDrawingState also exists in the
    /// Activities namespace and would not match this field.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "drawingState")]
    private static extern ref global::Brindlecut.Workshop.PassPlayState.eDrawingState F289(global::Brindlecut.Workshop.PassPlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "drawingTimerState")]
    private static extern ref global::Brindlecut.Workshop.PassPlayState.eDrawingTimerState F290(global::Brindlecut.Workshop.PassPlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "pauseState")]
    private static extern ref global::Brindlecut.Workshop.PassPlayState.ePauseState F291(global::Brindlecut.Workshop.PassPlayState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "drawingTimerDuration")]
    private static extern ref global::System.Single F292(global::Brindlecut.Workshop.PassPlayState zOwner);

    /// <summary>
    /// Configuration and state have the same field name and enum, so F293 and F294 differ in their
    /// parameter type only.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "flowState")]
    private static extern ref global::Brindlecut.Workshop.ePassPlayTakePhotoScreenFlowState F293(global::Brindlecut.Workshop.PassPlayTakePhotoScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "flowState")]
    private static extern ref global::Brindlecut.Workshop.ePassPlayTakePhotoScreenFlowState F294(global::Brindlecut.Workshop.PassPlayTakePhotoScreenState zOwner);

    /// <summary>
    /// The configuration calls the field type, where F299 for the state has challengeType.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "type")]
    private static extern ref global::Brindlecut.Workshop.eUgcChallengeType F295(global::Brindlecut.Workshop.UGCChallengeScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "showInfo")]
    private static extern ref global::System.Boolean F296(global::Brindlecut.Workshop.UGCChallengeScreenInitialConfiguration zOwner);

    /// <summary>
    /// One of three flags of this screen, F297, F298 and F300, with equal signatures and thus bound
    /// apart by name alone.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "showConfirmSaveToCameraRollDialog")]
    private static extern ref global::System.Boolean F297(global::Brindlecut.Workshop.UGCChallengeScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "showConfirmDeleteDialog")]
    private static extern ref global::System.Boolean F298(global::Brindlecut.Workshop.UGCChallengeScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeType")]
    private static extern ref global::Brindlecut.Workshop.eUgcChallengeType F299(global::Brindlecut.Workshop.UGCChallengeScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "showInfo")]
    private static extern ref global::System.Boolean F300(global::Brindlecut.Workshop.UGCChallengeScreenState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "completedCreationId")]
    private static extern ref global::System.String F301(global::Brindlecut.Workshop.UGCChallengeScreenState zOwner);

    /// <summary>
    /// The six date accessors F302 to F307 have the same signature. A swapped day and month would
    /// bind without complaint and give wrong dates.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "day")]
    private static extern ref global::System.Int32 F302(global::Brindlecut.Workshop.UGCDateTime zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "month")]
    private static extern ref global::System.Int32 F303(global::Brindlecut.Workshop.UGCDateTime zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "year")]
    private static extern ref global::System.Int32 F304(global::Brindlecut.Workshop.UGCDateTime zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "hour")]
    private static extern ref global::System.Int32 F305(global::Brindlecut.Workshop.UGCDateTime zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "minute")]
    private static extern ref global::System.Int32 F306(global::Brindlecut.Workshop.UGCDateTime zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "second")]
    private static extern ref global::System.Int32 F307(global::Brindlecut.Workshop.UGCDateTime zOwner);

    /// <summary>
    /// The list is declared with the base class of the creations, so the return type has to be that
    /// list and not one of a subclass.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "completeCreations")]
    private static extern ref global::System.Collections.Generic.List<global::Brindlecut.Workshop.UgcCompleteCreationState> F308(global::Brindlecut.Workshop.UGCState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "shelvedCreations")]
    private static extern ref global::Brindlecut.Workshop.UgcShelvedCreationStateContainer F309(global::Brindlecut.Workshop.UGCState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeSuggestions")]
    private static extern ref global::Brindlecut.Workshop.UgcChallengeSuggestionStateContainer F310(global::Brindlecut.Workshop.UGCState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "versionNumber")]
    private static extern ref global::System.Int32 F311(global::Brindlecut.Workshop.UGCState zOwner);

    /// <summary>
    /// An object field for a time: null can mean that no time is held, which a struct could not
    /// express.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "timePickerLastOpened")]
    private static extern ref global::Brindlecut.Workshop.UGCDateTime F312(global::Brindlecut.Workshop.UGCState zOwner);

    /// <summary>
    /// Bound to the base class of the active creations, so the same four accessors, F313 to F316,
    /// serve the drawing and the writing creation.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "genesis")]
    private static extern ref global::Brindlecut.Workshop.eUgcCreationGenesis F313(global::Brindlecut.Workshop.UgcActiveCreationState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "stage")]
    private static extern ref global::Brindlecut.Workshop.eUgcActiveCreationStage F314(global::Brindlecut.Workshop.UgcActiveCreationState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ugcId")]
    private static extern ref global::System.String F315(global::Brindlecut.Workshop.UgcActiveCreationState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeId")]
    private static extern ref global::System.String F316(global::Brindlecut.Workshop.UgcActiveCreationState zOwner);

    /// <summary>
    /// Returns the creation as its base class. What kind it is can be seen only from the object
    /// itself.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ugcActiveCreationState")]
    private static extern ref global::Brindlecut.Workshop.UgcActiveCreationState F317(global::Brindlecut.Workshop.UgcActiveCreationStateContainer zOwner);

    /// <summary>
    /// Bound to the drawing subclass, the only active creation that declares drawingId.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "drawingId")]
    private static extern ref global::System.String F318(global::Brindlecut.Workshop.UgcActiveDrawingCreationState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "questionText")]
    private static extern ref global::System.String F319(global::Brindlecut.Workshop.UgcActiveWritingCreationState zOwner);

    /// <summary>
    /// Serves the two suggestion classes through their base, which is why neither has an accessor
    /// of its own.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeId")]
    private static extern ref global::System.String F320(global::Brindlecut.Workshop.UgcChallengeSuggestionState zOwner);

    /// <summary>
    /// The return type is the concrete drawing suggestion, as the container declares it, and not
    /// the common base.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "drawingChallengeSuggestion")]
    private static extern ref global::Brindlecut.Workshop.UgcDrawingChallengeSuggestionState F321(global::Brindlecut.Workshop.UgcChallengeSuggestionStateContainer zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "writingChallengeSuggestion")]
    private static extern ref global::Brindlecut.Workshop.UgcWritingChallengeSuggestionState F322(global::Brindlecut.Workshop.UgcChallengeSuggestionStateContainer zOwner);

    /// <summary>
    /// The accessors F323 to F327 belong to the base class of the complete creations; only F328 and
    /// F329 are bound to a subclass.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ugcId")]
    private static extern ref global::System.String F323(global::Brindlecut.Workshop.UgcCompleteCreationState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeId")]
    private static extern ref global::System.String F324(global::Brindlecut.Workshop.UgcCompleteCreationState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "lastModified")]
    private static extern ref global::Brindlecut.Workshop.UGCDateTime F325(global::Brindlecut.Workshop.UgcCompleteCreationState zOwner);

    /// <summary>
    /// The kind of challenge is persisted as an enum in the base class, beside the actual class of
    /// the object. Nothing in this table keeps the two in agreement.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "type")]
    private static extern ref global::Brindlecut.Workshop.eUgcChallengeType F326(global::Brindlecut.Workshop.UgcCompleteCreationState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "numTimesUsedInPartyGame")]
    private static extern ref global::System.Int32 F327(global::Brindlecut.Workshop.UgcCompleteCreationState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "drawingId")]
    private static extern ref global::System.String F328(global::Brindlecut.Workshop.UgcCompleteDrawingCreationState zOwner);

    /// <summary>
    /// questionText is bound in three writing classes, F319, F329 and F339, because they have no
    /// common base that declares it.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "questionText")]
    private static extern ref global::System.String F329(global::Brindlecut.Workshop.UgcCompleteWritingCreationState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeType")]
    private static extern ref global::Brindlecut.Workshop.eUgcChallengeType F330(global::Brindlecut.Workshop.UgcCreateHubScreenInitialConfiguration zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeType")]
    private static extern ref global::Brindlecut.Workshop.eUgcChallengeType F331(global::Brindlecut.Workshop.UgcCreateHubScreenState zOwner);

    /// <summary>
    /// Only the hub screen's state has this field, so the accessor has no partner for the
    /// configuration.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "chosenIndividualViewChallengeId")]
    private static extern ref global::System.String F332(global::Brindlecut.Workshop.UgcCreateHubScreenState zOwner);

    /// <summary>
    /// In the shelved creations challengeId is the lower number, 333, and ugcId 334; in the
    /// complete ones the order is the reverse.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "challengeId")]
    private static extern ref global::System.String F333(global::Brindlecut.Workshop.UgcShelvedCreationState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "ugcId")]
    private static extern ref global::System.String F334(global::Brindlecut.Workshop.UgcShelvedCreationState zOwner);

    /// <summary>
    /// The container's two fields have different concrete types, so F335 and F336 can't be bound to
    /// each other's field.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "shelvedDrawingCreation")]
    private static extern ref global::Brindlecut.Workshop.UgcShelvedDrawingCreationState F335(global::Brindlecut.Workshop.UgcShelvedCreationStateContainer zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "shelvedWritingCreation")]
    private static extern ref global::Brindlecut.Workshop.UgcShelvedWritingCreationState F336(global::Brindlecut.Workshop.UgcShelvedCreationStateContainer zOwner);

    /// <summary>
    /// Background and foreground have the same type, and the two accessors rely on their name
    /// strings to reach the right layer.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "backgroundImageState")]
    private static extern ref global::Brindlecut.Party.ImageState F337(global::Brindlecut.Workshop.UgcShelvedDrawingCreationState zOwner);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "foregroundImageState")]
    private static extern ref global::Brindlecut.Party.ImageState F338(global::Brindlecut.Workshop.UgcShelvedDrawingCreationState zOwner);

    /// <summary>
    /// The last field accessor. The two remaining ids, 340 and 341, are the parts of a boxed
    /// Vector2 and are handled inside Get and Set.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "questionText")]
    private static extern ref global::System.String F339(global::Brindlecut.Workshop.UgcShelvedWritingCreationState zOwner);

    /// <summary>
    /// A constructor accessor takes no name: the runtime picks the constructor by the return type
    /// and the parameters, here none. It works whatever the access level of that constructor is,
    /// which a plain new would not. MakerOf calls it for the type that is returned.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Activities.TextEntryScreenInitialConfiguration M0();

    /// <summary>
    /// The M numbers count the constructor accessors by themselves and aren't field ids: M1 has
    /// nothing to do with F1.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.ChatSound.ChatLogEntryState M1();

    /// <summary>
    /// If the class loses its parameterless constructor, the compiler doesn't notice it here; the
    /// failure comes when the maker for this type is run.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Debug.PrototypeScreenState M2();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Gui.GUIScreenStateRecording M3();

    /// <summary>
    /// Each call makes a separate round object, so the current round and the entries of the
    /// previous rounds don't share one unless the same object is set in both.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Party.PartyGameRoundStats M4();

    /// <summary>
    /// Makes one player. The two PlayerImageState objects it refers to are made by their own maker
    /// and set with 192 and 193.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Party.PlayerDetailState M5();

    /// <summary>
    /// The statistics types use M6 to M10. They differ in the return type alone, so that type must
    /// agree with the one tested in MakerOf; as the makers return object, a mix-up would compile.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Platform.AppTelemetryChatMessageStats M6();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Platform.AppTelemetryPassAndPlayStats M7();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Platform.AppTelemetryPhotoTakenStats M8();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Platform.AppTelemetryTutorialStats M9();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Platform.AppTelemetryUgcUsedStats M10();

    /// <summary>
    /// From here the overlay states of the Shell namespace follow, M11 to M21, in the order in
    /// which MakerOf tests for them.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Shell.BatteryDisplayOverlayState M11();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Shell.BinaryObjectPopupOverlayState M12();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Shell.BinaryPopupOverlayState M13();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Shell.ConnectionWarningPopupOverlayState M14();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Shell.FramerateDisplayOverlayState M15();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Shell.IntroSlidesOverlayState M16();

    /// <summary>
    /// The constructor runs as it would for a normal new, so the values it sets are in place before
    /// the first field is set.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Shell.NavigationBarOverlayState M17();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Shell.OptionsOverlayState M18();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Shell.TutorialOverlayState M19();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Shell.UnaryPopupOverlayState M20();

    /// <summary>
    /// The last constructor accessor. A further type whose constructor can't be called with new
    /// would need the next number here and an entry in MakerOf.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern global::Brindlecut.Shell.WifiConnectivityOverlayState M21();
}

using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Party.Game;

/// <summary>
/// The app at its main menu with a console interpreter of the test's own, whose requests go the
/// app's real road and are recorded as they leave it, so a row shows exactly what one command issued.
/// </summary>
internal sealed class InterpreterRig : IDisposable, IInputHandlerEventProcessorProvider
{
    public InterpreterRig()
    {
        App = PartyScreensRoad.BootToMenu();
        // the content store loads later in a real start; sends that describe creations read it
        App.States.WritableUGCState ??= new UGCState();
        Interpreter.SetSystemInterfaceReference(this);
        AnswerScreenInput.SetSystemInterfaceReference(this);
    }

    public AppHarness App { get; }

    public ConsoleConnectivityInputHandler Interpreter { get; } = new();

    public PartyGameInputHandler AnswerScreenInput { get; } = new();

    public List<Request> Issued { get; } = new();

    public PartyGameController Controller => App.Events.PartyGameController;

    public PartyGameState Party => App.AppState.PartyGameState;

    public void ProcessRequest(Request zRequest)
    {
        Issued.Add(zRequest);
        App.Events.ProcessRequest(zRequest);
    }

    /// <summary>Hands the event to the interpreter and tells what it issued.</summary>
    public string Run(ConsoleConnectivityEventArgs zEvent)
    {
        Issued.Clear();
        zEvent.PerformInputHandlerHandshake(Interpreter);
        return string.Join(", ", Issued.Select(Describe));
    }

    /// <summary>Hands a choose-answer screen event to the answer-screen input handler and tells what it issued.</summary>
    public string Run(PartyGameInputEventArgs zEvent)
    {
        Issued.Clear();
        zEvent.PerformInputHandlerHandshake(AnswerScreenInput);
        return string.Join(", ", Issued.Select(Describe));
    }

    /// <summary>A player of a running game: local id 1 in slot 0, the console's state as given.</summary>
    public void InGame(ePartyGameState zState = ePartyGameState.QUESTION_ANSWERS, RoundTypeEnumUtil.eRoundType zRound = RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE)
    {
        Controller.SetLocalPlayerDetails(1, 0, "guid-1", "uuid-1", "nimbl-1", "Ann");
        Controller.SetGameState(zState);
        Controller.ChangeRound(zRound);
    }

    public void OnScreen(eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfiguration = null)
    {
        App.Issue(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, zConfiguration, GuiChangeScreenRequest.eChangePriority.NORMAL));
        App.StepUntil(() => App.IsShowing(zScreen), zScreen.ToString());
    }

    public static string Describe(Request zRequest) => zRequest switch
    {
        GuiChangeScreenRequest c => "screen " + c.ScreenType + Transitions(c),
        GuiOpenOverlayRequest o => "open " + o.OverlayType,
        GuiCloseOverlayRequest c => "close " + c.OverlayType,
        PartyGameStateChangeRequest s => "state " + s.GameState,
        CameraChangeIntentRequest i => "intent " + i.Intent,
        CameraChangeEffectRequest e => "effect " + e.CameraEffect,
        CameraChangeFacingDirectionRequest f => "facing " + f.FacingDirection,
        ChangeActiveTutorialTypeRequest t => "tutorial " + t.TutorialType,
        SoundPlayRequest s => "sound " + s.SoundEvent,
        StartActivityRequest a => "start " + a.ActivityType,
        ConsoleConnectivitySendInformationStringRequest i => "send " + i.Type + " " + i.Information,
        ConsoleConnectivityDisconnectRequest d => "disconnect " + (d.DisconnectSelf ? "self" : "other"),
        OptionsOverlayRequest o => "options " + o.Type,
        PartyGameScenarioRoundQuestionRequest q => $"where {q.Scenario} {q.Round} {q.Question}",
        PartyGameAnswerImageResourceSetRequest a => $"answer {a.AnswerIndex} {a.GUID} '{a.Name}'",
        PartyGameSetJokersEnabledRequest j => "jokers " + j.JokerEnabled,
        PartyGamePlayerJoinedRequest p => $"joined {p.Type} {p.PlayerId} slot {p.SlotId}",
        PartyGameUpdateJokersRemainingRequest j => $"jokers of {j.PlayerId} = {j.JokersRemaining}",
        PartyGamePauseRequest p => "pause " + p.Type,
        PartyGameSetUgcEnabledRequest u => "ugc " + u.State,
        PartyGameJokerUsedToggleRequest j => "joker " + j.JokerUsed,
        PartyGameSetAnswerHighlightRequest h => "highlight " + h.AnswerId,
        PartyGameAnswerScreenAnswerTransitionCompleteRequest t => "answer screen " + t.NewScreenFlowState,
        PartyGameChoosePlayerAnswerChangeScreenStateRequest c => "answer screen " + c.State,
        _ => zRequest.GetType().Name.Replace("Request", "", StringComparison.Ordinal),
    };

    private static string Transitions(GuiChangeScreenRequest zRequest)
    {
        string text = "";
        if (zRequest.OutroTransitionType != eGuiScreenTransitionType.STANDARD_VANILLA)
            text += " out " + (int)zRequest.OutroTransitionType;
        if (zRequest.SubsequentIntroTransitionType != eGuiScreenTransitionType.STANDARD_VANILLA)
            text += " in " + (int)zRequest.SubsequentIntroTransitionType;
        return text;
    }

    public void Dispose() => App.Dispose();
}

/*
 * Drives the simulated console as a state machine: currentState names the step and internalTimer
 * holds the time left in it. Two things move it on: calls from the phone, several of which count
 * only in the state that expects them, and UpdateTime, which calls ProgressToNextStage once the
 * timer of a timed state reaches zero. ChangeCurrentState reloads the timer from one of two wait
 * times, which SetTimer takes from the current question. ReceiveConnection has to come first, as
 * it creates localPlayer and leaves the initial state. Events for the phone leave through ToPhone,
 * whether raised here or by serverHelper.
 */
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Debug;

/// <summary>
/// The console's side of a party game, played in the app against the phone: it joins the phone's
/// player, invents the others, walks through the configured questions and pretends that the
/// others answer, draw and take photos. The debug console link advances its countdown every frame.
/// </summary>
public partial class DebugPartyGameServer
{
    public const string NIMBL_SUFFIX = "_NIMBL";
    /// <summary>
    /// Being above zero, even this shortest wait keeps a timed state in place until an UpdateTime
    /// call has counted it down.
    /// </summary>
    public const float MIN_WAIT_TIME = 0.1f;
    public const string LOCAL_PLAYER_NAME = "Dezavizu";
    public const string NO_ROUND_ERROR = "The round does not have any functionality, ";
    public const string NOT_WAITING_ERROR = "ending pretend wait when not actually in one?";

    /// <summary>
    /// How a state is timed depends on the two sets below, not on its name: AWAITING_CONTINUE and
    /// the vote states run out by themselves although they await the phone. A new state listed in
    /// neither set is timed and starts from PRETEND_WAIT_TIME.
    /// </summary>
    public enum eState
    {
        NONE = 0,
        AWAITING_PLAYER_CONNECTION = 1,
        PRETENDING_TO_PROCESS_PLAYER_CONNECTION = 2,
        PRETENDING_TO_WAIT_FOR_OTHER_PLAYERS = 3,
        AWAITING_PLAYER_DRAWING_PHOTO = 8,
        PRETENDING_TO_PROCESS_PLAYER_DRAWING_PHOTO = 9,
        WAITING_FOR_DRAWING_TIMER = 10,
        AWAITING_PLAYER_DRAWING_ENTRY = 11,
        PRETENDING_TO_PROCESS_PLAYER_DRAWING_ENTRY = 12,
        AWAITING_PLAYER_ACTIVITY_VOTE = 13,
        PRETENDING_TO_PROCESS_PLAYER_ACTIVITY_VOTE = 14,
        AWAITING_CONTINUE = 15,
        PRETENDING_TO_PROCESS_CONTINUE = 16,
        AWAITING_PLAYER_IMAGE_VOTE = 17,
        PRETENDING_TO_PROCESS_PLAYER_IMAGE_VOTE = 18,
        WAITING_FOR_TEXT_ENTRY_TIMER = 19,
        AWAITING_PLAYER_TEXT_ENTRY_ENTRY = 20,
        PRETENDING_TO_PROCESS_PLAYER_TEXT_ENTRY_ENTRY = 21,
        WAITING_FOR_CANVAS_OPINION_TIMER = 22,
        PRETENDING_TO_PROCESS_PLAYER_CANVAS_OPINION_ENTRY = 23,
        AWAITING_PLAYER_CANVAS_OPINION_ENTRY = 24,
        PRETENDING_TO_PROCESS_START_QUESTION = 25,
        PRETENDING_TO_PROCESS_QUESTION_BEGINNING = 26,
        PRETENDING_TO_PROCESS_PLAYER_PROFILE = 28,
        AWAITING_PLAYER_PROFILE = 29,
        AWAITING_START_GAME = 30,
        PRETENDING_TO_PROCESS_PLAYER_JOKER = 32,
        PRETENDING_TO_PROCESS_CONFIRMED_PROFILES = 33,
        WAITING_FOR_MIMIC_THIS_TIMER = 34,
        AWAITING_PLAYER_MIMIC_THIS_ENTRY = 35,
        PRETENDING_TO_PROCESS_MIMIC_THIS_ENTRIES = 36,
        AWAITING_PLAYER_QUICK_DRAW_ENTRY = 38,
        PRETENDING_TO_PROCESS_QUICK_DRAW_ENTRIES = 39,
        WAITING_FOR_QUICK_DRAW_DRAWING_TIMER = 40,
        AWAITING_PLAYER_QUICK_DRAW_DRAWING_ENTRY = 41,
        PRETENDING_TO_PROCESS_QUICK_DRAW_DRAWING_ENTRIES = 42,
        AWAITING_WOULD_YOU_RATHER_VOTE = 43,
        PRETENDING_TO_PROCESS_WOULD_YOU_RATHER_VOTE = 44,
        PRETENDING_OTHER_PLAYER_TAKING_DRAWING_PHOTO = 45,
        PRETENDING_TO_PROCESS_QUICK_DRAW_DRAWING_ENTRIES_HOLDING_SCREEN = 46,
    }

    /// <summary>
    /// In these states UpdateTime returns at once, so the game stands still until a call from
    /// outside changes the state. A state that only the phone can end belongs here; left out, it
    /// would expire after its wait time.
    /// </summary>
    private static readonly HashSet<eState> s_untimedStates =
    [
        eState.NONE, eState.AWAITING_PLAYER_CONNECTION, eState.AWAITING_PLAYER_DRAWING_PHOTO, eState.AWAITING_PLAYER_DRAWING_ENTRY,
        eState.AWAITING_PLAYER_TEXT_ENTRY_ENTRY, eState.AWAITING_PLAYER_CANVAS_OPINION_ENTRY, eState.AWAITING_PLAYER_PROFILE,
        eState.AWAITING_START_GAME, eState.AWAITING_PLAYER_MIMIC_THIS_ENTRY, eState.AWAITING_PLAYER_QUICK_DRAW_ENTRY,
        eState.AWAITING_PLAYER_QUICK_DRAW_DRAWING_ENTRY,
    ];

    // the states in which the phone works on the question count down the question wait time
    private static readonly HashSet<eState> s_questionTimeStates =
    [
        eState.WAITING_FOR_DRAWING_TIMER, eState.AWAITING_PLAYER_ACTIVITY_VOTE, eState.AWAITING_PLAYER_IMAGE_VOTE,
        eState.WAITING_FOR_TEXT_ENTRY_TIMER, eState.WAITING_FOR_CANVAS_OPINION_TIMER, eState.PRETENDING_TO_PROCESS_CONFIRMED_PROFILES,
        eState.WAITING_FOR_MIMIC_THIS_TIMER, eState.WAITING_FOR_QUICK_DRAW_DRAWING_TIMER,
    ];

    /// <summary>
    /// Both wait times are ordinary fields in spite of their spelling: SetTimer and Disconnect
    /// overwrite them. A new value has no effect on a countdown already running, because
    /// internalTimer is loaded from them only when a state is entered.
    /// </summary>
    public float QUESTION_WAIT_TIME = 30;
    public float PRETEND_WAIT_TIME = 0.1f;

    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private DebugPartyGamePlayer? localPlayer;
    private readonly List<DebugPartyGamePlayer> allPlayers = [];
    private readonly List<DebugPartyGamePlayer> otherPlayers = [];
    /// <summary>
    /// The ID the next created player gets. The invented players are made in the constructor and
    /// take 1, 2, 3 and so on; with three of them the phone's player becomes 4.
    /// </summary>
    private int nextPlayerID = 1;
    private readonly string sessionId;
    /// <summary>
    /// Runs parallel to allAnswerGUIDs: the picture at an index belongs to the ID at the same
    /// index, so both lists have to grow and change together.
    /// </summary>
    private readonly List<Texture2D> allAnswers = [];
    private readonly List<string> allAnswerGUIDs = [];
    private readonly int maxNumOfAnswers = 4;
    private readonly Texture2D pictureToDrawOn;
    private string pictureToDrawOnGUID = "";
    private eState currentState;
    private Scenario.eScenarioType scenario;
    private eRoundType roundType = eRoundType.PLAYER_PORTRAIT;
    /// <summary>
    /// Index of the question that CurrentQuestion returns, starting at 0 and set back to 0 by
    /// Disconnect.
    /// </summary>
    private int nextQuestionIndex;
    private readonly List<DebugConsoleConnectivityQuestionConfig> questions;
    private readonly bool skipPlayerProfileEntry;
    private readonly bool skipStartGameButton;
    private readonly DebugConsoleConnectivityJokerConfig jokerConfig;
    private readonly bool jokersEnabled;
    private readonly int jokersPerScenario;
    private readonly int jokersAtStart;
    private readonly DebugPartyGameServerHelper serverHelper = new();
    private float internalTimer;
    private readonly bool shouldLoop;
    private int quickDrawCurrentPhotoIndex;
    private readonly List<string> quickDrawDrawingGuids = [];
    private readonly List<Texture2D> quickDrawDrawingTextures = [];
    private string chosenUGCId = "";
    private readonly eUgcEnabledState ugcEnabledState;
    private readonly bool onlineMode;

    public DebugPartyGameServer(DebugConsoleConnectivityConfig zConfig)
    {
        // The helper's events take the same way out as those raised here, so they too reach the
        // listeners on the phone's time.
        serverHelper.ConsoleConnectivityEvent.RegisterListener(ToPhone);
        pictureToDrawOn = BlankTexture(10);
        skipPlayerProfileEntry = zConfig.SkipPlayerProfileEntry;
        skipStartGameButton = zConfig.SkipStartGameButton;
        jokerConfig = zConfig.JokersConfig;
        jokersEnabled = jokerConfig.Enabled;
        jokersPerScenario = jokerConfig.NumberOfJokersPerScenario;
        jokersAtStart = jokerConfig.NumberOfJokersAtStart;
        shouldLoop = zConfig.Loop;
        // a list of its own: the configuration may start another game after this one ends
        questions = [.. zConfig.Questions];
        ugcEnabledState = zConfig.UgcEnabledState;
        onlineMode = zConfig.OnlineMode;
        if (questions.Count == 0)
            Dbg.LogError("The simulated console has no question to ask; its game ends as soon as it starts.");
        else
        {
            CurrentScenario = questions[0].Scenario;
            roundType = questions[0].RoundType;
        }
        // A fresh session is named after the local clock's tick count, written
        // culture-independently. Otherwise the saved ID is used, and the settings are asked when
        // there is no save-and-load instance or it returns null.
        sessionId = zConfig.FreshSession
            ? GameEngine.Time.Clock.LocalNow.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : (DebugGameDataSaveAndLoad.Instance?.LoadOldSessionId() ?? GameEngine.Settings.GetString(DebugGameDataSaveAndLoad.SESSION_ID, ""));
        // The invented players go into both lists. The phone's player later joins allPlayers only,
        // so otherPlayers keeps the configured order while allPlayers is shuffled.
        foreach (var name in zConfig.RemotePlayers)
        {
            var player = CreatePlayer(name, name + NIMBL_SUFFIX, StandInPortrait.Random(PORTRAIT_SIZE));
            allPlayers.Add(player);
            otherPlayers.Add(player);
        }
        for (int i = 0; i < maxNumOfAnswers; i++)
        {
            allAnswers.Add(TwoColourPicture());
            allAnswerGUIDs.Add(NewGuid());
        }
        // Set directly rather than through ChangeCurrentState; the state is untimed, so the timer
        // value below does not count down while the phone has yet to connect.
        currentState = eState.AWAITING_PLAYER_CONNECTION;
        internalTimer = PRETEND_WAIT_TIME;
    }

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    /// <summary>A quick-draw round is always played at home.</summary>
    public Scenario.eScenarioType CurrentScenario
    {
        get => scenario;
        // The round type is read at the moment of assignment; changing roundType afterwards leaves
        // the stored scenario as it is.
        set => scenario = roundType == eRoundType.QUICK_DRAW ? Scenario.eScenarioType.HOME : value;
    }

    public bool IsWaitingForTimer => !s_untimedStates.Contains(currentState);

    public eState CurrentState => currentState;

    public float InternalTimer => internalTimer;

    public DebugPartyGamePlayer? LocalPlayer => localPlayer;

    public IReadOnlyList<DebugPartyGamePlayer> AllPlayers => allPlayers;

    public IReadOnlyList<DebugPartyGamePlayer> OtherPlayers => otherPlayers;

    public IReadOnlyList<string> AllAnswerGUIDs => allAnswerGUIDs;

    public IReadOnlyList<DebugConsoleConnectivityQuestionConfig> Questions => questions;

    public int NextQuestionIndex => nextQuestionIndex;

    public string SessionId => sessionId;

    public eRoundType RoundType => roundType;

    /// <summary>
    /// Null when the index lies outside the list, as with no questions at all or after the last
    /// one. Callers have to handle that: SetTimer falls back to the minimum wait, and ReceiveAnswer
    /// treats it as not skipping.
    /// </summary>
    private DebugConsoleConnectivityQuestionConfig? CurrentQuestion =>
        nextQuestionIndex >= 0 && nextQuestionIndex < questions.Count ? questions[nextQuestionIndex] : null;

    private int LocalId => localPlayer?.ID ?? 1;

    /// <summary>
    /// Clamping at zero makes the equality test below reliable: 0.1 left and a step of 0.25 gives
    /// 0, not -0.15. If ProgressToNextStage leaves both state and timer alone, the next call runs
    /// it again.
    /// </summary>
    public void UpdateTime(float zDeltaTime)
    {
        if (!IsWaitingForTimer)
            return;
        using var console = StandInTime.Console();
        PrepareForTheDrawing();
        internalTimer = Math.Max(internalTimer - zDeltaTime, 0);
        if (internalTimer == 0)
            ProgressToNextStage();
    }

    /// <summary>
    /// Zero makes the next UpdateTime progress at once if the state is timed; in an untimed state
    /// the value just stays unused.
    /// </summary>
    public void ChangeInternalTimer(float zSkipTo) => internalTimer = zSkipTo;

    /// <summary>
    /// Entering a state restarts its countdown, even when it is the state already held. New wait
    /// times must therefore be set before this call, as ReceiveAnswer does with SetTimer.
    /// </summary>
    private void ChangeCurrentState(eState zState)
    {
        currentState = zState;
        internalTimer = s_questionTimeStates.Contains(zState) ? QUESTION_WAIT_TIME : PRETEND_WAIT_TIME;
    }

    private void SetTimer(bool zMinimum)
    {
        if (zMinimum || CurrentQuestion is not { } question)
        {
            QUESTION_WAIT_TIME = MIN_WAIT_TIME;
            PRETEND_WAIT_TIME = MIN_WAIT_TIME;
            return;
        }
        QUESTION_WAIT_TIME = question.QuestionTime;
        PRETEND_WAIT_TIME = question.WaitingTime;
    }

    // ---- the phone's calls -------------------------------------------------------------------

    public void ReceiveConnection()
    {
        using var console = StandInTime.Console();
        if (currentState != eState.AWAITING_PLAYER_CONNECTION)
            return;
        var local = CreatePlayer();
        local.Slot = 0;
        local.SetName(LOCAL_PLAYER_NAME);
        local.SetUUID(DeviceUIDUtil.DeviceUID);
        local.SetNimblName(LOCAL_PLAYER_NAME + NIMBL_SUFFIX);
        local.SetPicture(BlankTexture(10), NewGuid());
        localPlayer = local;
        allPlayers.Add(local);
        Shuffle(allPlayers);
        ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_CONNECTION);
    }

    /// <summary>The creation the phone's profile carried: empty when none was attached.</summary>
    public string ChosenUGCId => chosenUGCId;

    /// <summary>
    /// The names and the chosen ID are taken over in any state; only the step to the next state
    /// requires that the profile was being awaited.
    /// </summary>
    public void ReceivePlayerProfileSetup(string zChosenUGCId)
    {
        if (localPlayer != null && DebugServerPhoneView.LocalPlayer is { } phonePlayer)
        {
            localPlayer.SetName(phonePlayer.Name);
            localPlayer.SetNimblName(phonePlayer.NimblName);
        }
        chosenUGCId = zChosenUGCId;
        if (currentState == eState.AWAITING_PLAYER_PROFILE)
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_PROFILE);
    }

    public void ReceiveStartGame()
    {
        if (currentState == eState.AWAITING_START_GAME)
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_START_QUESTION);
    }

    public void ReceiveUsePic()
    {
        if (currentState == eState.AWAITING_PLAYER_DRAWING_PHOTO)
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_DRAWING_PHOTO);
    }

    public void ReceiveContinue()
    {
        if (currentState == eState.AWAITING_CONTINUE)
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_CONTINUE);
    }

    /// <summary>Ends the vote; what was chosen does not matter to the simulated console.</summary>
    public void ReceiveAnswer(string zAnswer)
    {
        using var console = StandInTime.Console();
        bool skipContinue = CurrentQuestion?.SkipContinue ?? false;
        // Runs before the state changes so that the new state's timer starts from these values.
        // When the question skips its continue step, both waits shrink to the minimum and the
        // processing state passes quickly.
        SetTimer(skipContinue);
        if (skipContinue)
        {
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_CONTINUE);
            serverHelper.SendQuestionEndEvent();
        }
        else if (currentState == eState.AWAITING_PLAYER_IMAGE_VOTE)
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_IMAGE_VOTE);
        else if (currentState == eState.AWAITING_PLAYER_ACTIVITY_VOTE)
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_ACTIVITY_VOTE);
    }

    /// <summary>
    /// The state moves on whether or not a joker was played, so declining one also ends the wait.
    /// The phone is sent the count left after the deduction: from 2 jokers, playing one reports 1.
    /// </summary>
    public void ReceiveJoker(bool zJokerPlayed)
    {
        using var console = StandInTime.Console();
        if (zJokerPlayed && localPlayer != null)
        {
            localPlayer.SetJokersRemaining(localPlayer.JokersRemaining - 1);
            serverHelper.SendPlayerJokerAmountReceivedEvent(localPlayer.ID, localPlayer.JokersRemaining);
        }
        ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_JOKER);
    }

    /// <summary>
    /// Text is accepted both while the entry timer runs and in the untimed wait after it, and an
    /// early entry cuts the countdown short. In any other state, or without a local player, it is
    /// dropped.
    /// </summary>
    public void GrabLocalPlayerTextEntry(string zEntry)
    {
        if (currentState is not (eState.WAITING_FOR_TEXT_ENTRY_TIMER or eState.AWAITING_PLAYER_TEXT_ENTRY_ENTRY) || localPlayer == null)
            return;
        localPlayer.SetTextEntryAnswer(zEntry);
        ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_TEXT_ENTRY_ENTRY);
    }

    /// <summary>
    /// Puts the server back to waiting for a connection while the invented players stay. The local
    /// player has to leave allPlayers here, or a reconnect would list the phone twice.
    /// </summary>
    public void Disconnect()
    {
        if (localPlayer != null)
            allPlayers.Remove(localPlayer);
        currentState = eState.AWAITING_PLAYER_CONNECTION;
        localPlayer = null;
        QUESTION_WAIT_TIME = MIN_WAIT_TIME;
        PRETEND_WAIT_TIME = MIN_WAIT_TIME;
        // Gives back the number the phone's player took, so a reconnecting phone gets the same ID:
        // with two invented players it was 3, the counter stood at 4 and returns to 3.
        nextPlayerID--;
        nextQuestionIndex = 0;
        if (questions.Count > 0)
        {
            CurrentScenario = questions[0].Scenario;
            roundType = questions[0].RoundType;
        }
    }

    /// <summary>
    /// Answers with a made-up two-colour picture under the portrait ID the phone itself holds, so
    /// the phone can match it to its request. If the holder yields no JPEG data, an empty array is
    /// sent.
    /// </summary>
    public void PretendToHaveDownloadedPlayerPortrait()
    {
        using var console = StandInTime.Console();
        var id = DebugServerPhoneView.LocalPlayerPortraitId;
        var texture = new Texture2D(20, 20, TextureFormat.ARGB32);
        texture.FillWithColors(ColorUtil.RandomColor(), ColorUtil.RandomColor());
        ToPhone(new ImageResourceReceivedEventArgs(new JPEGTextureHolder(texture, id).JPEGData ?? [], id));
    }

    // what the phone does with an event is the phone's time, not the console's
    private void ToPhone(ConsoleConnectivityEventArgs zEvent)
    {
        using var phone = StandInTime.Phone();
        consoleConnectivityEvent.Trigger(zEvent);
    }

    /// <summary>
    /// Reports this fixed state whatever ugcEnabledState was configured.
    /// </summary>
    public void SendUgcEnabledMessage() => serverHelper.SendUgcEnabledMessage(eUgcEnabledState.DISABLED_FIRST_RUN);

    // ---- players and pictures ---------------------------------------------------------------

    private DebugPartyGamePlayer CreatePlayer()
    {
        var player = new DebugPartyGamePlayer(nextPlayerID);
        nextPlayerID++;
        return player;
    }

    private DebugPartyGamePlayer CreatePlayer(string zName, string zNimblName, Texture2D zPortrait)
    {
        var player = CreatePlayer();
        player.SetName(zName);
        player.SetNimblName(zNimblName);
        // The counter has already advanced here, so the player with ID 1 gets the suffix 2. The
        // suffix keeps the invented players' UUIDs apart from each other and from the phone's,
        // which is the bare device UID.
        player.SetUUID(DeviceUIDUtil.DeviceUID + nextPlayerID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        player.SetPicture(zPortrait, NewGuid());
        return player;
    }

    /// <summary>A fresh id in GUID form, drawn from the engine's seeded random source so a game repeats.</summary>
    public static string NewGuid()
    {
        var bytes = new byte[16];
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)GameEngine.Random.Range(0, 256);
        // version 4, variant 1, as a random GUID has
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        // Guid reads bytes 6 and 7 as a little-endian number, so the version digit sits in the
        // upper half of byte 7: 0xAB becomes 0x4B. Here the top two bits become 10, turning 0xFF
        // into 0xBF, so the fourth group starts with 8, 9, a or b.
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes).ToString("D");
    }

    /// <summary>Fisher-Yates on the engine's random source.</summary>
    public static void Shuffle<T>(IList<T> zList)
    {
        for (int i = zList.Count - 1; i > 0; i--)
        {
            // Relies on Range leaving out its upper bound: for i = 3, j is 0 to 3. Drawing j equal
            // to i must stay possible, or no element could keep its place and the shuffle would be
            // biased.
            int j = GameEngine.Random.Range(0, i + 1);
            (zList[i], zList[j]) = (zList[j], zList[i]);
        }
    }

    /// <summary>The invented players' portraits: big enough to read as a face on a card.</summary>
    public const int PORTRAIT_SIZE = 64;

    private static Texture2D BlankTexture(int zSize) => new(zSize, zSize, TextureFormat.ARGB32);

    private static Texture2D TwoColourPicture()
    {
        var texture = new Texture2D(50, 50, TextureFormat.ARGB32);
        texture.FillWithColors(ColorUtil.RandomColor(), ColorUtil.RandomColor());
        return texture;
    }

    private static Texture2D CirclePicture()
    {
        var texture = new Texture2D(50, 50, TextureFormat.ARGB32);
        texture.FillWithCircle(ColorUtil.RandomColor(), ColorUtil.RandomColor());
        return texture;
    }

    private static Texture2D PlainPicture()
    {
        var texture = new Texture2D(50, 50, TextureFormat.ARGB32);
        texture.FillWithColor(ColorUtil.RandomColor());
        return texture;
    }

    /// <summary>
    /// Without a texture provider instance nothing is stored and no error is raised.
    /// </summary>
    private static void Store(Texture2D zTexture, string zId) => DebugTextureProvider.Instance?.StoreBitmapTexture(zTexture, zId, false);

    /// <summary>
    /// Writes into the one readonly texture instead of replacing it, so a reference to
    /// pictureToDrawOn stays valid from canvas to canvas.
    /// </summary>
    private void SetPictureToDrawOn(Texture2D zPicture)
    {
        pictureToDrawOn.CopyAppliedFrom(zPicture);
    }

    /// <summary>
    /// Each player gets an ID of their own for the picture, so the drawings can be told apart
    /// although they start from the same one. Before a phone has connected localPlayer is null, and
    /// nobody is left out.
    /// </summary>
    private void CopyIntoOthersDrawings(Texture2D zPicture)
    {
        foreach (var player in allPlayers.Where(p => p != localPlayer))
            player.SetDrawingPicture(zPicture, NewGuid());
    }

    /// <summary>
    /// The ID the canvas is stored under must be the one kept in pictureToDrawOnGUID, since that is
    /// how the stored texture is found again. The other players start from the same canvas, under
    /// fresh IDs.
    /// </summary>
    private void InventCanvas()
    {
        var canvas = PlainPicture();
        var id = NewGuid();
        Store(canvas, id);
        SetPictureToDrawOn(canvas);
        pictureToDrawOnGUID = id;
        CopyIntoOthersDrawings(canvas);
    }
}

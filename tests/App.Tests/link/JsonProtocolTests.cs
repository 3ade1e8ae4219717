/*
 * Feeds JSON texts straight into the phone's receiver, with no socket between, and compares what
 * its serialiser writes. The constructor boots an engine, loads a scene that holds the receiver,
 * and collects its two kinds of event in lists. HandleJSON tells by its result whether a message
 * was taken; a taken one can show up in those lists, and a refused one usually leaves an error in
 * the engine's log. The tests therefore read three things: the result, the lists and the log.
 */
namespace Brindlecut.Tests.Link;

/// <summary>The JSON envelope both ways: what the phone writes, what it accepts, and what it drops.</summary>
public class JsonProtocolTests : IDisposable
{
    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions());
    private readonly JSONSocketReceive m_receive;
    private readonly List<ConsoleConnectivityEventArgs> m_events = new();
    private readonly List<ContentReceiveTransfer> m_records = new();

    public JsonProtocolTests()
    {
        // A readonly field cannot be assigned inside a lambda, so the scene callback fills this
        // local and the field is set after loading.
        JSONSocketReceive? receive = null;
        m_engine.WorldInstance.RegisterScene("json", _ =>
        {
            var core = new SceneObject("core");
            core.AddComponent<StateManager>();
            receive = core.AddComponent<JSONSocketReceive>();
        });
        m_engine.LoadScene("json");
        m_receive = receive!;
        m_receive.Initialise();
        m_receive.ConsoleConnectivityEvent.RegisterListener(m_events.Add);
        m_receive.OnTransferEvent.RegisterListener(m_records.Add);
    }

    public void Dispose() => m_engine.Dispose();

    /// <summary>
    /// Evaluated anew at each use, so an assertion sees the errors logged up to that moment.
    /// </summary>
    private IEnumerable<string> Errors => m_engine.LogInstance.Entries.Where(e => e.Type == LogType.Error).Select(e => e.Message);

    [Fact]
    public void Messages_go_out_as_compact_json_type_first_in_field_order_with_integer_enumerations()
    {
        var send = new JSONSocketSend();
        // Whole strings are compared, so a reordered field or an enumeration written by name would
        // fail: PlayerPortrait must come out as 2 and TextAnswer as 5.
        Assert.Equal("""{"TypeString":"ClientImageResourceContentTransferMessage","TransferID":4,"ImageGUID":"g","ImgType":2}""",
            send.JsonSerialize(new ClientImageResourceContentTransferMessage { TransferID = 4, ImageGUID = "g", ImgType = ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait }));
        Assert.Equal("""{"TypeString":"TextAnswerReponseMessage","Response":5,"Text":"hi"}""",
            send.JsonSerialize(new TextAnswerReponseMessage { Response = eResponseType.TextAnswer, Text = "hi" }));
        // Fields left at their defaults are written too, among them the transfer ID of -1.
        Assert.Equal("""{"TypeString":"ClientImageUGCContentMessage","challengeId":"invalidChallengeId","metadata":"invalidMetaData","imageId":"invalidImageId","TransferID":-1}""",
            send.JsonSerialize(new ClientImageUGCContentMessage()));
    }

    /// <summary>
    /// The rules differ by class: transfer ID 0 is refused for an image but accepted in an
    /// acknowledgement of type 4, though not of type 2. Unknown fields such as Extra do no harm,
    /// while one null entry spoils a whole requirements list.
    /// </summary>
    public static TheoryData<string, bool> Validity => new()
    {
        { """{"TypeString":"ImageResourceContentTransferMessage","TransferID":12,"ImageGUID":"x"}""", true },
        { """{"TypeString":"ImageResourceContentTransferMessage","TransferID":0,"ImageGUID":"x"}""", false },
        { """{"TypeString":"ImageResourceContentTransferMessage","TransferID":12}""", false },
        { """{"TypeString":"PortraitThumbnailContentTransferMessage","TransferID":3,"ClientUID":""}""", false },
        { """{"TypeString":"PortraitThumbnailContentTransferMessage","TransferID":3,"ClientUID":"u","Extra":[1,2]}""", true },
        { """{"TypeString":"AcknowledgeContentTransferMessage","TransferType":4,"TransferID":0}""", true },
        { """{"TypeString":"AcknowledgeContentTransferMessage","TransferType":2,"TransferID":0}""", false },
        { """{"TypeString":"QuestionDataMessage"}""", true },
        { """{"TypeString":"ResourceRequirementsMessage","Requirements":null}""", false },
        { """{"TypeString":"ResourceRequirementsMessage","Requirements":[null]}""", false },
        { """{"TypeString":"ResourceRequirementsMessage","Requirements":[{"GUID":"a","Rqrmnt":1},null]}""", false },
        { """{"TypeString":"ResourceRequirementsMessage","Requirements":[{"GUID":"a","Rqrmnt":1}]}""", true },
    };

    [ExpectLogged("Invalid message")]
    [Theory]
    [MemberData(nameof(Validity))]
    public void Console_messages_are_taken_only_when_their_class_rule_holds(string json, bool taken)
    {
        Assert.Equal(taken, m_receive.HandleJSON(json, 0));
        // Refusal and the log entry must go together: an error for each refused text and none for
        // a taken one.
        Assert.Equal(!taken, Errors.Any(e => e.StartsWith("Invalid message: ")));
    }

    [Fact]
    public void Every_class_of_the_wire_table_decodes_its_own_defaults_by_its_rule()
    {
        // Runs over the table itself, so a class added there is covered at once; it needs a
        // constructor without parameters and a TypeString equal to its table name.
        foreach (var (name, type) in WireMessageTable.Classes)
        {
            var message = (JSONMessage)Activator.CreateInstance(type)!;
            Assert.Equal(name, message.TypeString);
            var copy = (JSONMessage)Activator.CreateInstance(type)!;
            JsonUtility.FromJsonOverwrite(JSONConvertor.SerialiseObject(message), copy);
            // Defaults may well be invalid, so the test asks only that the verdict is the same
            // after the round trip.
            Assert.Equal(message.GetIsValid(), copy.GetIsValid());
        }
        // The text leaves out PlayerID, so the class default of -1 stays and makes the message
        // invalid.
        var bare = JsonUtility.FromJson<PlayerLeftMessage>("""{"TypeString":"PlayerLeftMessage"}""");
        Assert.Equal(-1, bare.PlayerID);
        Assert.False(bare.GetIsValid());
    }

    /// <summary>
    /// A null second argument means dropped without an error, as with JoinResponseMessage, a known
    /// type that nothing here handles. The name of a real .NET class is just another unknown type,
    /// and 1e40 is far too large for a 32-bit enumeration.
    /// </summary>
    [ExpectLogged("HAsh key not found", "Unknown exception during json handle HAsh key not found", "Unknown exception during json handle JSON Float does not fit RoundType at", "Unknown exception during json handle Unknown literal at character", "Unknown exception during json handle the message is not a JSON object", "Unknown message type")]
    [Theory]
    [InlineData("""{"TypeString":"System.Diagnostics.Process"}""", "Unknown message type")]
    [InlineData("""{"TypeString":"JoinResponseMessage"}""", null)]
    [InlineData("""{"NoType":1}""", "HAsh key not found: TypeString")]
    [InlineData("not json", "Unknown exception during json handle ")]
    [InlineData("[1,2]", "Unknown exception during json handle ")]
    [InlineData("""{"TypeString":"QuestionDataMessage","RoundType":1e40}""", "Unknown exception during json handle ")]
    public void Unusable_texts_are_dropped_and_logged(string json, string? logged)
    {
        Assert.False(m_receive.HandleJSON(json, 0));
        if (logged == null)
            Assert.Empty(Errors);
        else
            Assert.Contains(Errors, e => e.StartsWith(logged));
    }

    [ExpectLogged("Unknown message type")]
    [Fact]
    public void Logged_console_text_is_cut_to_a_sane_length()
    {
        // both the type and the whole text are the console's, and both are long
        var json = "{\"TypeString\":\"" + new string('N', 5000) + "\",\"Pad\":\"" + new string('x', 5000) + "\"}";
        Assert.False(m_receive.HandleJSON(json, 0));
        var error = Assert.Single(Errors);
        Assert.StartsWith("Unknown message type \"NNNN", error);
        // Over 10,000 characters came in, yet the error must stay under 700, so the quoted type
        // and the quoted text both have to be cut.
        Assert.InRange(error.Length, 1, 699);
    }

    [Fact]
    public void Messages_are_dropped_while_the_connection_record_is_not_connected()
    {
        var state = StateManager.Instance!.ConsoleConnectivityState;
        // The new record is not yet CONNECTED, and that alone blocks the message: the same text is
        // taken once the status changes. The other tests make no record at all, and their messages
        // get through.
        state.CreateNewConnection(DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY);
        Assert.False(m_receive.HandleJSON("""{"TypeString":"QuestionDataMessage"}""", 0));
        state.ConnectionState!.Status = DebugConsoleConnectionState.eConnectionStatus.CONNECTED;
        Assert.True(m_receive.HandleJSON("""{"TypeString":"QuestionDataMessage"}""", 0));
    }

    /// <summary>
    /// 3 and 512 have no round type of their own. They are still taken and raise an event, with
    /// INVALID in it, so listeners must expect that value.
    /// </summary>
    [Theory]
    [InlineData(1, RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING)]
    [InlineData(2, RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT)]
    [InlineData(256, RoundTypeEnumUtil.eRoundType.QUICK_DRAW)]
    [InlineData(3, RoundTypeEnumUtil.eRoundType.INVALID)]
    [InlineData(512, RoundTypeEnumUtil.eRoundType.INVALID)]
    public void Question_data_raises_the_converted_round_type(int wire, RoundTypeEnumUtil.eRoundType expected)
    {
        Assert.True(m_receive.HandleJSON("{\"TypeString\":\"QuestionDataMessage\",\"RoundType\":" + wire + "}", 0));
        Assert.Equal(expected, Assert.IsType<SetRoundTypeEventArgs>(Assert.Single(m_events)).RoundType);
    }

    [Fact]
    public void An_image_announcement_makes_a_record_for_its_transfer_id()
    {
        m_receive.HandleJSON("""{"TypeString":"ImageResourceContentTransferMessage","TransferID":12,"ImageGUID":"g","Acknowledge":false}""", 0);
        var record = Assert.IsType<ContentReceiveTransfer_ImageResource>(Assert.Single(m_records));
        // The final 0 is the sender passed to HandleJSON; the other three values come from the
        // text.
        Assert.Equal((12, "g", false, 0), (record.DataTransferID, record.GUID, record.SendAcknowledgement, record.SenderID));
    }
}

/*
 * Checks how the answers of a question are gathered, ordered, named and cleared. The constructor
 * sets up Ann as player 1 on this phone and Bo as player 2, because in player rounds an answer's
 * id is matched to the player with that id. Requests play the part of the console and store raw
 * images and texts; the controller's answer step then sorts them and, depending on the round,
 * fills in names and the local portrait. The round therefore has to be set before that step or a
 * clear is run.
 */
namespace Brindlecut.Tests.Party.Resources;

/// <summary>The answers of a question: images, names, the local portrait, typed answers and their clearing.</summary>
public sealed class QuestionResourcesTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public QuestionResourcesTests()
    {
        m_app.Events.PartyGameController.SetLocalPlayerDetails(1, 0, "g1", "u1", "n1", "Ann");
        m_app.Events.PartyGameController.NetworkPlayerJoined(2, 1, "g2", "u2", "n2", "Bo");
        // The profile names come from these requests; without them, the rounds that name the
        // players would have no names to show.
        m_app.Issue(new PartyGameUpdatePlayerNameRequest(1, "Ann"));
        m_app.Issue(new PartyGameUpdatePlayerNameRequest(2, "Bo"));
    }

    private QuestionResourcesController Resources => m_app.Events.QuestionResourcesController;

    private IReadOnlyList<QuestionResourceImage> Answers => m_app.States.QuestionResourcesState.AnswerImages;

    public void Dispose() => m_app.Dispose();

    private void Round(RoundTypeEnumUtil.eRoundType zRound) => m_app.Events.PartyGameController.ChangeRound(zRound);

    private void Console(params string[] zImages)
    {
        // Sends the last image first: Console("a", "b") issues 2 b and then 1 a. A list that ends
        // up in id order has therefore been sorted, not just filled in order.
        for (int i = zImages.Length - 1; i >= 0; i--)
            m_app.Issue(new PartyGameAnswerImageResourceSetRequest(i + 1, zImages[i], ""));
    }

    [Theory]
    [InlineData(RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT, "own", "1 own Ann; 2 b Bo")]
    [InlineData(RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT, "", "1 a Ann; 2 b Bo")]
    [InlineData(RoundTypeEnumUtil.eRoundType.PICTURE_UGC, "own", "1 own Ann; 2 b Bo")]
    [InlineData(RoundTypeEnumUtil.eRoundType.TEXT_UGC, "own", "1 own Ann; 2 b Bo")]
    [InlineData(RoundTypeEnumUtil.eRoundType.EITHER_UGC, "own", "1 own Ann; 2 b Bo")]
    [InlineData(RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE, "own", "1 a ; 2 b ")]
    public void The_answer_step_puts_in_the_local_portrait_only_when_one_is_set_and_names_the_players(RoundTypeEnumUtil.eRoundType round, string portrait, string answers)
    {
        Round(round);
        m_app.Events.PartyGameController.SetLocalPortraitGUID(portrait);
        Console("a", "b");

        // With "own" set in a portrait round, answer 1 changes from a to own because 1 is the
        // local player, while answer 2 keeps b. In the picture answer round both images stay and
        // the names are empty.
        Resources.SetAnswerImages();

        Assert.Equal(answers, string.Join("; ", Answers.Select(a => $"{a.Id} {a.ImageId} {a.Name}")));
    }

    /// <summary>
    /// The short ids used here are not image ids, so the store logs these refusals, and the
    /// attribute declares them as expected.
    /// </summary>
    [ExpectLogged("Refused an image file name that is not an image id", "Refused to delete an image whose id is not an image id")]
    [Theory]
    [InlineData(RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT, true)]
    [InlineData(RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE, false)]
    public void Clearing_keeps_the_pictures_of_a_portrait_round_and_players_portraits_always(RoundTypeEnumUtil.eRoundType round, bool answerKept)
    {
        var store = DebugTextureProvider.Instance!;
        Round(round);
        m_app.Issue(new PartyGameUpdatePlayerPortraitRequest(2, "bo-face", new BitmapTextureHolder(new Texture2D(2, 2), "bo-face")));
        store.StoreBitmapTexture(new Texture2D(2, 2), "answer-pic", false);
        // Bo's portrait is made an answer as well, so clearing the answers could take it away if
        // it were treated like any other picture.
        Console("answer-pic", "bo-face");

        m_app.Issue(new PartyGameClearAnswerImagesRequest());

        Assert.Empty(Answers);
        // The list of answers is emptied in both rounds; only the stored answer picture depends on
        // the round.
        Assert.Equal((answerKept, true), (store.HasTexture("answer-pic"), store.HasTexture("bo-face")));
    }

    [Fact]
    public void A_typed_answer_for_an_id_that_has_one_replaces_it_in_place()
    {
        Resources.SetAnswerTextEntry("one", 1, "Ann");
        Resources.SetAnswerTextEntry("two", 2, "Bo");

        m_app.Issue(new PartyGameUpdateWouldYouRatherTextEntryRequest("uno", 1));

        // Answer 1 keeps its place at the front, and "two" is untouched. Removing and adding again
        // would have given 2 before 1.
        Assert.Equal(["1 uno", "2 two"], m_app.States.QuestionResourcesState.AnswerTextEntries.Select(t => t.Id + " " + t.TextEntry));
    }

    [Theory]
    [InlineData(RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, "1 Ann: cat; 2 Bo: dog")]
    [InlineData(RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE, "")]
    public void The_players_typed_answers_become_the_answers_only_in_a_text_round(RoundTypeEnumUtil.eRoundType round, string answers)
    {
        Round(round);
        // Bo's text is sent before Ann's, so the expected order, 1 and then 2, cannot come from
        // the order of arrival.
        m_app.Issue(new PartyGameUpdatePlayerTextEntryRequest(2, "dog"));
        m_app.Issue(new PartyGameUpdatePlayerTextEntryRequest(1, "cat"));

        // Without arguments this call builds the answers from what the players typed; in a round
        // that is not a text round it leaves the list empty.
        Resources.SetAnswerTextEntry();

        Assert.Equal(answers, string.Join("; ", m_app.States.QuestionResourcesState.AnswerTextEntries.Select(t => $"{t.Id} {t.Name}: {t.TextEntry}")));
    }

    [Fact]
    public void The_answer_step_sorts_typed_answers_by_id_whatever_order_the_console_sent()
    {
        Round(RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE);
        m_app.Issue(new PartyGameUpdateWouldYouRatherTextEntryRequest("fly", 2));
        m_app.Issue(new PartyGameUpdateWouldYouRatherTextEntryRequest("swim", 1));
        Console("a", "b");

        // This one call orders the typed answers as well as the images, although the round is a
        // picture round.
        Resources.SetAnswerImages();

        Assert.Equal(["1 swim", "2 fly"], m_app.States.QuestionResourcesState.AnswerTextEntries.Select(t => t.Id + " " + t.TextEntry));
        Assert.Equal([1, 2], Answers.Select(a => a.Id));
    }

    [Fact]
    public void An_answer_image_for_an_id_that_has_one_replaces_its_image_and_name()
    {
        m_app.Issue(new PartyGameAnswerImageResourceSetRequest(1, "a", "x"));
        m_app.Issue(new PartyGameAnswerImageResourceSetRequest(2, "b", "y"));
        m_app.Issue(new PartyGameAnswerImageResourceSetRequest(1, "c", "z"));

        // The second request for id 1 overwrites both a and x, and the answer stays ahead of id 2
        // with no third entry.
        Assert.Equal(["1 c z", "2 b y"], Answers.Select(a => $"{a.Id} {a.ImageId} {a.Name}"));
    }
}

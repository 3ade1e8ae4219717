/*
 * Checks the off-screen view that turns a creation into the picture sent with a share. Make builds
 * a creation through the running app and returns what its picture should show. A test then hands
 * it to PrepareToCaptureCreation and reads the view's layers and label. Preparing and capturing
 * are separate steps: two frames must run between them before CaptureImage may be called. The
 * generator and the texture store are reached through static Instance properties, so the harness
 * has to be booted before either is used.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Workshop;

/// <summary>The off-screen view a share is pictured through: what each kind of creation shows, when it may be captured, and what it leaves.</summary>
public sealed class SharePictureTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case boots its own app
    /// and Dispose ends it. The static instances read below belong to that boot.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    private static UgcShareImageGenerator Generator => UgcShareImageGenerator.Instance!;

    private static SocialShareUgcImageView View => Generator.view!;

    /// <summary>
    /// Both colour arguments are the same, so the texture is one flat colour. The returned id is
    /// what the store's GetTexture later takes.
    /// </summary>
    private static string Stored(Color zColour)
    {
        var texture = new Texture2D(8, 8, TextureFormat.ARGB32);
        texture.FillWithColors(zColour, zColour);
        return DebugTextureProvider.Instance!.StoreBitmapTexture(texture, false);
    }

    /// <summary>
    /// It reports a DRAWING challenge on purpose: the refusal has to come from the class of the
    /// creation, not from its challenge type. The class name also appears in the expected log
    /// message, so renaming it breaks the test.
    /// </summary>
    private sealed class UnknownKind : IShareableUgcCreation
    {
        public string ChallengeId => "T1";

        public eUgcChallengeType ChallengeType => eUgcChallengeType.DRAWING;
    }

    /// <summary>What a creation of the kind is pictured as: base image id, strokes image id (null: no strokes layer) or the question.</summary>
    private (IShareableUgcCreation Creation, string? Base, string? Strokes, string? Question) Make(string zKind)
    {
        var shelves = m_app.States.UGCState.ShelvedCreations;
        switch (zKind)
        {
            case "completed drawing":
                var drawing = m_app.AddDrawing("T1", Color.Red);
                return (drawing, drawing.DrawingId, null, null);
            case "shelved drawing":
                // A shelved drawing still has two separate images, background and foreground, so
                // this is the one case that returns a strokes id.
                WorkshopRequestTests.ShelveDrawing(m_app, "T1");
                var shelf = shelves.ShelvedDrawingCreation!;
                return (shelf, shelf.BackgroundImageState.TextureId, shelf.ForegroundImageState.TextureId, null);
            case "completed question":
                return (m_app.AddQuestion("U1", "Who snores?"), null, null, "Who snores?");
            case "shelved question":
                // The order matters: the text request works on the active creation, so it must
                // come after the start and before the shelving that ends the active state.
                m_app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U1"));
                m_app.Issue(new UgcSetTextOnActiveWritingCreationRequest("Who sings?"));
                m_app.Issue(new UgcShelveActiveCreationRequest());
                return (shelves.ShelvedWritingCreation!, null, null, "Who sings?");
            // Any string not named above lands here, so a misspelt kind would quietly test a
            // pass-and-play drawing.
            default:
                var game = new PassPlayCreationState("T1");
                string picture = Stored(Color.Blue);
                ((IWritablePassPlayCreationState)game).DrawingId = picture;
                return (game, picture, null, null);
        }
    }

    [Theory]
    [InlineData("completed drawing")]
    [InlineData("shelved drawing")]
    [InlineData("completed question")]
    [InlineData("shelved question")]
    [InlineData("pass-and-play drawing")]
    public void Each_kind_of_creation_is_pictured_as_itself(string zKind)
    {
        var (creation, baseId, strokesId, question) = Make(zKind);
        var store = DebugTextureProvider.Instance!;

        Assert.True(Generator.PrepareToCaptureCreation(creation));
        Assert.True(View.SceneObject.ActiveSelf);
        if (question == null)
        {
            Assert.True(View.drawingCreationOwner!.ActiveSelf);
            // Assert.Same compares references: the view must show the store's own texture, not an
            // equal copy.
            Assert.Same(store.GetTexture(baseId)!.Texture2D, View.drawingCreationBaseTextureDisplay!.mainTexture);
            var strokes = View.drawingCreationForegroundTextureDisplay!;
            // a completed drawing is one composed picture: a strokes layer over it would show an empty panel
            Assert.Equal(strokesId != null, strokes.SceneObject.ActiveSelf);
            Assert.Same(strokesId == null ? null : store.GetTexture(strokesId)!.Texture2D, strokes.mainTexture);
        }
        else
        {
            Assert.True(View.writingCreationOwner!.ActiveSelf);
            Assert.Equal(question, View.writingCreationLabel!.text);
        }
    }

    [Fact]
    public void A_question_with_a_very_long_word_is_pictured_with_the_word_broken()
    {
        // The word is 61 characters with its question mark. The NotEqual below proves that it
        // really is broken, otherwise the last comparison would also pass for text left as it was.
        string question = "Who " + new string('o', 60) + "?";
        Assert.True(Generator.PrepareToCaptureCreation(m_app.AddQuestion("U1", question)));
        string broken = GuiInputFieldHelper.BreakDownLongWords(question);
        Assert.NotEqual(question, broken);
        Assert.Equal(broken, View.writingCreationLabel!.text);
    }

    [Fact]
    [ExpectLogged("Unsupported type of shareable creation UnknownKind")]
    public void A_kind_with_no_picture_is_refused_with_an_error()
    {
        Assert.False(Generator.PrepareToCaptureCreation(new UnknownKind()));
        Assert.Contains(GameEngine.Log.Entries, e => e.Message == "Unsupported type of shareable creation UnknownKind");
    }

    [Fact]
    [ExpectLogged("attempt to capture when not ready")]
    public void The_picture_is_ready_only_at_the_second_end_of_frame_pass_and_a_capture_before_gives_none()
    {
        var (creation, _, _, _) = Make("completed question");
        Assert.True(Generator.PrepareToCaptureCreation(creation));
        Assert.False(Generator.IsReadyForCapture);
        // Too early a capture returns null and logs an error instead of throwing, hence the
        // ExpectLogged attribute on the test.
        Assert.Null(View.CaptureImage(UgcShareImageGenerator.IMAGE_WIDTH, UgcShareImageGenerator.IMAGE_HEIGHT));
        Assert.Contains(GameEngine.Log.Entries, e => e.Message == "attempt to capture when not ready");
        m_app.Step(1);
        Assert.False(Generator.IsReadyForCapture);
        m_app.Step(1);
        Assert.True(Generator.IsReadyForCapture);

        // a new preparation waits its two passes again
        Assert.True(Generator.PrepareToCaptureCreation(creation));
        Assert.False(Generator.IsReadyForCapture);
        m_app.Step(1);
        Assert.False(Generator.IsReadyForCapture);
    }

    [Fact]
    public void A_capture_gives_a_square_jpeg_of_full_quality_and_leaves_the_view_hidden_and_empty()
    {
        var (creation, _, _, _) = Make("shelved drawing");
        var (question, _, _, _) = Make("shelved question");
        // The question is prepared first and the drawing over it, so both the writing and the
        // drawing side have been filled before the capture and the checks for emptiness below mean
        // something for each.
        Assert.True(Generator.PrepareToCaptureCreation(question));
        Assert.True(Generator.PrepareToCaptureCreation(creation));
        m_app.Step(2);

        var jpeg = Generator.CaptureImage()!;
        // The 2 by 2 size is only a start: LoadImage resizes the texture to the decoded picture.
        var decoded = new Texture2D(2, 2, TextureFormat.RGB24);
        Assert.True(decoded.LoadImage(jpeg));
        Assert.Equal((630, 630), (decoded.Width, decoded.Height));
        // full quality: the same picture at a lower quality is smaller
        Assert.True(jpeg.Length > decoded.EncodeToJPG(90).Length, "a jpeg of full quality");

        Assert.False(View.SceneObject.ActiveSelf);
        Assert.False(View.IsReadyForCapture);
        Assert.Equal(SocialShareUgcImageView.eState.NONE, View.currentState);
        Assert.Equal((false, false), (View.drawingCreationOwner!.ActiveSelf, View.writingCreationOwner!.ActiveSelf));
        Assert.Equal("", View.writingCreationLabel!.text);
        Assert.Null(View.drawingCreationBaseTextureDisplay!.mainTexture);
        Assert.Null(View.drawingCreationForegroundTextureDisplay!.mainTexture);
    }
}

using Brindlecut.Host.Players;

namespace Brindlecut.Host;

// The drawing and text rounds: the player draws its picture, taps Done and flicks the drawing up;
// in a text round it types an answer on the keyboard the screen opened and flicks the card up.
public sealed partial class SimulatedPlayer
{
    private int m_textRounds;

    /// <summary>Set when a drawing is made and its screen should be pictured (the host writes it with --screenshots).</summary>
    public Action<string>? DrawingMade { get; set; }

    /// <summary>Frames between taps on a tutorial's button: time to read each step.</summary>
    public const int TUTORIAL_READ_FRAMES = 40;

    // a tutorial that opened by itself covers the screen: the player reads each step and taps on
    private bool DismissTutorial()
    {
        if (m_screenFrames % TUTORIAL_READ_FRAMES != 0 || Find("TutorialContinueButton") is not { } button)
            return false;
        Acted("reads the tutorial and taps its button");
        Tap(button);
        return true;
    }

    private void PlayDrawingRound()
    {
        string key = m_screen + "/picture";
        if (!m_done.Contains(key))
        {
            // the canvas takes touches once the tools are in and no tutorial covers it
            if (DrawingRoundPlayer.ActiveCanvas() is not { } canvas || Find("Tool_BRUSH") == null)
                return;
            m_done.Add(key);
            Acted(DrawingRoundPlayer.DRAWS_A_FACE);
            string? colour = null;
            var frames = new List<Action>();
            foreach (var (strokeColour, points) in DrawingRoundPlayer.Picture())
            {
                if (strokeColour != colour && Find(strokeColour) is { } button)
                {
                    var at = ScreenOf(button);
                    frames.Add(() => Touch(at, Engine.Input.TouchPhase.Began));
                    frames.Add(() => Touch(at, Engine.Input.TouchPhase.Ended));
                    frames.Add(() => { });
                    colour = strokeColour;
                }
                frames.AddRange(DrawingRoundPlayer.Stroke(canvas, points));
            }
            frames.Add(() => DrawingMade?.Invoke("DRAWING-drawn"));
            frames.Add(() => m_screenFrames = SETTLE_FRAMES - 10);
            frames[0]();
            foreach (var frame in frames.Skip(1))
                m_pending.Enqueue(frame);
            return;
        }
        if (TapOnce("DoneButton", "taps Done under the drawing"))
            return;
        if (Find("Card") is { } card && Find("DrawMoreButton") != null)
            FlickOnce(card, "flicks the drawing up to send it to the TV");
    }

    private void PlayTextRound()
    {
        string answer = TextRoundPlayer.AnswerFor(m_textRounds);
        if (TypeOnce("AnswerField", answer + "\n", "types the answer \"" + answer + "\""))
        {
            m_textRounds++;
            return;
        }
        // grabbed below the text, so the finger flicks the card instead of reopening the keyboard
        if (Find("TextCardGrip") is { } card)
            FlickOnce(card, "flicks the answer card up to send it to the TV");
    }
}

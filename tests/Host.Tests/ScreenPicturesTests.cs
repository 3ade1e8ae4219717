using Brindlecut.Host;
using Brindlecut.Tests.Support;
using SkiaSharp;

namespace Brindlecut.Tests.Host;

/// <summary>The pictures of a played game show what a person saw there: each intro slide where it stops, a card still on screen while it is highlighted, the portrait with its button to use it.</summary>
[Trait("Kind", "WholeGame")]
public sealed class ScreenPicturesTests : IDisposable
{
    private readonly DataFolder m_shots = new();
    private readonly StringWriter m_out = new();

    public void Dispose() => m_shots.Dispose();

    [Fact]
    public void A_played_game_is_pictured_at_rest_before_the_player_acts()
    {
        // the second answer round is played without a joker: its card is flicked right after it is highlighted
        var session = new HostSession.Settings(null, false, false, false, m_shots.Path, null, 1);
        int code = new PlayRun(m_out).Run(new PlayRun.Settings(20000, 2, session));

        Assert.Equal(PlayRun.EXIT_FINISHED, code);
        var slides = new[] { "STARTUP+INTRO_SLIDES", "STARTUP+INTRO_SLIDES-slide2", "STARTUP+INTRO_SLIDES-slide3" }.Select(Picture).ToList();
        Picture("PROFILE_PORTRAIT_PHOTO-taken").Dispose();
        // the portrait the console holds is pictured once the phone has sent it: the photo, never the console's own blank stand-in
        using (var atConsole = Picture("PORTRAIT-at-console"))
            Assert.True(atConsole.Width > 10 && atConsole.Pixels.Any(p => p.Alpha == 255), $"a {atConsole.Width} x {atConsole.Height} picture with nothing opaque");
        var cards = Pictures("CHOOSE_PLAYER_ANSWER-card");
        try
        {
            // a slide is a cream card in the middle of the screen once its glide has ended
            foreach (var slide in slides)
            {
                var (left, right) = CreamRun(slide, slide.Height / 2);
                // within a few pixels: the glide ends exactly on the slide's place
                Assert.InRange(left + right - slide.Width, -2, 2);
            }
            // the slides are told apart by their texts, so no two pictures show one slide
            Assert.Equal(3, slides.Select(s => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(s.Bytes))).Distinct().Count());
            Assert.NotEmpty(cards);
            // above the title nothing but the backdrop and the menu button: no card on its way out
            foreach (var card in cards)
            {
                var backdrop = card.GetPixel(40, 30);
                for (int x = 200; x < card.Width - 200; x += 4)
                    Assert.True(Near(card.GetPixel(x, 30), backdrop), $"something is drawn above the title at x {x}: a card leaving");
            }
        }
        finally
        {
            slides.ForEach(s => s.Dispose());
            cards.ForEach(c => c.Dispose());
        }
    }

    private SKBitmap Picture(string zName) => Assert.Single(Pictures(zName));

    private List<SKBitmap> Pictures(string zName) =>
        Directory.GetFiles(m_shots.Path, "*.png").Where(f => Path.GetFileNameWithoutExtension(f).EndsWith("-" + zName, StringComparison.Ordinal) && char.IsDigit(Path.GetFileName(f)[0]))
            .Order().Select(f => SKBitmap.Decode(f)).ToList();

    // the first and last column of the cream run along a row
    private static (int Left, int Right) CreamRun(SKBitmap zPicture, int zY)
    {
        int left = -1, right = -1;
        for (int x = 0; x < zPicture.Width; x++)
        {
            var p = zPicture.GetPixel(x, zY);
            if (p.Red < 230 || p.Green < 220 || p.Blue < 190)
                continue;
            if (left < 0)
                left = x;
            right = x + 1;
        }
        Assert.True(left >= 0, $"no cream along row {zY}");
        return (left, right);
    }

    private static bool Near(SKColor zA, SKColor zB) =>
        Math.Abs(zA.Red - zB.Red) <= 12 && Math.Abs(zA.Green - zB.Green) <= 12 && Math.Abs(zA.Blue - zB.Blue) <= 12;
}

using Brindlecut.Debug;
using Brindlecut.Host;
using Brindlecut.Host.Wire;
using Brindlecut.Link;
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Tests.Host;

/// <summary>`play` against a console on the wire in the photo rounds: the mimic photo and the quick-draw photo, and the drawing on it.</summary>
[Trait("Kind", "WholeGame")]
public sealed class PhotoRoundsTests
{
    private static readonly eRoundType[] s_rounds = [eRoundType.MIMIC_THIS, eRoundType.QUICK_DRAW];

    private readonly StringWriter m_out = new();

    [Fact]
    public void Against_a_console_on_the_wire_the_mimic_photo_the_quick_draw_photo_and_the_drawing_on_it_each_arrive_once()
    {
        using var console = new WireGameConsole(new ConsolePeer(), () => DebugServerSetupConfigurationConverter.Convert(PlayRun.StandardSetup(2, s_rounds)), WireGameConsole.Brisk);
        (int, int)? mimic = null, quickDraw = null;
        void Pump()
        {
            console.Pump();
            // the game lets its player go at its end, so the photos are looked at as they arrive
            var local = console.Server?.LocalPlayer;
            mimic ??= local?.MimicPhoto is { } m ? (m.Width, m.Height) : null;
            quickDraw ??= local?.QuickDrawPhoto is { } q ? (q.Width, q.Height) : null;
        }
        var run = new PlayRun(m_out) { PhoneAddress = console.Addresses.PhoneIP, AfterFrame = Pump, Rounds = s_rounds };

        int code = run.Run(new PlayRun.Settings(60 * 200, 2, new HostSession.Settings(null, false, false, false, null, console.Addresses.ConsoleIP, 5)));

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 2500)..] + "\n" + console.Describe());
        foreach (var step in new[] { "takes the mimic photo", "flicks the mimic photo away to send it", "takes the quick-draw photo", "flicks the quick-draw photo away to send it" })
            Assert.Single(trace.Split('\n'), l => l.Contains("player: " + step, StringComparison.Ordinal));
        Assert.Equal((480, 640), mimic);
        Assert.Equal((480, 640), quickDraw);
        // the mimic photo, the quick-draw photo and the drawing on a photo, once each, with the portrait
        var images = console.Peer.ReceivedJson.Where(j => j.Contains(nameof(ClientImageResourceContentTransferMessage), StringComparison.Ordinal))
            .Select(j => (ClientImageResourceContentTransferMessage.ImageType)(int)Newtonsoft.Json.Linq.JObject.Parse(j)["ImgType"]!).ToList();
        Assert.Single(images, t => t == ClientImageResourceContentTransferMessage.ImageType.MimicPhoto);
        Assert.Single(images, t => t == ClientImageResourceContentTransferMessage.ImageType.QuickDraw);
        // a drawing on each of the other three players' quick-draw photos
        Assert.Equal(3, images.Count(t => t == ClientImageResourceContentTransferMessage.ImageType.PlayerDrawing));
        Assert.DoesNotContain(console.LeftOut, n => n.Contains("Mimic", StringComparison.Ordinal) || n.Contains("QuickDraw", StringComparison.Ordinal));
    }
}

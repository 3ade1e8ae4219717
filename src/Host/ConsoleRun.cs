using System.Net;
using System.Net.Sockets;
using Brindlecut.Activities;
using Brindlecut.Debug;
using Brindlecut.Engine.Platform;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;
using Brindlecut.Host.Wire;

namespace Brindlecut.Host;

/// <summary>
/// A console on the wire in a process of its own: it listens at a loopback address, plays the
/// simulated console's game with the one phone that joins, keeps the pictures the phone sends,
/// lets the phone go after the game and ends once the phone has said goodbye.
/// </summary>
public sealed class ConsoleRun(TextWriter zOut, TextWriter? zError = null)
{
    public const string SCENE = "Console";

    /// <summary>The folder of the data folder that keeps the pictures the phone sent.</summary>
    public const string PICTURES_FOLDER = "pictures";

    /// <summary>Seconds the console waits for the phone's goodbye once it has let it go.</summary>
    public const double GOODBYE_SECONDS = 10;

    /// <summary>A phone let go that is silent this long has left: its heartbeat comes every second while its link is up.</summary>
    public const double SILENT_AFTER_LETTING_GO_SECONDS = 3;

    /// <summary>A phone silent this long has gone: the phone's own link gives up after the same silence.</summary>
    public const double PHONE_GONE_SECONDS = Link.NetworkConfig.ConnectionDeathTime;

    /// <summary>The largest share of datagrams the relay may drop each way.</summary>
    public const double MAX_LOSS = 0.9;

    /// <param name="Brisk">Short waits between the game's steps, so the game goes at the player's pace.</param>
    /// <param name="Loss">The share of datagrams the console's relay drops in each direction.</param>
    public sealed record Settings(string Address, string PhoneAddress, int Questions, int Seed, bool FreshSeed, string? DataFolder, bool Quiet, bool Verbose, bool Brisk = false, double Loss = 0, string? WireWatchFile = null);

    public int Run(Settings zSettings)
    {
        var error = zError ?? zOut;
        var console = IPAddress.Parse(zSettings.Address);
        var phone = IPAddress.Parse(zSettings.PhoneAddress);
        if (zSettings.Loss is < 0 or > MAX_LOSS)
        {
            error.WriteLine($"--loss takes a share from 0 to {MAX_LOSS.ToString(System.Globalization.CultureInfo.InvariantCulture)}, such as 0.2.");
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        if (console.Equals(phone))
        {
            error.WriteLine($"--address {zSettings.Address} is the phone's own address; give the console another, such as {HostCommandLine.DEFAULT_CONSOLE_ADDRESS}.");
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        if (HostPaths.Problem("--data", zSettings.DataFolder) is { } problem)
        {
            error.WriteLine(problem);
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        using var claim = HostPaths.Claim("--data", zSettings.DataFolder, out var inUse);
        if (inUse != null)
        {
            error.WriteLine(inUse);
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        var data = zSettings.DataFolder == null ? null : Path.GetFullPath(zSettings.DataFolder);
        var trace = new HostTrace(zOut, zSettings.Verbose, zSettings.Quiet);
        var options = HostSession.EngineOptionsFor(data, new PacedClock());
        options.LogEcho = zSettings.Verbose ? zOut : null;
        options.RandomSeed = zSettings.Seed;
        using var engine = GameEngine.Boot(options);
        if (zSettings.FreshSeed)
            trace.Line(HostSession.SeedLine(zSettings.Seed));
        engine.WorldInstance.RegisterScene(SCENE, _ => new SceneObject("PictureStore").AddComponent<DebugTextureProvider>());
        engine.LoadScene(SCENE);
        var pictures = Path.Combine(engine.DataPathInstance, PICTURES_FOLDER);
        Directory.CreateDirectory(pictures);

        var watch = zSettings.WireWatchFile == null ? null : new WireWatch(zSettings.WireWatchFile);
        watch?.Start();
        WireGameConsole game;
        try
        {
            var peer = new ConsolePeer(LinkAddresses.ForConsoleAt(console, phone), zSettings.Loss, zSettings.Seed);
            if (watch != null)
                peer.WatchWith(watch);
            var config = DebugServerSetupConfigurationConverter.Convert(PlayRun.StandardSetup(zSettings.Questions));
            // a console on the wire hosts an online game, whose players chat
            config.OnlineMode = true;
            game = new WireGameConsole(peer, () => config, zSettings.Brisk ? WireGameConsole.Brisk : null, pictures);
        }
        catch (Exception ex) when (ex is InvalidOperationException or SocketException)
        {
            error.WriteLine($"--address {zSettings.Address} cannot be listened on: {ex.Message}");
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        using (game)
        {
            game.Traced += trace.Line;
            trace.Line($"The console listens at {zSettings.Address} for a phone at {zSettings.PhoneAddress}, with a game of {Plural.Of(zSettings.Questions, "question")}" +
                       (zSettings.Loss > 0 ? $", dropping {zSettings.Loss:0.##} of the datagrams each way" : "") +
                       $"; join it with: play --console {zSettings.Address}   (Ctrl+C stops it)");
            HostInterrupt.Listen();
            var letGoAt = double.NaN;
            eEnd? ended = null;
            while (ended == null)
            {
                engine.Step();
                game.Pump();
                if (game.LetGo && double.IsNaN(letGoAt))
                    letGoAt = engine.TimeInstance.RealtimeSinceStartupAsDouble;
                ended = Ending(HostInterrupt.Requested, game.PhoneLeft, game.Finished, game.Peer.PhoneSilentFor,
                    double.IsNaN(letGoAt) ? null : engine.TimeInstance.RealtimeSinceStartupAsDouble - letGoAt);
            }
            // what the phone is still owed, such as the acknowledgement of its goodbye, goes out
            for (int i = 0; i < 30 && !game.Peer.SendsDone; i++)
                engine.Step();
            trace.Line(data == null
                ? "The pictures the phone sent were kept in the run's temporary folder and are gone with it; give --data DIR to keep them."
                : $"The pictures the phone sent are kept in {pictures}");
            trace.Line(LinkFigures(game.Peer));
            watch?.Write();
            int errors = engine.LogInstance.Entries.Count(e => e.Type is Engine.Diagnostics.LogType.Error or Engine.Diagnostics.LogType.Exception);
            switch (ended)
            {
                case eEnd.INTERRUPTED:
                    error.WriteLine("Interrupted; the console stopped" + (game.Server == null ? " before a phone joined." : " with the game in state " + game.Server.CurrentState + "."));
                    return HostInterrupt.EXIT_INTERRUPTED;
                case eEnd.LEFT:
                    error.WriteLine("The phone left before the game's end, in state " + game.Server?.CurrentState + ".");
                    return PlayRun.EXIT_STOPPED;
                case eEnd.NO_GOODBYE:
                    error.WriteLine($"The game finished, but the phone did not say goodbye within {GOODBYE_SECONDS:0} s of being let go.");
                    return PlayRun.EXIT_STOPPED;
                case eEnd.GONE:
                    error.WriteLine($"The phone fell silent for {PHONE_GONE_SECONDS:0} s " + (game.Finished ? "after the game" : "with the game in state " + game.Server?.CurrentState) + "; the console stopped.");
                    return PlayRun.EXIT_STOPPED;
            }
            zOut.WriteLine($"The game of {Plural.Of(zSettings.Questions, "question")} finished; the console let the phone go and " +
                           (ended == eEnd.FINISHED ? "the phone said goodbye" : $"the phone fell silent without its goodbye (lost on the way)") + $"; {Plural.Of(errors, "error")} logged.");
            return errors == 0 ? PlayRun.EXIT_FINISHED : PlayRun.EXIT_ERRORS;
        }
    }

    /// <summary>How a console run ends.</summary>
    public enum eEnd
    {
        FINISHED,
        SILENT_AFTER_LETTING_GO,
        INTERRUPTED,
        LEFT,
        GONE,
        NO_GOODBYE,
    }

    /// <summary>
    /// Whether the run ends, and how, once a frame: the phone's goodbye ends it, and so does a phone that
    /// falls silent after being let go (its link closes a second after the goodbye, which a lossy line may
    /// lose); one silent for the link's death time has gone; one let go that goes on talking without a
    /// goodbye is given ten seconds.
    /// </summary>
    public static eEnd? Ending(bool zInterrupted, bool zPhoneLeft, bool zFinished, TimeSpan? zPhoneSilentFor, double? zSinceLetGo)
    {
        if (zInterrupted)
            return eEnd.INTERRUPTED;
        if (zPhoneLeft)
            return zFinished ? eEnd.FINISHED : eEnd.LEFT;
        if (zSinceLetGo != null && zPhoneSilentFor?.TotalSeconds > SILENT_AFTER_LETTING_GO_SECONDS)
            return eEnd.SILENT_AFTER_LETTING_GO;
        if (zPhoneSilentFor?.TotalSeconds > PHONE_GONE_SECONDS)
            return eEnd.GONE;
        if (zSinceLetGo > GOODBYE_SECONDS)
            return eEnd.NO_GOODBYE;
        return null;
    }

    /// <summary>What the wire did: the phone's longest silence, and what the relay dropped each way.</summary>
    public static string LinkFigures(ConsolePeer zPeer)
    {
        long toConsole = 0, droppedToConsole = 0, toPhone = 0, droppedToPhone = 0;
        foreach (var relay in zPeer.Relays.Values)
        {
            (toConsole, droppedToConsole) = (toConsole + relay.ForwardedToServer + relay.DroppedToServer, droppedToConsole + relay.DroppedToServer);
            (toPhone, droppedToPhone) = (toPhone + relay.ForwardedToClient + relay.DroppedToClient, droppedToPhone + relay.DroppedToClient);
        }
        return $"The phone's longest silence was {zPeer.LongestPhoneSilence.TotalSeconds:0.00} s; the relay dropped {droppedToConsole} of {Plural.Of(toConsole, "datagram")} to the console and {droppedToPhone} of {toPhone} to the phone.";
    }
}

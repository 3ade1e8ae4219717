using System.CommandLine;
using Brindlecut.Host;

var frames = new Option<int?>("--frames") { Description = "Frames to run before stopping (by default: through the splash until the app rests on the start-up screen or the main menu)." };
var data = new Option<string?>("--data") { Description = "The folder that keeps every file of the run, the settings store included (temporary when not given)." };
var realtime = new Option<bool>("--realtime") { Description = "Run 60 frames a second of game time, paced to the real clock, instead of as fast as possible." };
var quiet = new Option<bool>("--quiet") { Description = "Print only the summary." };
var verbose = new Option<bool>("--verbose") { Description = "Also print every dispatched event and request, frame by frame, and the engine log." };
var screenshots = new Option<string?>("--screenshots") { Description = "Write a PNG of each screen the app shows into this folder." };
var console = new Option<string?>("--console") { Description = "Play against (play) or join (boot) the console at this IPv4 address; runs the frames on the real clock." };
var seed = new Option<int?>("--seed") { Description = "Seed of the engine's random source: the same seed plays the same game." };
var locale = new Option<string?>("--locale") { Description = "The phone's locale as Android reports it, such as ar_SA (the app then shows its Arabic texts)." };

HostSession.Settings Session(ParseResult zResult) => new(zResult.GetValue(data), zResult.GetValue(realtime), zResult.GetValue(quiet), zResult.GetValue(verbose),
    zResult.GetValue(screenshots), zResult.GetValue(console), zResult.GetValue(seed), zResult.GetValue(locale));

var boot = new Command("boot", "Boot the app headless, run frames and print what it does.");
foreach (var option in new Option[] { frames, data, realtime, quiet, verbose, screenshots, console, seed, locale })
    boot.Options.Add(option);
boot.SetAction(result => new BootRun(Console.Out).Run(new BootRun.Settings(result.GetValue(frames), Session(result))));

var maxFrames = new Option<int>("--max-frames") { Description = "Give up when the game has not finished after this many frames.", DefaultValueFactory = _ => PlayRun.DEFAULT_MAX_FRAMES };
var questions = new Option<int>("--questions") { Description = "Questions in the simulated console's game.", DefaultValueFactory = _ => PlayRun.DEFAULT_QUESTIONS };
var skipProfile = new Option<bool>("--skip-profile") { Description = "The player switches on \"Skip profile\" on the setup screen, so the console names the player itself." };
var sounds = new Option<string?>("--sounds") { Description = "Record the game's sounds, as the phone's speaker would play them, into this WAV file." };
var play = new Command("play", "Play a whole party game against the simulated console, or the console at --console, through touches and the keyboard only.");
foreach (var option in new Option[] { data, realtime, quiet, verbose, screenshots, console, seed, locale, maxFrames, questions, skipProfile, sounds })
    play.Options.Add(option);
play.SetAction(result => new PlayRun(Console.Out).Run(new PlayRun.Settings(result.GetValue(maxFrames), result.GetValue(questions), Session(result), result.GetValue(skipProfile), result.GetValue(sounds))));

var script = new Option<FileInfo>("--script") { Description = "The stroke script (JSON) to replay.", Required = true };
var output = new Option<DirectoryInfo>("--out") { Description = "Where to write the canvas layers, the raw save file and the export.", Required = true };
var draw = new Command("draw", "Replay a stroke script on the drawing engine and write its pictures.");
draw.Options.Add(script);
draw.Options.Add(output);
draw.Options.Add(data);
draw.SetAction(result => new StrokeScriptRun(Console.Out).Run(result.GetValue(script)!.FullName, result.GetValue(output)!.FullName, result.GetValue(data)));

var root = new RootCommand("Brindlecut, the phone app of a living-room party quiz game, running on a headless stand-in for the phone.");
root.Subcommands.Add(play);
root.Subcommands.Add(boot);
root.Subcommands.Add(draw);
return root.Parse(args).Invoke();

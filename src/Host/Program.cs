using System.CommandLine;
using Brindlecut.Host;

var frames = new Option<int?>("--frames") { Description = "Frames to run before stopping (by default: through the splash until the app rests on the start-up screen or the main menu)." };
var data = new Option<DirectoryInfo?>("--data") { Description = "The app's persistent data folder (a new temporary one when not given)." };
var realtime = new Option<bool>("--realtime") { Description = "Run frames on the real clock at 60 a second instead of as fast as possible." };
var quiet = new Option<bool>("--quiet") { Description = "Print only the summary, not every dispatched event and request." };
var screenshots = new Option<DirectoryInfo?>("--screenshots") { Description = "Write a PNG of each screen the app shows into this folder." };

var locale = new Option<string?>("--locale") { Description = "The phone's locale as Android reports it, such as ar_SA (the app then shows its Arabic texts)." };
var console = new Option<string?>("--console") { Description = "Join the console at this IPv4 address (runs the frames on the real clock)." };

var boot = new Command("boot", "Boot the app headless, run frames and print what it does.");
boot.Options.Add(frames);
boot.Options.Add(data);
boot.Options.Add(realtime);
boot.Options.Add(quiet);
boot.Options.Add(screenshots);
boot.Options.Add(console);
boot.Options.Add(locale);
boot.SetAction(result => new BootRun(Console.Out).Run(new BootRun.Settings(
    result.GetValue(frames), result.GetValue(data)?.FullName, result.GetValue(realtime), result.GetValue(quiet), result.GetValue(screenshots)?.FullName, result.GetValue(console), result.GetValue(locale))));

var script = new Option<FileInfo>("--script") { Description = "The stroke script (JSON) to replay.", Required = true };
var output = new Option<DirectoryInfo>("--out") { Description = "Where to write the canvas layers, the raw save file and the export.", Required = true };
var draw = new Command("draw", "Replay a stroke script on the drawing engine and write its pictures.");
draw.Options.Add(script);
draw.Options.Add(output);
draw.Options.Add(data);
draw.SetAction(result => new StrokeScriptRun(Console.Out).Run(result.GetValue(script)!.FullName, result.GetValue(output)!.FullName, result.GetValue(data)?.FullName));

var root = new RootCommand("Brindlecut, the phone app of a living-room party quiz game, running on a headless stand-in for the phone.");
root.Subcommands.Add(boot);
root.Subcommands.Add(draw);
return root.Parse(args).Invoke();

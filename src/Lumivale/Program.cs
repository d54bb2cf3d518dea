/*
 * Turns the command line into a call of Launcher.Play or Launcher.Serve, whose result becomes the
 * exit code. The actions run only inside the final Invoke, after the heap and the console have
 * been set up.
 */
using System.CommandLine;
using Lumivale;
using Lumivale.Client;
using Lumivale.Engine;
using Lumivale.Formats;

WindowHost.PrepareNativeHeap();
// Invoke prints help and parse errors itself, so the terminal has to be attached before it runs.
ParentConsole.Attach();

var data = new Option<string>("--data")
{
    Description = "Where settings, caches, logs and the database live.",
    HelpName = "DIR",
    Recursive = true,
    DefaultValueFactory = _ => Launcher.DefaultDataFolder,
};
var language = new Option<string>("--language") { Description = "Saves the language and starts in it." };
// Another word ends as a parse error, so Enum.Parse below is not handed a name it would throw on.
language.AcceptOnlyFromAmong("KR", "JP", "US", "TW", "TH");
var entryUrl = new Option<string>("--entry-url") { Description = "Uses a server that is already running, and starts none." };
var scene = new Option<string>("--scene") { Description = "Starts a developer scene." };
scene.AcceptOnlyFromAmong("slotline", "patcher");
var urls = new Option<string>("--urls") { Description = "The addresses to listen on, separated by semicolons." };

var serve = new Command("serve", "Runs only the server.") { urls };
serve.SetAction(line => Launcher.Serve(line.GetRequiredValue(data), line.GetValue(urls)));

var play = new RootCommand("Plays Lumivale.") { data, language, entryUrl, scene, serve };
play.SetAction(line => Launcher.Play(line.GetRequiredValue(data), line.GetValue(entryUrl), new GameSettings
{
    Language = line.GetValue(language) is { } name ? Enum.Parse<LANGUAGE>(name) : null,
    DeveloperScene = line.GetValue(scene),
}));

return play.Parse(args).Invoke();

/*
 * Builds the command line of the playtest tool and runs the verb it is given. Each playtest and
 * benchmark in Catalogue becomes a verb of its own through Verb, beside the fixed ones. The option
 * objects are shared: they are added to the verbs and later serve as keys by which Read and
 * ReadRuns fetch the parsed values. A verb's action returns an int, which Invoke passes on as the
 * exit code.
 */
using System.CommandLine;
using Tavrin.Playtest;

var headless = new Option<bool>("--headless") { Description = "Play without a window." };
var seed = new Option<int>("--seed") { Description = "The random seed.", DefaultValueFactory = _ => 1 };
var fps = new Option<int>("--fps") { Description = "Frames to a second of game time.", DefaultValueFactory = _ => 60 };
var home = new Option<string?>("--home") { Description = "The player's folder, instead of a temporary one." };
var shots = new Option<string?>("--shots") { Description = "A folder for screenshots." };
var shotsOnly = new Option<bool>("--shots-only") { Description = "Draw nothing between screenshots." };
var width = new Option<int>("--width") { Description = "The window's width.", DefaultValueFactory = _ => 1280 };
var height = new Option<int>("--height") { Description = "The window's height.", DefaultValueFactory = _ => 720 };
var count = new Option<int?>("--count") { Description = "How many trips or kills, in place of the usual number." };
// Recursive, so it is declared once on bench and yet accepted after a benchmark's own name.
var quality = new Option<int>("--quality") { Description = "The quality level, 0 to 4.", DefaultValueFactory = _ => 3, Recursive = true };
// Shares its name with fps but takes several values. A verb must be given one or the other, never
// both.
var rates = new Option<int[]>("--fps")
{
    Description = "Frames to a second of game time. Given several, every playtest is played at each, the first on --seed, the next on the seed after.",
    DefaultValueFactory = _ => [60],
    AllowMultipleArgumentsPerToken = true,
};
fps.Validators.Add(result =>
{
    if (result.GetValueOrDefault<int>() < 10) result.AddError("--fps must be at least 10.");
});
rates.Validators.Add(result =>
{
    // The pattern passes over a missing array, and one rate under 10 is enough to refuse the lot.
    if (result.GetValueOrDefault<int[]>() is { } given && given.Any(rate => rate < 10)) result.AddError("--fps must be at least 10.");
});
count.Validators.Add(result =>
{
    // Comparing null with 1 is false, so leaving --count out is accepted.
    if (result.GetValueOrDefault<int?>() < 1) result.AddError("--count must be at least 1.");
});

var root = new RootCommand("Scripted players and benchmarks for Tavrin.");
root.Add(Verb("list", "Name every playtest and benchmark.", _ => Runner.List()));
root.Add(Verb("all", "Play every playtest, headless.", given => Runner.PlayAll(ReadRuns(given)), headless, seed, rates));
root.Add(Verb(KillTrial.Name, KillTrial.Summary, given => KillTrial.Run(Read(given)), headless, seed, fps, count));
Option[] playOptions = [headless, seed, fps, home, shots, shotsOnly, width, height, count];
foreach (var playtest in Catalogue.Playtests)
    root.Add(Verb(playtest.Name, playtest.Summary, given => Runner.Play(playtest, Read(given)), playOptions));

var bench = new Command("bench", "Run a benchmark.") { quality };
foreach (var benchmark in Catalogue.Benchmarks)
    bench.Add(Verb(benchmark.Name, benchmark.Summary, given => Runner.Measure(benchmark, given.GetValue(quality))));
root.Add(bench);

return root.Parse(args).Invoke();

// Turns a parsed line into the options for a single play; an omitted --count stays null, which
// means the usual number.
PlayOptions Read(ParseResult given) => new()
{
    Headless = given.GetValue(headless),
    Seed = given.GetValue(seed),
    Fps = given.GetValue(fps),
    Home = given.GetValue(home),
    Shots = given.GetValue(shots),
    ShotsOnly = given.GetValue(shotsOnly),
    Count = given.GetValue(count),
    Size = (given.GetValue(width), given.GetValue(height)),
};

// One run for each rate, in the order given: --seed 5 --fps 30 60 plays seed 5 at 30 and seed 6 at
// 60.
IReadOnlyList<PlayOptions> ReadRuns(ParseResult given) =>
    [.. given.GetValue(rates)!.Select((rate, index) => new PlayOptions { Seed = given.GetValue(seed) + index, Fps = rate })];

static Command Verb(string name, string summary, Func<ParseResult, int> action, params Option[] options)
{
    var command = new Command(name, summary);
    foreach (var option in options) command.Add(option);
    command.SetAction(action);
    return command;
}

/*
 * Declares the options, then the commands tour, bench and walk that read them when they run, and
 * ends by parsing the arguments and returning the exit code. The tour takes its code from
 * Guide.Walk. The prefix option is one object that tour and bench both hold, so a change to it
 * reaches both.
 */
using System.CommandLine;
using Vellmar;
using Vellmar.Tour;

var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
var only = new Option<string>("--only")
{
    HelpName = "PREFIX",
    Description = "Only the names that begin like this",
    DefaultValueFactory = _ => "",
};
var language = new Option<string>("--language") { HelpName = "CODE", DefaultValueFactory = _ => "en" };
var size = new Option<WindowSize>("--size")
{
    HelpName = "WxH",
    DefaultValueFactory = _ => WindowSize.Default,
    CustomParser = result =>
    {
        // After a failed parse the returned size does not matter, since the added error keeps the
        // command from running.
        if (!WindowSize.TryParse(result.Tokens[0].Value, out var parsed)) result.AddError($"Give a size such as {WindowSize.Default}.");
        return parsed;
    },
};
var date = new Option<DateTime>("--date")
{
    HelpName = "YYYY-MM-DD",
    Description = "The day on the calendar, which places the planets",
    DefaultValueFactory = _ => new DriverOptions().Today,
};
// Nullable, so that leaving it out stays distinct from 0; Guide.State then prints "default".
var interfaceSize = new Option<float?>("--interface-size")
{
    HelpName = "0-100",
    Description = "The interface size as the settings slider sets it; 50 is the default",
};

var check = new Option<bool>("--check")
{
    Description = "Inspect what is drawn at each stop; print one line per fault and fail if there is any",
};

var tour = new Command("tour", "Walks the application and saves a picture at each stop") { folder, only, language, size, date, interfaceSize, check };
tour.SetAction(line => Guide.Walk(
    line.GetRequiredValue(folder),
    line.GetRequiredValue(only),
    new()
    {
        Size = line.GetValue(size),
        Locale = line.GetRequiredValue(language),
        Today = line.GetValue(date),
        InterfaceSize = line.GetValue(interfaceSize),
    },
    line.GetValue(check)));

var bench = new Command("bench", "Measures the application and ends with one line of JSON") { only };
bench.SetAction(line => Bench.Run(line.GetRequiredValue(only)));

var seed = new Argument<int>("SEED");
// Without the option, the walk takes each edition in turn.
var edition = new Option<Edition[]>("--edition") { DefaultValueFactory = _ => Enum.GetValues<Edition>() };
var actions = new Option<int>("--actions") { DefaultValueFactory = _ => RandomWalk.Length };
var draw = new Option<bool>("--draw") { Description = "Draw a frame after every action" };
var walk = new Command("walk", "Acts at random, as the tests do, in each edition") { seed, edition, actions, draw };
walk.SetAction(line =>
{
    // With a null window the walk acts without drawing; using accepts null and disposes nothing.
    using var window = line.GetValue(draw) ? new Window(Application.Title, WindowSize.Default) : null;
    // An exception from one edition's walk leaves the loop, so the editions after it are not
    // walked.
    foreach (var each in line.GetRequiredValue(edition)) RandomWalk.Run(each, line.GetValue(seed), line.GetValue(actions), window);
});

return new RootCommand("Vellmar's development tools") { tour, bench, walk }.Parse(args).Invoke();

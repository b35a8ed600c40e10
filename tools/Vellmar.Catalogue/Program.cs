/*
 * Defines the command line and runs it: the root command reads the sources and writes the assets
 * into DIR, while "texts" prints the translatable texts. Both take the --data option and run their
 * work through Guarded, whose result becomes the exit code.
 */
using System.CommandLine;
using Vellmar.Catalogue;

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the assets are written." };
var data = new Option<string>("--data") { Description = "The folder of sources.", DefaultValueFactory = _ => Sky.DataFolder };
var command = new RootCommand("Builds Vellmar's packaged assets from the fact tables and the hand-entered systems.") { folder, data };
command.SetAction(arguments => Guarded(() => Assets.Write(Sky.Read(arguments.GetRequiredValue(data)), arguments.GetRequiredValue(folder).FullName)));

var language = new Argument<string?>("LANGUAGE") { Description = "Only the texts that this language's phrasebook lacks.", Arity = ArgumentArity.ZeroOrOne };
var texts = new Command("texts", "Lists every English text that a phrasebook translates, a line each.") { language, data };
texts.SetAction(arguments => Guarded(() =>
{
    var source = arguments.GetRequiredValue(data);
    var wanted = Translatables.All(source);
    // The phrasebook's keys are the English texts themselves, so only those without an entry
    // remain.
    if (arguments.GetValue(language) is { } code) wanted = [.. wanted.Except(Phrasebook.Read(source, code).Keys)];
    foreach (var text in wanted) Console.WriteLine(Translatables.Escape(text));
}));
command.Subcommands.Add(texts);
return command.Parse(args).Invoke();

// Faults of the sources or the file system become a message and exit code 1; any other exception
// passes through.
static int Guarded(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception fault) when (fault is SourceException or IOException or UnauthorizedAccessException)
    {
        // The prefix makes the build show the message as an error of its own.
        Console.Error.WriteLine($"error: {fault.Message}");
        return 1;
    }
}

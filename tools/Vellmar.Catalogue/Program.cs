using System.CommandLine;
using Vellmar.Catalogue;

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the assets are written." };
var data = new Option<string>("--data") { Description = "The folder of sources.", DefaultValueFactory = _ => Sky.DataFolder };
var command = new RootCommand("Builds Vellmar's packaged assets from the fact tables and the hand-entered systems.") { folder, data };
command.SetAction(arguments =>
{
    try
    {
        Assets.Write(Sky.Read(arguments.GetRequiredValue(data)), arguments.GetRequiredValue(folder).FullName);
        return 0;
    }
    catch (Exception fault) when (fault is SourceException or IOException or UnauthorizedAccessException)
    {
        // The prefix makes the build show the message as an error of its own.
        Console.Error.WriteLine($"error: {fault.Message}");
        return 1;
    }
});
return command.Parse(args).Invoke();

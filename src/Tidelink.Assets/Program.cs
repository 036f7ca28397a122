/*
 * Defines the command line and hands each verb to the class that does the work. The arguments and
 * options are created first, because a verb's action reads its values through the same objects
 * that were added to its command. Verb wraps each action so that a faulty recipe ends in a message
 * and an exit code.
 */
using System.CommandLine;
using Tidelink.Assets;
using Tidelink.Assets.Pictures;
using Tidelink.Assets.Sound;

var folders = new Argument<string[]>("folders") { Description = "Resource folders, or the start of their paths." };
var target = new Argument<DirectoryInfo>("directory");
var output = new Option<DirectoryInfo>("--out") { DefaultValueFactory = _ => new(Folders.Sheets) };
var cell = new Option<int>("--cell") { Description = "A picture's height in pixels.", DefaultValueFactory = _ => 56 };
var filter = new Argument<string>("words") { Description = "A regular expression.", DefaultValueFactory = _ => "" };

var root = new RootCommand("Bakes the game's pictures and sounds.")
{
    Verb(new("bake", "Bake whatever has changed."), _ => Bakery.Bake(Bakery.AllJobs())),
    Verb(new("install", "Mirror the baked resources and the level files into a directory.") { target },
        line => Bakery.Install(line.GetRequiredValue(target).FullName)),
    Verb(new("sheet", "Write contact sheets and list the pictures that look alike.") { folders, output, cell },
        line => ContactSheet.Write(line.GetValue(folders) ?? [], line.GetRequiredValue(output), line.GetValue(cell))),
    Verb(new("subjects", "List the subjects of the art packages.") { filter },
        line => Console.WriteLine(string.Join(' ', ArtPackages.Search(line.GetRequiredValue(filter))))),
    Verb(new("sounds", "Measure every sound effect and piece of music."), _ => SoundFolder.PrintMeasurements()),
};
return root.Parse(args).Invoke();

// Returns the same command with its action set, so that it can stand in the root's initializer.
// Only a RecipeException is turned into exit code 1 here.
static Command Verb(Command command, Action<ParseResult> run)
{
    command.SetAction(line =>
    {
        try
        {
            run(line);
            return 0;
        }
        catch (RecipeException failure)
        {
            // The message may span several lines, since PictureFolder.WriteInto joins the faults
            // of a folder into one exception.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    });
    return command;
}

/*
 * Picks an import by the shape of the argument list and turns its outcome into an exit code: 0
 * when done, 1 when a table or file fails, 2 with the usage text when no pattern fits. The imports
 * go through TableImporter, which makes the full text before Write stores it. Exceptions of other
 * kinds are not caught here.
 */
using Emberkite;
using Emberkite.Engine;
using Emberkite.Tools.TableImport;

// Regenerates the game's table resources from the spreadsheet sources in the repository.
//   all [<repository>]                      both tables, to their committed places
//   random-events <source.csv> <output.json>
//   bj-lines <source.tsv> <output.json>
const string Usage = "usage: TableImport all [<repository>] | random-events <source.csv> <output.json> | bj-lines <source.tsv> <output.json>";

Debug.WriteToConsole = true;
try
{
    switch (args)
    {
        case ["all"] or []:
            // With no root given, the search starts at the current directory and climbs, so the
            // tool can run from any folder inside the repository.
            ImportAll(FindRepository(Directory.GetCurrentDirectory()));
            break;
        case ["all", var root]:
            ImportAll(root);
            break;
        case ["random-events", var source, var output]:
            Import(TableImporter.RandomEvents, source, output);
            break;
        case ["bj-lines", var source, var output]:
            Import(TableImporter.BlackJackLines, source, output);
            break;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
    return 0;
}
catch (TableImportException exception)
{
    Console.Error.WriteLine($"error: {exception.Message}; nothing was written");
    return 1;
}
catch (IOException exception)
{
    Console.Error.WriteLine($"error: {exception.Message}; nothing was written");
    return 1;
}

static void ImportAll(string root)
{
    // Both are made before either is written, so a fault in one leaves both resources as they were.
    var events = TableImporter.RandomEvents(Path.Combine(root, TableImporter.RandomEventsSource));
    var lines = TableImporter.BlackJackLines(Path.Combine(root, TableImporter.BlackJackLinesSource));
    Write(Path.Combine(root, TableImporter.RandomEventsOutput), events);
    Write(Path.Combine(root, TableImporter.BlackJackLinesOutput), lines);
}

// The import runs while the argument is evaluated, so if it throws, Write is not reached and the
// output stays as it was.
static void Import(Func<string, string> import, string source, string output) => Write(output, import(source));

static void Write(string path, string text)
{
    TableImporter.WriteOutput(path, text);
    Console.WriteLine($"wrote {path}");
}

static string FindRepository(string start)
{
    for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Emberkite.slnx"))) return dir.FullName;
    // Thrown as an IOException so that the handler above turns it into an error line and exit code
    // 1.
    throw new IOException($"no Emberkite.slnx above {start}; name the repository: TableImport all <repository>");
}

using Emberkite;
using Emberkite.Engine;
using Emberkite.SaveSystem;

// Usage: Emberkite.SaveLoop FOLDER loop|hold
// loop: writes saves without end, each one whole in itself (see SaveLoopState); hold: writes one and waits to be killed.
if (args.Length != 2 || args[1] is not ("loop" or "hold"))
{
    Console.Error.WriteLine("usage: Emberkite.SaveLoop FOLDER loop|hold");
    return 2;
}
Debug.WriteToConsole = false;
Application.PersistentDataPath = args[0];
using var folderLock = DataFolderLock.TryAcquire(args[0], out var heldElsewhere);
if (heldElsewhere)
{
    Console.Error.WriteLine("The data folder is held by another copy");
    return 3;
}

var manager = new SaveManager();
for (var i = 0; ; i++)
{
    manager.Write(SaveLoopState.Make(i), sync: false);
    if (i == 0) Console.WriteLine(args[1] == "hold" ? "holding" : "saving");
    if (args[1] == "hold") Thread.Sleep(Timeout.Infinite);
}

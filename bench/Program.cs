/*
 * Runs one benchmark chosen by the first command-line argument, or a fixed sequence of them for
 * "goals" and "all". The benches run one after another and share this process's statics; several
 * of them point Application.PersistentDataPath at a folder of their own and leave it set, so a new
 * bench should set its own. An unknown name prints the usage line to standard error and exits with
 * 2; a finished run exits with 0.
 */
using System.Globalization;
using Emberkite.Bench;

// Prints figures; it times nothing against a threshold. Run: dotnet run --project bench -c Release [-- goals|ui|ui-drawn|save|simulation|startup|swap|stats|stats-drawn|story|server|blackjack|messenger|messenger-drawn|analytics|figure|figure-drawn|cutscene|console|cutscene-memory|online|sharing]
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
// Many benches print through plain interpolation, which follows the current culture: under a
// comma-decimal locale 0.15 would come out as 0,15. The line above covers threads that have no
// culture of their own, this one the thread running now.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
// The match is exact and case-sensitive, so "UI" ends in the default case. Arguments after the
// first are ignored.
var which = args.Length > 0 ? args[0] : "all";
Emberkite.Engine.Debug.WriteToConsole = false;

switch (which)
{
    // Reached by this name alone; neither "goals" nor "all" includes it.
    case "bare-window":
        BareWindow.Run();
        break;
    case "ui":
        HeadlessUiBench.Run();
        break;
    case "ui-drawn":
        DrawnUiBench.RunUnderDisplay();
        break;
    case "save":
        SaveBench.Run();
        break;
    case "simulation":
        SimulationBench.Run();
        break;
    case "startup":
        StartupBench.Run();
        break;
    case "swap":
        SceneSwapBench.Run();
        break;
    case "stats":
        StatsBench.Run();
        break;
    case "stats-drawn":
        // The string repeats the case label in each call of this form, so keep the two equal when
        // adding or renaming a drawn bench.
        DrawnUiBench.RunUnderDisplay("stats-drawn", StatsBench.RunDrawn);
        break;
    case "story":
        StoryBench.Run();
        break;
    case "server":
        // Awaited so that the process does not return its exit code while the bench is still
        // running.
        await ServerBench.RunAsync();
        break;
    case "sharing":
        await SharingBench.RunAsync();
        break;
    case "blackjack":
        BlackJackBench.Run();
        break;
    case "messenger":
        MessengerBench.Run();
        break;
    case "messenger-drawn":
        DrawnUiBench.RunUnderDisplay("messenger-drawn", MessengerBench.RunDrawn);
        break;
    case "analytics":
        AnalyticsBench.Run();
        break;
    case "figure":
        FigureBench.Run();
        break;
    case "figure-drawn":
        DrawnUiBench.RunUnderDisplay("figure-drawn", FigureBench.RunDrawn);
        break;
    case "cutscene":
        await CutsceneBench.RunAsync();
        break;
    case "console":
        ConsoleBench.Run();
        break;
    // Left out of "all", so it has to be asked for by name.
    case "cutscene-memory":
        DrawnUiBench.RunUnderDisplay("cutscene-memory", CutsceneBench.RunMemory);
        break;
    case "online":
        OnlineBench.Run();
        break;
    case "goals":
        // The figures the engine's speed goals are about, in one run.
        HeadlessUiBench.Run();
        DrawnUiBench.RunUnderDisplay();
        DrawnUiBench.RunUnderDisplay("stats-drawn", StatsBench.RunDrawn);
        DrawnUiBench.RunUnderDisplay("messenger-drawn", MessengerBench.RunDrawn);
        SaveBench.Run();
        StartupBench.Run();
        break;
    case "all":
        HeadlessUiBench.Run();
        SaveBench.Run();
        SimulationBench.Run();
        DrawnUiBench.RunUnderDisplay();
        StartupBench.Run();
        SceneSwapBench.Run();
        StatsBench.Run();
        DrawnUiBench.RunUnderDisplay("stats-drawn", StatsBench.RunDrawn);
        StoryBench.Run();
        await ServerBench.RunAsync();
        await SharingBench.RunAsync();
        BlackJackBench.Run();
        MessengerBench.Run();
        DrawnUiBench.RunUnderDisplay("messenger-drawn", MessengerBench.RunDrawn);
        AnalyticsBench.Run();
        FigureBench.Run();
        DrawnUiBench.RunUnderDisplay("figure-drawn", FigureBench.RunDrawn);
        await CutsceneBench.RunAsync();
        ConsoleBench.Run();
        OnlineBench.Run();
        break;
    default:
        Console.Error.WriteLine("usage: Emberkite.Bench [all|goals|ui|ui-drawn|save|simulation|startup|swap|stats|stats-drawn|story|server|blackjack|messenger|messenger-drawn|analytics|figure|figure-drawn|cutscene|console|cutscene-memory|online|sharing]");
        return 2;
}
return 0;

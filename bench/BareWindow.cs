using Emberkite.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Emberkite.Bench;

/// <summary>
/// The start-up baseline: a .NET program that opens a bare raylib window of the game's size, draws one
/// frame and keeps drawing a few seconds, marking the same start-up points the game marks.
/// </summary>
internal static class BareWindow
{
    public static void Run()
    {
        StartupTimeline.Mark("runtime");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(540, 960, "Emberkite bench");
        Raylib.SetTargetFPS(60);
        StartupTimeline.Mark("window");
        for (var frame = 0; frame < 180 && !Raylib.WindowShouldClose(); frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkPurple);
            Raylib.DrawText("Emberkite", 20, 20, 20, Color.White);
            Raylib.EndDrawing();
            if (frame == 0) StartupTimeline.Mark("first frame");
        }
        Raylib.CloseWindow();
    }
}

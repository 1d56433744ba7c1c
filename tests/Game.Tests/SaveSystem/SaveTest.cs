using System.Globalization;
using System.Text;
using Emberkite.SaveSystem;

namespace Emberkite.Tests.SaveSystem;

/// <summary>A save test stands on 17 May 2030, 14:20 local time, with a fresh data folder.</summary>
public abstract class SaveTest : GameTest
{
    protected static readonly DateTime Now = new(2030, 5, 17, 14, 20, 0, DateTimeKind.Local);

    protected SaveTest() => WallClock.Override(() => Now);

    protected SaveManager Manager { get; } = new();

    protected static string SavePath => SaveManager.Path;

    protected static string Golden(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "SaveSystem", "Golden", name), Encoding.UTF8);

    /// <summary>The offset the writer puts after a local date-time, e.g. "+02:00".</summary>
    protected static string LocalOffset(DateTime local)
    {
        var offset = TimeZoneInfo.Local.GetUtcOffset(local);
        return (offset < TimeSpan.Zero ? "-" : "+") + offset.ToString(@"hh\:mm", CultureInfo.InvariantCulture);
    }

    protected static void WriteSaveText(string json) => File.WriteAllText(SavePath, json, new UTF8Encoding(false));

    public override void Dispose()
    {
        WallClock.Restore();
        base.Dispose();
    }
}

using System.Text.Json;
using Emberkite.Platform;

namespace Emberkite.Tests.Services.Analytics;

/// <summary>A burst of events far faster than the once-a-second writer drains them.</summary>
public sealed class EventFileTests : HeadlessTest
{
    private const string FileName = "burst.jsonl";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_burst_far_over_the_limit_keeps_the_buffer_bounded_and_every_event_reaches_the_file_in_order(bool writerRacing)
    {
        // About thirty times the limit's worth of lines.
        const int events = 20_000;
        var maxPending = 0;
        using (var file = new EventFile(FileName))
        {
            // The pool thread's writes, back to back, beside the logging thread's own.
            var stop = false;
            var writer = new Thread(() => { while (!Volatile.Read(ref stop)) file.Flush(); });
            if (writerRacing) writer.Start();
            for (var i = 0; i < events; i++)
            {
                file.Write("bj_start", null, [EventParameter.Integer("round", i), EventParameter.Text("partner", "Girl2")]);
                maxPending = Math.Max(maxPending, file.PendingBytes);
            }
            Volatile.Write(ref stop, true);
            if (writerRacing) writer.Join();
        }

        Assert.InRange(maxPending, 1, EventFile.PendingLimit);
        var rounds = File.ReadLines(Path.Combine(DataPath, EventFile.Folder, FileName))
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("parameters")[0].GetProperty("value").GetInt64())
            .ToList();
        Assert.Equal(Enumerable.Range(0, events).Select(i => (long)i), rounds);
    }
}

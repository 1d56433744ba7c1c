/*
 * Measures what the game's save path costs over bare file access. It builds a fixed save, writes
 * it once to learn its bytes, then wraps each operation in a delegate, warms them all up and takes
 * the median of each. The printed lines pick results by their position in the array of delegates,
 * and the temporary folder is deleted at the end. BuildSave also supplies the upload for the
 * server and sharing benches.
 */
using System.Diagnostics;
using Emberkite.Engine;
using Emberkite.SaveSystem;

namespace Emberkite.Bench;

/// <summary>Writes and reads a save of 10 lived-in characters, next to a plain write and read of the same bytes.</summary>
internal static class SaveBench
{
    private const int Characters = 10;
    private const int WarmUp = 1000; // long enough for the JIT's optimised tier
    private const int Runs = 1000;

    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "emberkite-bench-save");
        Directory.CreateDirectory(folder);
        // The property keeps this path after Run returns, although the folder is deleted by then.
        Application.PersistentDataPath = folder;
        var manager = new SaveManager();
        var data = BuildSave();
        // One untimed write puts the file on disk, so the plain operations below can work on
        // exactly the bytes the manager produces.
        manager.Write(data, sync: false);
        var bytes = File.ReadAllBytes(SaveManager.Path);
        // Shared by the plain write, both atomic writes and the plain read. They replace the same
        // file with the same bytes, so the size read back does not change.
        var plainPath = Path.Combine(folder, "Plain.save");

        Console.WriteLine($"Save: {Characters} characters, {bytes.Length / 1024.0:F1} KiB");
        Action serialise = () => SaveJson.ToUtf8(data);
        Action write = () => manager.Write(data, sync: true);
        Action plainWrite = () => File.WriteAllBytes(plainPath, bytes);
        Action durable = () => AtomicFile.WriteAllBytes(plainPath, bytes);
        // Differs from the durable write in syncDirectory alone, so subtracting the two gives the
        // cost of syncing the folder.
        Action unsynced = () => AtomicFile.WriteAllBytes(plainPath, bytes, syncDirectory: false);
        Action read = () => manager.Read();
        Action parse = () => SaveJson.FromUtf8(bytes);
        // What any reader of this JSON pays: every token of the file read once, nothing built.
        Action tokens = () =>
        {
            var reader = new System.Text.Json.Utf8JsonReader(bytes);
            while (reader.Read()) { }
        };
        Action plainRead = () => File.ReadAllBytes(plainPath);
        // The order is a contract with the output below: ms[0] is serialise, ms[3] durable, ms[6]
        // unsynced, ms[8] tokens. Add new actions at the end, or renumber the printed indexes. The
        // plain write must also come before the plain read, which needs its file.
        Action[] all = [serialise, write, plainWrite, durable, read, plainRead, unsynced, parse, tokens];
        // The warm-up goes round all actions in turn, so the first round creates Plain.save before
        // anything reads it.
        for (var i = 0; i < WarmUp; i++)
        {
            foreach (var action in all) action();
        }
        // Here each action runs its 1000 samples in one block, not interleaved with the others.
        var ms = all.Select(Median).ToArray();
        // A ratio of medians: a 3 ms write beside a 2 ms plain write prints 1.50 and meets the
        // goal.
        Console.WriteLine($"  write: {ms[1]:F3} ms; plain write {ms[2]:F3} ms; ratio {ms[1] / ms[2]:F2} (goal: <= 2)");
        Console.WriteLine($"    of which serialising {ms[0]:F3} ms, and the temporary file flushed to disk and moved {ms[3]:F3} ms");
        Console.WriteLine($"  durability: flushed and moved {ms[6]:F3} ms without the folder sync, {ms[3]:F3} ms with it (+{ms[3] - ms[6]:F3} ms); plain write {ms[2]:F3} ms");
        Console.WriteLine($"  read:  {ms[4]:F3} ms; plain read {ms[5]:F3} ms; ratio {ms[4] / ms[5]:F2} (goal: under 0.15 ms)");
        Console.WriteLine($"    of which parsing {ms[7]:F3} ms through the generated contracts; the JSON reader alone over the file takes {ms[8]:F3} ms");
        Directory.Delete(folder, recursive: true);
    }

    private static double Median(Action action)
    {
        var samples = new double[Runs];
        for (var i = 0; i < Runs; i++)
        {
            // Each sample covers a single call, so the delegate's own small overhead is part of
            // it.
            var start = Stopwatch.GetTimestamp();
            action();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(samples);
        // With 1000 sorted samples this is index 500, the upper of the two middle values. A few
        // slow outliers, such as a garbage collection, hardly move it, as they would a mean.
        return samples[Runs / 2];
    }

    /// <summary>Characters some years into their lives: partners with photos, stories, experience, events.</summary>
    internal static SaveData BuildSave()
    {
        // The fixed seed keeps the generated figures the same from run to run, so sizes and
        // timings stay comparable. Adding or moving a Next call shifts the values drawn after it.
        var random = new Random(7);
        var data = new SaveData { ApplicationVersion = "1.0.0" };
        data.Auth.WasAuthenticated = true;
        for (var c = 0; c < Characters; c++)
        {
            // The last two arguments stay between 40 and 90: the tenth character, c = 9, gets 89.5
            // and 60.75.
            var character = new SaveData.CharacterData($"Character {c}", (Gender)(c % 2), 18 + c, random.Next(0, 2_000_000), 40 + c * 5.5f, 90 - c * 3.25f)
            {
                CreditMonths = c % 3,
                Achievements = [.. Enumerable.Range(0, 12 + c)],
                EverAvailableAchievements = [.. Enumerable.Range(0, 18 + c)],
                RatedGame = c % 2 == 0,
            };
            var properties = character.Properties;
            (properties.Job, properties.Clothes, properties.House, properties.Demands, properties.Vanity, properties.PR) = (20 + c, 5, 6, 4, 5, 3);
            properties.PartTimeJob = new SaveData.NullableIntData { Value = 8 + c, HasValue = true };
            properties.Educations = [.. Enumerable.Range(0, 8)];
            properties.EducationExperience = [.. Enumerable.Range(0, 8).Select(i => new StatCounter(i, random.Next(1, 24)))];
            // The ids run from 0 to 19 + c, just below the Job value of 20 + c set above. Next
            // excludes its upper bound, so the counts are 1 to 35.
            properties.JobExperience = [.. Enumerable.Range(0, 20 + c).Select(i => new StatCounter(i, random.Next(1, 36)))];
            character.Story.Contacts = [.. new[] { "Girl1", "Girl2", "Girl3", "Boss", "Mum" }.Select(id => new SaveData.ContactData { Id = id })];
            character.Story.CompletedStories = [.. Enumerable.Range(0, 25).Select(i => $"Job_{i}")];
            foreach (var type in new[] { PartnerType.Girl1, PartnerType.Girl2, PartnerType.Girl3 })
            {
                var partner = new SaveData.PartnerData(type, Gender.Female)
                {
                    UnlockedPhotos = [.. Enumerable.Range(0, 24)],
                    ReceivedPhotos = [.. Enumerable.Range(0, 20)],
                };
                character.Partners.All.Add(partner);
                character.BlackJackProgress.girlsLevels.Add(new SaveData.BlackJackLevelData(type, random.Next(0, 6)));
            }
            character.Partners.ActiveType = PartnerType.Girl3;
            character.Tutorials.CompletedTutorials = [TutorialId.Start];
            character.RandomEvents.LastEvents = [.. Enumerable.Range(0, 20).Select(i => $"event_{i}")];
            character.Contract.termTicks = TimeSpan.FromDays(91).Ticks;
            character.Contract.dateTicks = character.Time;
            character.Cutscenes.UnlockedCutscenes = ["cutscene_1", "cutscene_2", "cutscene_3"];
            character.Skins.ClothesSkin = new SaveData.NullableIntData { Value = 2, HasValue = true };
            data.Characters.Add(character);
        }
        return data;
    }
}

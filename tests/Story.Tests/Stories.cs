using Emberkite.Story.Compiling;

namespace Emberkite.Story.Tests;

/// <summary>Compiling sources in the tests, and playing a story into a readable transcript.</summary>
internal static class Stories
{
    public static string CompileToJson(string source)
    {
        var compilation = StorySourceCompiler.Compile(source, "test.story", "Test");
        Assert.True(compilation.Succeeded, string.Join("\n", compilation.Errors));
        return compilation.Json!;
    }

    public static ChatStory Load(string source) => ChatStory.Load(CompileToJson(source));

    /// <summary>
    /// Plays on, taking the given answers in turn, until the end or the answers run out. Each line is
    /// its text and its tags after " #"; each choice point "? " and its options joined by " | ".
    /// </summary>
    public static List<string> Play(ChatStory story, params int[] answers)
    {
        var transcript = new List<string>();
        var next = 0;
        while (true)
        {
            while (story.CanContinue)
            {
                var text = story.Continue();
                transcript.Add(string.Concat(text, string.Concat(story.CurrentTags.Select(t => " #" + t))));
            }
            if (story.CurrentChoices.Count == 0 || next == answers.Length) return transcript;
            Assert.Equal(Enumerable.Range(0, story.CurrentChoices.Count), story.CurrentChoices.Select(c => c.Index));
            transcript.Add("? " + string.Join(" | ", story.CurrentChoices.Select(c => c.Text)));
            story.ChooseChoiceIndex(answers[next++]);
        }
    }
}

using System.Globalization;

namespace Emberkite.Tests.Story;

/// <summary>Every job's story, started through the runner in the real gameplay scene, plays to its end on the phone.</summary>
public sealed class StoryPlaythroughTests : GameplayStoryTest
{
    public static TheoryData<int> JobIds()
    {
        var data = new TheoryData<int>();
        foreach (var job in new JobDictionary().All) data.Add(job.Id);
        return data;
    }

    [Theory]
    [MemberData(nameof(JobIds))]
    public void The_first_answer_at_every_choice_leads_through_the_chat_to_the_end(int jobId)
    {
        var character = StartNewGame(tutorial: false);
        // The job's partner is hers to talk with, as taking the job makes her.
        var type = DictionaryLocator.Job.GetById(jobId)!.PartnerType;
        character.Partners.Add(new Partner(new Emberkite.SaveSystem.SaveData.PartnerData(type, Gender.Female)));
        character.Partners.Active = character.Partners.GetByType(type);
        PopupController.CloseAll();
        Step(30);

        var id = "Job_" + jobId.ToString(CultureInfo.InvariantCulture);
        using var log = Debug.Capture();
        StoryController.StartStory(id, null, null, false);
        Assert.Equal(id, StoryController.CurrentStoryId);
        StepUntil(() => Chat.IsActiveAndEnabled);
        var answers = PlayThrough(_ => 0);

        StepUntil(() => UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        Assert.False(StoryController.WasLastStoryAborted);
        Assert.True(character.Story.IsStoryCompleted(id));
        Assert.True(answers.Count >= 2, $"{id}: {answers.Count} answers picked");
        Assert.Empty(log.Errors);
    }
}

using System.Globalization;

namespace Emberkite;

/// <summary>The tutorial's analytics event, until the analytics facade carries it.</summary>
internal static class TutorialAnalytics
{
    public static void LogTutorialCompleted(Tutorial tutorial) =>
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Analytics: tutorial_completed id={0}", tutorial.Id));
}

namespace Emberkite.Platform;

/// <summary>One scheduled reminder: when it falls due (local time), the title shown and its text.</summary>
public sealed record LocalReminder(DateTime FireAt, string Title, string Body);

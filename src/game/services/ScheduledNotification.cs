namespace Zenvale.Game.Services;

/// <summary>A local notification waiting to fall due; <paramref name="Due"/> is on the wall clock.</summary>
public sealed record ScheduledNotification(string Title, string Text, DateTimeOffset Due);

/*
 * Keeps notification channels and pending notifications in one schedule, held in memory and
 * mirrored to a JSON file. The first access reads the file, and each change then rewrites it whole
 * through Replace. Failures to read or write are logged as warnings and do not reach the caller.
 */
using System.Text.Json;

namespace Engine.Device;

/// <summary>How much a channel's notifications may interrupt.</summary>
public enum NotificationImportance
{
    /// <summary>
    /// The serializer stores these as numbers, so a new order would change the meaning of channels
    /// already on disk.
    /// </summary>
    Low,
    Default,
    High,
}

/// <summary>A kind of notification.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A notification and the moment it is due.</summary>
public sealed record Notification(
    int Id,
    string ChannelId,
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    DateTimeOffset FireTime,
    bool DismissesWhenTapped
);

/// <summary>The local notification service. It keeps the channels and the schedule in the data folder, and shows nothing.</summary>
public static class Notifications
{
    /// <summary>
    /// Null until first used; Current then fills it from the file.
    /// </summary>
    private static Schedule? _schedule;

    public static IReadOnlyList<NotificationChannel> Channels => Current.Channels;
    public static IReadOnlyList<Notification> Pending => Current.Pending;

    private static string FilePath => Path.Combine(Platform.DataFolder, "Notifications.json");
    private static Schedule Current => _schedule ??= Read();

    public static void RegisterChannel(NotificationChannel channel)
    {
        // An id stays unique: registering it again drops the old channel and adds the new one at
        // the end.
        Current.Channels.RemoveAll(other => other.Id == channel.Id);
        Current.Channels.Add(channel);
        Write();
    }

    /// <summary>Schedules a notification, in place of a pending one with the same id.</summary>
    public static void Send(Notification notification)
    {
        Current.Pending.RemoveAll(other => other.Id == notification.Id);
        Current.Pending.Add(notification);
        Write();
    }

    public static void CancelAll()
    {
        // With nothing pending the file is left as it is.
        if (Pending.Count == 0)
            return;
        Current.Pending.Clear();
        Write();
    }

    /// <summary>
    /// Forgets only the copy in memory; the next access reads the file again.
    /// </summary>
    internal static void Reset() => _schedule = null;

    private static Schedule Read()
    {
        try
        {
            // JSON that holds null or lacks either list fails this pattern and falls through to an
            // empty schedule.
            if (
                Platform.Files.Exists(FilePath)
                && JsonSerializer.Deserialize<Schedule>(Platform.Files.Read(FilePath))
                    is { Channels: not null, Pending: not null } stored
            )
                return stored;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The notifications could not be read and count as none: {failure.Message}");
        }
        return new Schedule([], []);
    }

    private static void Write()
    {
        try
        {
            Platform.Files.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(Current));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, so the next successful write stores it too.
            EngineLog.Warning($"The notifications could not be written: {failure.Message}");
        }
    }

    private sealed record Schedule(List<NotificationChannel> Channels, List<Notification> Pending);
}

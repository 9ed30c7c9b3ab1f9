/*
 * Registers a notification's channel if its id is new, then sends the notification with a fire
 * time worked out from a delay in seconds.
 */
namespace App.Runtime.LocalNotifications;

/// <summary>Talks to the platform's notification service, which wants a channel for every notification.</summary>
public static class AndroidLocalNotificationsService
{
    public static void SetNotification(
        int notificationId,
        string channelId,
        string smallIcon,
        string largeIcon,
        int triggerInSec,
        string title,
        string body
    )
    {
        // All is true for an empty list, so the very first channel is registered too.
        if (Notifications.Channels.All(channel => channel.Id != channelId))
            Notifications.RegisterChannel(
                new(channelId, "Default", "Basic game notifications", NotificationImportance.Default)
            );
        // A delay of 90 at 12:00:00 local time gives 12:01:30.
        var fireTime = Clock.UtcNow.ToLocalTime().AddSeconds(triggerInSec);
        Notifications.Send(
            new(notificationId, channelId, title, body, smallIcon, largeIcon, fireTime, DismissesWhenTapped: true)
        );
    }

    public static void CancelAllNotifications() => Notifications.CancelAll();
}

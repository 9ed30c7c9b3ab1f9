/*
 * Passes each request on to AndroidLocalNotificationsService and then writes a debug entry. The
 * entry comes second, so a platform call that throws leaves none behind.
 */
using Serilog;

namespace App.Runtime.LocalNotifications;

/// <summary>Schedules and cancels notifications, and logs that it did.</summary>
public static class LocalNotificationsService
{
    // Not kept in a field: a restart replaces the global logger.
    private static ILogger Logger => Log.ForContext(typeof(LocalNotificationsService));

    /// <summary>
    /// Takes the delay in whole seconds from now; the channel is registered further down if its id
    /// is new.
    /// </summary>
    public static void Schedule(
        int notificationId,
        string channelId,
        string smallIcon,
        string largeIcon,
        int triggerInSec,
        string title,
        string body
    )
    {
        AndroidLocalNotificationsService.SetNotification(
            notificationId,
            channelId,
            smallIcon,
            largeIcon,
            triggerInSec,
            title,
            body
        );
        // Serilog matches these placeholders to the arguments by position, not by name, so both
        // lists must keep the same order.
        Logger.Debug(
            "Schedule notificationId: {notificationId}, channelId: {channelId}, smallIcon: {smallIcon}, "
                + "largeIcon: {largeIcon}, triggerInSec: {triggerInSec}, title: {title}, body: {body}",
            notificationId,
            channelId,
            smallIcon,
            largeIcon,
            triggerInSec,
            title,
            body
        );
    }

    public static void CancelAll()
    {
        AndroidLocalNotificationsService.CancelAllNotifications();
        Logger.Debug("Canceling All Notifications");
    }
}

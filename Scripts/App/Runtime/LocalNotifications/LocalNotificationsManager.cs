/*
 * Ties one reminder to the application's pause state: a pause schedules it and a resume cancels
 * it. The time comes from TimeHelper, limited to a list of allowed hours, and goes to
 * LocalNotificationsService as a delay in seconds. Initialize has to run first, since it fills the
 * injected fields and subscribes to the pause event.
 */
using App.Runtime.Generated;
using Core.Runtime.Helpers;
using Core.Runtime.SystemState;
using Localizations.Runtime;

namespace App.Runtime.LocalNotifications;

/// <summary>Schedules a reminder for about a day after the player leaves, and cancels it when they return.</summary>
public sealed class LocalNotificationsManager : IInitializable
{
    public const int Notification_ReturnToGame = 1000;

    private readonly int[] _userActivityHours = [9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21];

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly ApplicationStateHandler _appStateHandler = null!;

    [Inject]
    private readonly SelectedGameManager _selectedGameManager = null!;

    public void Initialize()
    {
        DependencyScope.Application.Inject(this);
        _appStateHandler.OnPauseChanged += HandlePauseChanged;
        // A start counts as a return, so a reminder left over from an earlier run is dropped.
        CancelNotifications();
    }

    public void Terminate() => _appStateHandler.OnPauseChanged -= HandlePauseChanged;

    public void ScheduleNotifications() =>
        ScheduleNotification(
            TimeSpan.FromHours(24),
            _localizationManager.GetUniversalNotificationReturnToGame(),
            Notification_ReturnToGame
        );

    public void CancelNotifications() => LocalNotificationsService.CancelAll();

    private void HandlePauseChanged(bool paused)
    {
        if (paused)
            ScheduleNotifications();
        else
            CancelNotifications();
    }

    private void ScheduleNotification(TimeSpan showTime, string message, int notificationId)
    {
        // Read once, so that the delay is measured from the same instant the target was built on.
        var now = Clock.UtcNow;
        var target = TimeHelper.GetNextAllowedDateTime(now + showTime, _userActivityHours, minutes: 0);
        // The cast drops the fraction of a second, so 86400.9 becomes 86400. The title is empty
        // until a game entry has been created.
        var (triggerInSec, title) = ((int)(target - now).TotalSeconds, _selectedGameManager.CurrentGameName ?? "");
        LocalNotificationsService.Schedule(notificationId, "Default", "small", "large", triggerInSec, title, message);
    }
}

/*
 * Computes the next or previous allowed time from the calendar day and hour of the given time.
 * Both searches start from that day's midnight, which also checks the hours.
 */
namespace Core.Runtime.Helpers;

/// <summary>Finds moments at allowed hours of the day. The hours are ascending, and results have no offset.</summary>
public static class TimeHelper
{
    public static DateTimeOffset GetNextAllowedDateTime(DateTimeOffset time, int[] hours, int minutes)
    {
        var midnight = Midnight(time, hours).AddMinutes(minutes);
        foreach (var hour in hours)
            if (hour > time.Hour || (hour == time.Hour && midnight.AddHours(hour) > time))
                return midnight.AddHours(hour);
        // With hours 9 and 18 and 30 minutes, 18:40 finds none left today, so 9 + 24 gives 9:30
        // tomorrow.
        return midnight.AddHours(hours[0] + 24);
    }

    /// <summary>
    /// Before the first hour, the last one minus 24 falls on yesterday.
    /// </summary>
    public static DateTimeOffset GetPreviousAllowedDateTime(DateTimeOffset time, int[] hours) =>
        Midnight(time, hours).AddHours(hours.LastOrDefault(hour => hour <= time.Hour, hours[^1] - 24));

    private static DateTimeOffset Midnight(DateTimeOffset time, int[] hours) =>
        hours.Length > 0 && hours.All(hour => hour is >= 0 and <= 23)
            ? new DateTimeOffset(time.Date, TimeSpan.Zero)
            : throw new ArgumentOutOfRangeException(nameof(hours), "hours must be in range [0..23]");
}

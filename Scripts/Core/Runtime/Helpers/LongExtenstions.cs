/*
 * Formats signed and unsigned byte counts in steps of 1024.
 */
namespace Core.Runtime.Helpers;

/// <summary>Byte counts as people read them, such as "1.5KB".</summary>
public static class LongExtenstions
{
    private static readonly string[] Suffixes = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    /// <summary>
    /// Int128 can hold the absolute value of long.MinValue, which long cannot.
    /// </summary>
    public static string BytesToString(this long byteCount) =>
        (byteCount < 0 ? "-" : "") + ((ulong)Int128.Abs(byteCount)).BytesToString();

    public static string BytesToString(this ulong byteCount)
    {
        // Ten bits make one unit: 1536 has Log2 10, so unit 1 and "1.5KB".
        var unit = BitOperations.Log2(byteCount) / 10;
        return Math.Round(byteCount / Math.Pow(1024, unit), 1) + Suffixes[unit];
    }
}

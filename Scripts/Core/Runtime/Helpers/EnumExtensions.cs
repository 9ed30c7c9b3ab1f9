namespace Core.Runtime.Helpers;

/// <summary>Flags and names of enumeration values.</summary>
public static class EnumExtensions
{
    /// <summary>Whether every bit of the flags is set in the value; false when either is null.</summary>
    public static bool HasFlags(this Enum? value, Enum? flags) =>
        value != null && flags != null && (Bits(value) & Bits(flags)) == Bits(flags);

    public static string? GetName(this Enum value) => Enum.GetName(value.GetType(), value);

    private static ulong Bits(Enum value) =>
        value.GetTypeCode() == TypeCode.UInt64 ? Convert.ToUInt64(value) : (ulong)Convert.ToInt64(value);
}

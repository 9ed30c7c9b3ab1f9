/*
 * Builds a multi-line text report of the system, processor, memory and graphics device.
 * GetSystemReport takes the graphics values from the platform host and the rest from the .NET
 * runtime, except the processor name. ProcessorName looks that up in a kernel file and falls back
 * to the architecture.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Core.Runtime.Helpers;

/// <summary>Describes the machine, for the log.</summary>
public static class SystemInfoUtils
{
    private const int Megabyte = 1024 * 1024;
    private const string CpuInfo = "/proc/cpuinfo";

    public static string GetSystemReport()
    {
        var graphics = Platform.Host.Graphics;
        // The system memory figure is what the garbage collector may use, so a container limit can
        // lower it; the division drops any part of a megabyte. The blank last line ends the report
        // with a line break.
        return $"""
            DeviceModel: Desktop ({RuntimeInformation.RuntimeIdentifier})
            DeviceName: {Environment.MachineName}
            Operating System: {RuntimeInformation.OSDescription}
            Processor Name: {ProcessorName()}
            Processor Count: {Environment.ProcessorCount}
            System Memory Size: {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte} MB
            Graphics Device Type: {graphics.Type}
            Graphics Device Name: {graphics.Name}
            Graphics Device Vendor: {graphics.Vendor}
            Graphics Device Version: {graphics.Version}
            Graphics Memory Size: {graphics.MemorySize} MB
            Graphics Max Cubemap Size: {graphics.MaxCubemapSize}
            Graphics Max Texture Size: {graphics.MaxTextureSize}

            """;
    }

    /// <summary>The model name that the kernel gives for the first processor; the architecture where it gives none.</summary>
    private static string ProcessorName()
    {
        try
        {
            if (Platform.Files.Exists(CpuInfo))
                foreach (var line in Encoding.UTF8.GetString(Platform.Files.Read(CpuInfo)).Split('\n'))
                    if (
                        line.StartsWith("model name", StringComparison.Ordinal)
                        && line.IndexOf(':') is var colon and >= 0
                    )
                        return line[(colon + 1)..].Trim();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
        // Reached when the file is absent, unreadable or has no usable "model name" line.
        return RuntimeInformation.OSArchitecture.ToString();
    }
}

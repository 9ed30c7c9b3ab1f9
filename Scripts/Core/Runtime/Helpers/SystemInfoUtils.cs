using System.Runtime.InteropServices;

namespace Core.Runtime.Helpers;

/// <summary>Describes the machine, for the log.</summary>
public static class SystemInfoUtils
{
    private const int Megabyte = 1024 * 1024;

    public static string GetSystemReport()
    {
        var graphics = Platform.Host.Graphics;
        return $"""
            DeviceModel: Desktop ({RuntimeInformation.RuntimeIdentifier})
            DeviceName: {Environment.MachineName}
            Operating System: {RuntimeInformation.OSDescription}
            Processor Name: {RuntimeInformation.OSArchitecture}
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
}

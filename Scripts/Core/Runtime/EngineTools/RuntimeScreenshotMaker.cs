namespace Core.Runtime.EngineTools;

/// <summary>Takes pictures of the screen.</summary>
public static class RuntimeScreenshotMaker
{
    /// <summary>Passes a picture of this frame to the callback, once the frame has been drawn.</summary>
    public static void CaptureScreenshot(Action<Bitmap> callback) => Platform.Host.CaptureScreen(callback);
}

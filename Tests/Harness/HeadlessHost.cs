namespace Harness;

/// <summary>Runs the engine with no window: a stepped clock, a seed, a temporary data folder and a record of the log.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly bool _ownsFolder;

    /// <param name="dataFolder">A folder to keep, for a second run over the same files; otherwise a temporary one.</param>
    public HeadlessHost(int seed = 1, string? dataFolder = null)
    {
        Seed = seed;
        _ownsFolder = dataFolder == null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("dervana-").FullName;
        Start();
    }

    public string DataFolder { get; }
    public int Seed { get; }
    public FaultyFileSystem Disk { get; } = new();
    public IFileSystem Files => Disk;
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 3, 9, 5, 7, TimeSpan.Zero);

    /// <summary>No device; the tools that draw with a real one give it here.</summary>
    public GraphicsInfo Graphics { get; set; } = new("None", "Headless", "None", "0", 0, 0, 0);
    public string Clipboard { get; set; } = "";
    public RecordingHaptics Rumble { get; } = new();
    IHapticDevice IHost.HapticDevice => Rumble;

    /// <summary>The real time that each step stands for.</summary>
    public float FrameTime { get; set; } = 1f / 60;
    public bool IsRunning { get; private set; }

    public List<(LogType Type, string Message)> Log { get; } = [];

    /// <summary>The logged errors and exceptions, with their stack traces.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The names of the clips that were played.</summary>
    public List<string> Sounds { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];
    public (int Width, int Height)? RequestedResolution { get; private set; }
    public Sprite? Cursor { get; private set; }
    public bool IsScreenKeptAwake { get; private set; }
    public string? AbortReason { get; private set; }

    /// <summary>Runs one frame. The tools replace it to time the frame or to draw it.</summary>
    public Action<float> RunFrame { get; set; } = FrameLoop.Step;

    /// <summary>Starts the engine; called again after <see cref="Stop"/>, it is the next run on the same machine.</summary>
    public void Start()
    {
        PlayArea.FitInto(540, 960);
        FrameLoop.Start(this);
        IsRunning = true;
        AudioOutput.Started += source => Sounds.Add(source.Clip!.Name);
        EngineLog.MessageLogged += (message, trace, type) =>
        {
            Log.Add((type, message));
            if (type >= LogType.Error)
                Errors.Add($"{message}\n{trace}".TrimEnd());
        };
    }

    public void Stop()
    {
        if (IsRunning)
            FrameLoop.Stop();
        IsRunning = false;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            UtcNow += TimeSpan.FromSeconds(FrameTime);
            RunFrame(FrameTime);
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Steps until a worker thread, which takes real time, has made a condition true.</summary>
    public void StepUntilWorkerIsDone(Func<bool> condition)
    {
        for (var tries = 0; !condition(); tries++)
        {
            Assert.True(tries < 10_000, "The worker never finished");
            Step();
            Thread.Sleep(1);
        }
    }

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public void SetResolution(int width, int height, bool fullScreen) => RequestedResolution = (width, height);

    public void SetCursor(Sprite picture, Vector2 hotspot) => Cursor = picture;

    public void KeepScreenAwake(bool awake) => IsScreenKeptAwake = awake;

    public void CaptureScreen(Action<Bitmap> onCaptured) { }

    public void Abort(string reason) => AbortReason ??= reason;

    public void Dispose()
    {
        Stop();
        if (_ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }
}

using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Playthroughs;

/// <summary>A person at the real application, which runs on a headless host. Any logged error fails at once.</summary>
public sealed partial class Player : IDisposable
{
    private string _gameId = "";

    public Player(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        Launch();
    }

    /// <summary>Raised with its name for each moment that is worth a picture.</summary>
    public event Action<string>? PictureTaken;

    public HeadlessHost Host { get; }

    /// <summary>Real time from the first click on a game's button until it could be played.</summary>
    public TimeSpan? LoadTime { get; private set; }

    /// <summary>The analytics events so far, each as its name and the values of its content: "CompleteLevel 3".</summary>
    public List<string> Analytics =>
        [
            .. Host
                .Log.Select(line =>
                    Regex.Match(line.Message, "EventName \"?(\\w+)\"? with content: (.*) was really sent")
                )
                .Where(match => match.Success)
                .Select(match =>
                    match.Groups[1].Value
                    + string.Concat(
                        Regex
                            .Matches(match.Groups[2].Value, ":\"?([^,}\"]+)")
                            .Select(value => " " + value.Groups[1].Value)
                    )
                ),
        ];

    /// <summary>One of the running game's managers, state controllers or definitions, to read from.</summary>
    public T Game<T>()
        where T : class => DependencyScope.Scene.Resolve<T>();

    /// <summary>Clicks a game's button on the picker and waits until it has loaded.</summary>
    public void Open(string gameId)
    {
        _gameId = gameId;
        var clock = Stopwatch.StartNew();
        Click($"({gameId})");
        WaitUntilLoaded();
        LoadTime ??= clock.Elapsed;
    }

    /// <summary>Quits, starts the application again and opens the same game.</summary>
    public void Reopen()
    {
        Host.Stop();
        Host.Start();
        Launch();
        Open(_gameId);
    }

    public void WaitUntilLoaded() =>
        WaitUntil(() => !Sees<ScreenSystemLoading>() && !Sees<ScreenSystemLogin>(), "the game has loaded");

    public void WaitForPicker() => WaitUntil(Sees<ScreenSystemLogin>, "the picker shows");

    /// <summary>Presses Play on the privacy dialog, after taking its picture.</summary>
    public void AcceptPrivacyPolicy()
    {
        WaitUntil(() => Sees("Play"), "the privacy dialog shows");
        Wait(0.6f);
        Picture("welcome");
        Click("Play");
    }

    /// <summary>Lets frames pass.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            if (Host.Errors.Count > 0)
                Assert.Fail($"The application logged an error: {Host.Errors[0]}");
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Host.FrameTime));

    /// <param name="what">Completes "Waited in vain until".</param>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 20)
    {
        for (var waited = 0f; !condition(); waited += Host.FrameTime)
        {
            if (waited > seconds)
                Assert.Fail($"Waited in vain until {what}. On screen: {string.Join(" | ", Texts)}");
            Step();
        }
    }

    /// <summary>Marks this moment for the gallery, and checks that all text on screen fits its place.</summary>
    public void Picture(string name)
    {
        Step();
        Assert.Empty(
            ShownLabels
                .Where(label => label.Overflows)
                .Select(label => $"\"{label.Text}\" overflows {label.Object.GetObjectPath()}")
        );
        PictureTaken?.Invoke(name);
    }

    /// <summary>Types a line into the debug console and closes it again.</summary>
    public void Command(string line)
    {
        PressKey(Key.F1);
        InputQueue.Type(line);
        PressKey(Key.Enter);
        if (Keyboard.IsCaptured)
            PressKey(Key.F1);
    }

    public void Dispose() => Host.Dispose();

    private void Launch()
    {
        AppStartup.Start();
        WaitForPicker();
        Wait(0.5f);
    }
}

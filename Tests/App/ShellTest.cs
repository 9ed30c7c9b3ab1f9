using Art;

namespace App.Tests;

/// <summary>Boots the shell headless as far as the picker, and acts on it as a person would.</summary>
public abstract class ShellTest : IDisposable
{
    protected ShellTest() => Boot();

    protected HeadlessHost Host { get; } = new();
    protected static UiManager Ui => Resolve<UiManager>();

    /// <summary>Every text on an active object.</summary>
    protected static List<string> Texts => [.. Stage.FindAll<Label>().Select(label => label.Text)];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Resolve<T>()
        where T : notnull => DependencyScope.Application.Resolve<T>();

    protected static void Run(string command)
    {
        var result = DebugCommands.Execute(command);
        Assert.True(result.Success, result.Message);
    }

    /// <summary>A full-screen rectangle on the picker, to author widgets in.</summary>
    protected static (WidgetBase Owner, UiRect Area) Workbench()
    {
        var picker = Ui.GetTopView(UiLayers.Screen)!;
        return (picker, picker.UiRect.Child("Workbench"));
    }

    /// <summary>Quits, and starts the engine again over the same data folder, but not yet the application.</summary>
    protected void NextRun()
    {
        Host.Stop();
        Host.Start();
    }

    protected void Boot(string? gameId = null)
    {
        AppStartup.Start(gameId);
        Host.Step(2);
    }

    protected void Click(string text) =>
        Click(Assert.Single(Stage.FindAll<Label>(), label => label.Text == text).UiRect);

    protected void Click(UiRect target)
    {
        Host.StepSeconds(0.4f);
        InputQueue.FingerDown(0, target.WorldRect.Center);
        InputQueue.FingerUp(0, target.WorldRect.Center);
        Host.Step();
    }

    protected void Press(Key key)
    {
        InputQueue.KeyDown(key);
        Host.Step();
    }
}

/*
 * Lists what the shell can load, each entry a label, a name and a function that builds it.
 * AppStartup registers the pack with the catalogue and then loads the start scene from it. Names
 * without quotes come from the generated resource map.
 */
using Art;
using Art.Skin;
using static App.Runtime.Generated.ResourceMapSystem;

namespace App.Runtime.Content;

/// <summary>The shell's scenes, view templates and built-in assets.</summary>
/// <param name="gameIdOverride">Given to every start scene, so that it holds after a restart.</param>
internal sealed class SystemPack(string? gameIdOverride) : ContentPack
{
    private const string BuiltInLabel = "BuiltIn";

    protected override void Describe()
    {
        // AppStartup loads this scene by the same literal name, so the two must change together.
        AddScene(BuiltInLabel, "StartScene", () => StartScene.Build(gameIdOverride));
        AddScene(BuiltInLabel, "EmptyScene", () => { });
        Add(
            BuiltInLabel,
            "AudioMixer",
            () => new AudioMixer(new("Music", "MusicVolume"), new("Sounds", "SoundsVolume"))
        );
        // AppManager makes this template by name, and only when the settings allow the console.
        AddView(BuiltInLabel, "DebugConsole", ConsoleViews.DebugConsole);

        AddView(SystemPackLabel, ScreenSystemLogin, SystemScreens.Picker);
        AddView(SystemPackLabel, ScreenSystemLoading, SystemScreens.Loading);
        AddView(SystemPackLabel, DialogSystemError, SystemDialogs.Error);
        AddView(SystemPackLabel, DialogSystemThrobber, SystemDialogs.Throbber);
        // The size is set first, because AsWidgetButton derives the icon and text sizes from it.
        AddView(SystemPackLabel, WidgetButton, root => root.Sized(520, 170).AsWidgetButton(Palette.Mint));
        // The size repeats the numbers in the entry's name. Unlike the plain button above, this
        // one turns grey while not interactable.
        AddView(
            SystemPackLabel,
            WidgetButtonGreen_599x226,
            root => root.Sized(599, 226).AsWidgetButton(Palette.Mint, greysOut: true)
        );
        AddView(
            SystemPackLabel,
            WidgetButtonViolet_924x406,
            root => root.Sized(924, 406).AsWidgetButton(Palette.Grape, greysOut: true)
        );
        AddView(SystemPackLabel, WidgetJoystick, root => root.AsWidgetJoystick());
        AddView(SystemPackLabel, WidgetThrobber, root => root.AsWidgetThrobber());
        AddView(SystemPackLabel, WidgetTutorialHand, root => root.AsWidgetTutorialHand());
        AddView(SystemPackLabel, WidgetTutorialInfinity, root => root.AsWidgetTutorialInfinity());
    }
}

/*
 * Adds methods to UiManager that open this game's screen and widgets. Each passes a callback that
 * runs the view's BuildView with the data it needs, so callers don't have to build views
 * themselves. The Create methods make a widget inside a container, while the Add methods take a
 * widget that already exists.
 */
namespace Games.Hoxley.Game.Ui;

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    extension(UiManager ui)
    {
        public ScreenHoxley CreateScreenHoxley() => ui.OpenScreen<ScreenHoxley>(view => view.BuildView());

        public WidgetHoxleyPaintBucket CreateWidgetHoxleyPaintBucket(WidgetBase parent, Transform container) =>
            ui.CreateWidget<WidgetHoxleyPaintBucket>(parent, container, view => view.BuildView());

        public void AddWidgetHoxleyPaintBucket(WidgetBase parent, WidgetHoxleyPaintBucket child) =>
            ui.AddWidget(parent, child, view => view.BuildView());

        // The wave goes to BuildView through the callback, since the rotator makes one button for
        // each of its colours.
        public WidgetHoxleyColorsRotator CreateWidgetHoxleyColorsRotator(
            WidgetBase parent,
            Transform container,
            ConveyorPipeWaveDef wave
        ) => ui.CreateWidget<WidgetHoxleyColorsRotator>(parent, container, view => view.BuildView(wave));

        public void AddWidgetHoxleyColorsRotator(
            WidgetBase parent,
            WidgetHoxleyColorsRotator child,
            ConveyorPipeWaveDef wave
        ) => ui.AddWidget(parent, child, view => view.BuildView(wave));

        // The two actions are handed on unchanged, so what a press or release does is decided by
        // the caller.
        public WidgetHoxleyColor CreateWidgetHoxleyColor(
            WidgetBase parent,
            Transform container,
            Sprite sprite,
            Action onPointerDown,
            Action onPointerUp
        ) =>
            ui.CreateWidget<WidgetHoxleyColor>(
                parent,
                container,
                view => view.BuildView(sprite, onPointerDown, onPointerUp)
            );

        public void AddWidgetHoxleyColor(
            WidgetBase parent,
            WidgetHoxleyColor child,
            Sprite sprite,
            Action onPointerDown,
            Action onPointerUp
        ) => ui.AddWidget(parent, child, view => view.BuildView(sprite, onPointerDown, onPointerUp));
    }
}

/*
 * Builds the canvases for views and advertisements, then the component that starts the
 * application. SystemPack registers Build as the start scene, and AppManager later finds the layer
 * collection made here.
 */
using App.Runtime.Advertisement;
using Art;
using Art.Skin;
using Core.Runtime.Ui.CanvasVisualizer;

namespace App.Runtime.Content;

/// <summary>The scene the application starts in: the start-up component and the canvases that outlive it.</summary>
internal static class StartScene
{
    public static void Build(string? gameIdOverride)
    {
        var startUp = new SceneObject("AppInitializer");

        var views = UiRect.Create("Views").With(new Canvas { SortOrder = CanvasOrder.Views });
        var blocker = views.Dimmer().With(new InputBlocker()).Object;
        blocker.Name = "InputBlocker";
        // Starts inactive, so that the dimmer does not cover the screen before it is needed.
        blocker.SetActive(false);
        views.With(new CanvasLayerCollection(blocker));

        var advertisements = UiRect
            .Create("Advertisements")
            .With(new Canvas { SortOrder = CanvasOrder.Advertisements });
        advertisements.With(
            new HouseAdPresenter(
                Template.OfView("HouseAd", AdViews.Card),
                Template.OfView("MediationDebugger", AdViews.Debugger)
            )
        );

        // Comes last because it takes both canvases, which must exist by then.
        startUp.Add(new AppInitializer([views.Object, advertisements.Object], gameIdOverride));
    }
}

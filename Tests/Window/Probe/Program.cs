/*
 * Picks a probe from the arguments: "scene" or "holes" with a data folder opens a window, and
 * anything else runs the fluid probe.
 */
using Desktop;
using Probe;

return args switch
{
    ["scene", var dataFolder] => DesktopApp.Run(
        dataFolder,
        () => Stage.Load(new SceneTemplate("Probe", ProbeScene.Build))
    ),
    ["holes", var dataFolder] => DesktopApp.Run(
        dataFolder,
        () => Stage.Load(new SceneTemplate("Holes", HoleProbe.Build))
    ),
    [_, "card"] => FluidProbe.Run(asOnAGraphicsCard: true),
    _ => FluidProbe.Run(asOnAGraphicsCard: false),
};

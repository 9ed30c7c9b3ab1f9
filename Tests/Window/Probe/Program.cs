using Desktop;
using Probe;

return args is ["scene", var dataFolder]
    ? DesktopApp.Run(dataFolder, () => Stage.Load(new SceneTemplate("Probe", ProbeScene.Build)))
    : FluidProbe.Run();

namespace Games.Brumidge.Game.Logic.StableFluid;

/// <summary>Where each velocity kernel stands in the scene's list of them.</summary>
public static class Kernels
{
    public const int Advect = 0;
    public const int Force = 1;
    public const int PSetup = 2;
    public const int PFinish = 3;
    public const int Jacobi1 = 4;
    public const int Jacobi2 = 5;

    // The same relaxations, several steps to a pass, for a software renderer.
    public const int Jacobi1Steps = 6;
    public const int Jacobi2Steps = 7;
    public const int StepsAPass = 4;
}

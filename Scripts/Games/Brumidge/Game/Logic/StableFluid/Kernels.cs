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
}

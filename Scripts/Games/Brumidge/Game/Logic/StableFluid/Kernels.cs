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

    // For a software renderer: the same relaxations, several steps to a pass, the pressure's from zeros and the
    // diffusion's followed by the push; the four colour passes in one; and the pressure's further steps, a pass of
    // so many steps and one of twice as many.
    public const int Jacobi1StepsFromZero = 6;
    public const int Jacobi2StepsThenForce = 7;
    public const int MixColors = 8;
    public const int RelaxFurther = 9;
    public const int RelaxTwiceFurther = 10;
    public const int StepsAPass = 4;
}

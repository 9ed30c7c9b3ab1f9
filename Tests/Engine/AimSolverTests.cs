/*
 * Checks that a solver turns a two-bone arm so that the gun at its end points at a target. The
 * constructor builds the arm and target, Solver makes the component, and the tests set its weight,
 * step frames and read the remaining error from MissedBy. Animation, recoil, a missing target and
 * a disabled solver are then added one at a time.
 */
namespace Engine.Tests;

public sealed class AimSolverTests : EngineTest
{
    private readonly Transform _shoulder;
    private readonly Transform _elbow;
    private readonly Transform _gun;
    private readonly Transform _target;

    // An arm along z: shoulder, elbow half a unit on, and a gun at its end that points forward.
    public AimSolverTests()
    {
        _shoulder = new SceneObject("Shoulder").Transform;
        _elbow = new SceneObject("Elbow", _shoulder).Transform;
        _elbow.LocalPosition = new Vector3(0, 0, 0.5f);
        _gun = new SceneObject("Gun", _elbow).Transform;
        _gun.LocalPosition = new Vector3(0, 0, 0.5f);
        _target = new SceneObject("Target").Transform;
        // Seen from the gun at (0, 0, 1) the target lies along (4, 3, 0), at right angles to the
        // arm. The unaimed error is therefore 90 degrees, and about 45 at half weight.
        _target.Position = new Vector3(4, 3, 1);
    }

    /// <summary>
    /// The angle in degrees between where the gun points and where the target is, measured from the
    /// gun's present position, which itself moves as the bones turn.
    /// </summary>
    private float MissedBy => Vector3.Angle(_gun.Forward, _target.Position - _gun.Position);

    [Theory]
    [InlineData(0, 89, 91)]
    [InlineData(0.5f, 35, 55)]
    [InlineData(1, 0, 1)]
    public void TheWeightBlendsFromTheAnimatedPoseToATrueAim(float weight, float least, float most)
    {
        var solver = Put(Solver());
        solver.Weight = weight;
        // Unposed by any animation, the bones must not turn further frame after frame.
        for (var frame = 0; frame < 20; frame++)
        {
            Host.Step();
            Assert.InRange(MissedBy, least, most);
        }
    }

    [Fact]
    public void ItAimsOnTopOfTheAnimationAndFollowsAMovingTarget()
    {
        var solver = Put(Solver());
        var swing = new Clip(2, loops: true).Rotation(_shoulder, t => new(0, 30 * Clip.Wave(t), 0));
        _shoulder.Object.Add(Animator.Of(swing));
        solver.Weight = 1;
        for (var frame = 0; frame < 60; frame++)
        {
            _target.Position += new Vector3(0, 0, 0.1f);
            Host.Step();
            Assert.InRange(MissedBy, 0, 1);
        }
    }

    [Fact]
    public void ARecoilKicksTheAimAndDiesAwayInGameTime()
    {
        var recoil = Put(new Recoil { RecoverySeconds = 0.5f });
        var solver = Put(Solver(recoil));
        solver.Weight = 1;
        Host.Step();
        Clock.Scale = 0.5f;

        recoil.Fire(1);
        // The second shot would push the kick far beyond the first, but the sum is capped at
        // Recoil.Most.
        recoil.Fire(5);
        Host.Step();
        Assert.InRange(recoil.Kick, 1.9f, Recoil.Most);
        Assert.InRange(MissedBy, 30, 90);
        // At half speed 1.8 s are 0.9 s of game time, when a little kick is left; after 0.4 s
        // more, 1.1 s of game time, it must be exactly zero.
        Host.StepSeconds(1.8f);
        Assert.InRange(recoil.Kick, 0.05f, 0.4f);
        Host.StepSeconds(0.4f);
        Assert.Equal(0, recoil.Kick);
        Assert.InRange(MissedBy, 0, 1);
    }

    [Fact]
    public void WithoutATargetOrOnceDisabledTheBonesAreLeftAlone()
    {
        var solver = Put(Solver());
        solver.Weight = 1;
        Host.Step();
        var aimed = _gun.Rotation;
        solver.Target = null;
        Host.Step();
        // Without a target the shoulder goes back to its unturned pose rather than keeping the
        // last aim.
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, _shoulder.LocalRotation), 0, 0.1f);

        solver.Target = _target;
        Host.Step();
        solver.Enabled = false;
        // The target jumps to the opposite side, so a solver still at work would swing the gun
        // visibly. Disabled, it leaves the bones as last posed.
        _target.Position = -_target.Position;
        Host.Step(5);
        Assert.InRange(Quaternion.Angle(aimed, _gun.Rotation), 0, 0.1f);
    }

    /// <summary>
    /// Bones are listed from the root outwards, and both carry the gun. The weight is left to the
    /// caller.
    /// </summary>
    private AimSolver Solver(Recoil? recoil = null) =>
        new(_gun, [new AimBone(_shoulder, 0.5f, new(-20, 0, 0)), new AimBone(_elbow, 1, new(-20, 0, 0))], recoil)
        {
            Target = _target,
        };
}

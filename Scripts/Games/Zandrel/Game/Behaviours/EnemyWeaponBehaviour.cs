namespace Games.Zandrel.Game.Behaviours;

/// <summary>An enemy's toy blaster: held by a kinematic body, it drops when its owner falls.</summary>
public sealed class EnemyWeaponBehaviour(Collider collider, RigidBody body, ParticleSystem muzzleFlash) : Component
{
    public Collider Collider => collider;
    public RigidBody Body => body;
    public ParticleSystem MuzzleFlash => muzzleFlash;
}

/// <summary>Marks an enemy's bullet.</summary>
public sealed class EnemyBulletBehaviour : Component;

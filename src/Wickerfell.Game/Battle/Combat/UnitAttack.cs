using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.Battle.Combat;

/// <summary>Turns the blows of a warrior's animation into damage, faces the target and makes the noise.</summary>
public abstract class UnitAttack(Node unitTransform, SoundData soundData)
{
    private ISoundService? _soundService;
    private double _activeUntil;

    /// <summary>Buffs replace it with a decorator.</summary>
    public IWeaponData WeaponData { get; private set; } = new WeaponData();

    public float Damage => WeaponData.Damage;

    /// <summary>The size of the projectiles it fires.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public IInteractionCache? InteractionCache { get; set; }

    protected SpawnContext Context { get; private set; }
    protected IShootProxy? ShootProxy { get; private set; }
    protected SoundData SoundData => soundData;

    /// <summary>Long enough for a blow due in the very frame of a death to land, so that equals fall together.</summary>
    protected virtual float DisableAttackDelay => 0.01f;

    /// <summary>Null when there is nobody to hurt: a blow that was wound up for somebody now dead comes to nothing.</summary>
    protected ITarget? Victim => Time.Now < _activeUntil && Target is { IsActive: true } ? Target : null;

    private ITarget? Target { get; set; }
    private IVFXProxy? VfxProxy { get; set; }

    public void Construct(IWeaponData weaponData, SpawnContext context, ISoundService soundService, MixerGroup? mixerGroup)
    {
        WeaponData = weaponData;
        Context = context;
        _soundService = soundService;
        soundData.AudioMixerGroup = mixerGroup;
        Enable();
    }

    public void SetWeaponData(IWeaponData weaponData) => WeaponData = weaponData;
    public void SetTarget(ITarget? target) => Target = target;
    public void SetShootProxy(IShootProxy shootProxy) => ShootProxy = shootProxy;
    public void SetVFXProxy(IVFXProxy vfxProxy) => VfxProxy = vfxProxy;
    public void Enable() => _activeUntil = double.PositiveInfinity;
    public void Disable() => _activeUntil = Time.Now + DisableAttackDelay;

    public void OnAttack() => Attack(isSpecial: false);

    public void OnSpecialAttack() => Attack(isSpecial: true);

    public virtual void GameUpdate(float deltaTime)
    {
    }

    public virtual void SetPaused(bool isPaused)
    {
    }

    protected abstract void Strike(ITarget target);

    /// <summary>The special blow is for show, unless an attack says otherwise.</summary>
    protected virtual void StrikeSpecial(ITarget target)
    {
    }

    /// <summary>A blow has come with nobody to hurt.</summary>
    protected virtual void BreakAttack()
    {
    }

    protected virtual SoundEmitter? PlaySound() => _soundService?.CreateSound().WithSoundData(soundData).WithRandomPitch().Play();

    protected void SpawnMuzzleFlash(Node muzzle)
    {
        if (WeaponData.MuzzleKey != IWeaponData.NoAsset)
        {
            VfxProxy?.SpawnMuzzleFlash(
                new MuzzleData(Context.Faction, WeaponData.WeaponId, muzzle.WorldPosition, Forward(muzzle)));
        }
    }

    protected static Vector2 Forward(Node node) => Vector2.TransformNormal(Vector2.UnitX, node.WorldMatrix).Normalized();

    private void Attack(bool isSpecial)
    {
        if (Victim is not { } target)
        {
            BreakAttack();
            return;
        }

        // Turn first: the blow may kill, and the dead are moved off the field at once.
        unitTransform.RotateToTarget(target.Transform.Position);
        PlaySound();
        if (isSpecial)
        {
            StrikeSpecial(target);
        }
        else
        {
            Strike(target);
        }
    }
}

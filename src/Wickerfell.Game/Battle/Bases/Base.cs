/*
 * Takes a base through its battles: its health, its loot and its collapse. Construct sets the
 * numbers and wires the events of health and animator, then PrepareIntro names the handler and
 * sets the place and colours. A hit goes straight on to the handler. A death is announced first,
 * then the base sinks, and the end of that animation is reported as the completed destruction.
 * Reset brings back health, pose and flash.
 */
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Bases;

/// <summary>The stronghold at one end of the field. Its fall ends the battle.</summary>
public sealed partial class Base : GameBehaviour
{
    private IBaseEventHandler? _baseEventHandler;

    public IBaseFactory? OriginFactory { get; set; }

    /// <summary>The loot of the whole base.</summary>
    public float CoinsPerBase { get; private set; }

    /// <summary>The loot not yet paid out.</summary>
    public float CoinsState { get; private set; }

    /// <summary>
    /// Meant to run once for each instance: the handlers are added here and not taken off, so a
    /// second call would report each hit twice.
    /// </summary>
    public void Construct(IBaseData data, Faction faction)
    {
        _bodyCollider.Layer = data.Layer;
        UpdateCoins(data.CoinsAmount);
        Health.Construct(data.Health, faction);
        HideHealth();
        Health.Hit += OnBaseHit;
        Health.Death += OnBaseDeath;
        _animator.AnimationCompleted += HandleAnimationCompleted;
    }

    public void PrepareIntro(IBaseEventHandler baseEventHandler, Vector2 position, Race race)
    {
        _baseEventHandler = baseEventHandler;
        Position = position;
        Node.RotateToTarget(Vector2.Zero);
        Health.RotateToCamera();
        FlyColours(race);
    }

    public void RegisterSelf(IInteractionCache cache) => cache.Register(_bodyCollider, new TargetPoint(Health, Node));

    public void UpdateHealth(float health) => Health.UpdateData(health);

    public void UpdateCoins(float coins) => CoinsPerBase = CoinsState = coins;

    /// <summary>
    /// Stops at zero: with 10 left, spending 15 leaves 0. CoinsPerBase keeps the whole sum.
    /// </summary>
    public void SpendCoins(float amount) => CoinsState = MathF.Max(0, CoinsState - amount);

    public void ShowHealth() => Health.ShowHealth();

    public void HideHealth() => Health.HideHealth();

    public override void Recycle() => OriginFactory?.Reclaim(this);

    public override void Reset()
    {
        Health.ResetHealth();
        _animator.ResetSelf();
        _damageFlash.Reset();
        HideHealth();
    }

    private void OnBaseDeath()
    {
        _baseEventHandler?.OnBaseDestructionStarted(this);
        _animator.StartDestructionAnimation();
        HideHealth();
    }

    /// <summary>
    /// Until PrepareIntro has given a handler, hits go unreported.
    /// </summary>
    private void OnBaseHit(float damage, float maxHealth) => _baseEventHandler?.OnBaseHit(this, damage, maxHealth);

    private void HandleAnimationCompleted() => _baseEventHandler?.OnBaseDestructionCompleted(this);
}

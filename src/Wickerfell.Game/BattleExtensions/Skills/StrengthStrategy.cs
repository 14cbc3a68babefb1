/*
 * Strengthens one warrior that spawns after the cast. Cast prepares the buff and listens for
 * spawns, OnUnitSpawned picks the warrior and observes it, and OnPushOut hands over the buff and
 * completes the skill, so IsInstant is false.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Buffs;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>Waits for the player's next warrior and makes it bigger and stronger as it leaves the base.</summary>
public sealed class StrengthStrategy(SkillModel model, SkillStage stage)
    : SkillStrategy<StrengthSkillConfig>(model, stage), IStopGameListener, IUnitEventsObserver
{
    private StrengthBuff? _buff;
    private UnitBase? _targetUnit;

    protected override bool IsInstant => false;

    /// <summary>
    /// Forgetting the target matters as much as the unsubscribing: a warrior already chosen still
    /// reports here, but no longer matches.
    /// </summary>
    public override void Interrupt()
    {
        StopWaiting();
        _targetUnit = null;
    }

    public void OnStopBattle() => StopWaiting();

    public void OnPushOut(UnitBase unit)
    {
        if (unit == _targetUnit && _buff is not null)
        {
            unit.DebuffMediator.AddOrReplace(_buff);
            Complete();
        }
    }

    public void NotifyDeath(UnitBase unit)
    {
        if (unit == _targetUnit)
        {
            Complete();
        }
    }

    public void NotifyHit(UnitBase unit, float damage) { }

    protected override void Cast(StrengthSkillConfig config, IReadOnlyList<UnitBase> targets)
    {
        // Built at the cast, so the buff has the level the skill had then.
        _buff = new(config, Model.Skill.Level);
        Field.PlayerUnitSpawner.UnitSpawned += OnUnitSpawned;
    }

    private void OnUnitSpawned(UnitBase unit)
    {
        // Types ordered after Heavy are passed over, and the wait goes on.
        if (unit.Type <= UnitType.Heavy)
        {
            // Stops listening first, so that one cast picks one warrior.
            StopWaiting();
            _targetUnit = unit;
            unit.Dispatcher.RegisterEventObserver(this);
        }
    }

    private void StopWaiting() => Field.PlayerUnitSpawner.UnitSpawned -= OnUnitSpawned;
}

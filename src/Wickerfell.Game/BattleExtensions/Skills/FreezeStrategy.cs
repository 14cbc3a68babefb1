/*
 * Puts an ice debuff on the enemies in sight and takes it off when a countdown of the model's
 * duration ends. Cast joins the pause manager and starts the countdown; OnStopTimer leaves the
 * manager and reports completion, which is why IsInstant is false.
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Buffs;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Services.Pausing;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>Ices the enemies in sight. Its countdown runs on frame time, so it goes on through a battle pause.</summary>
public sealed class FreezeStrategy(
    SkillModel model, SkillStage stage, IPauseManager pauseManager, IVfxFactory effects, IMyLogger logger)
    : SkillStrategy<SkillConfig>(model, stage), IPauseHandler
{
    /// <summary>
    /// Null until the first cast, hence the null checks in SetPaused.
    /// </summary>
    private CountdownTimer? _countdown;

    protected override IUnitSpawner TargetSide => Field.EnemyUnitSpawner;
    protected override bool IsInstant => false;

    public void SetPaused(bool isPaused)
    {
        if (isPaused)
        {
            _countdown?.Pause();
        }
        else
        {
            _countdown?.Resume();
        }
    }

    protected override void Cast(SkillConfig config, IReadOnlyList<UnitBase> targets)
    {
        foreach (var enemy in targets)
        {
            enemy.DebuffMediator.AddOrReplace(new IceDebuff(effects.GetIceDebuff(enemy.SkillEffectParent)));
        }

        pauseManager.AddHandler(this);
        _countdown = new(Model.Duration);
        // Subscribed before the start, so that the stop cannot be missed.
        _countdown.TimerStop += OnStopTimer;
        _countdown.Start();
        logger.Log($"START FREEZE {_countdown.CurrentTime}", DebugStatus.Info);
    }

    private void OnStopTimer()
    {
        // Goes through the warriors the side has now, not the list that was iced at the cast.
        RemoveFromAll(TargetSide, DebuffType.Ice);
        pauseManager.RemoveHandler(this);
        logger.Log($"STOP FREEZE {_countdown?.CurrentTime}", DebugStatus.Info);
        _countdown?.Dispose();
        // Comes last, so that listeners find the ice and the pause handler already gone.
        Complete();
    }
}

using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.Config.Providers.Warriors;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.UI.Collection.Skills;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>Rains meteors on random points of the field, one after another, until they run out or the battle stops.</summary>
public sealed class MeteorsStrategy(SkillModel model, SkillStage stage, IUnitDataProvider warriors, ICoroutineRunner runner)
    : SkillStrategy<MeteorsSkillConfig>(model, stage), IPauseListener, IStopGameListener
{
    // How far left of its mark a meteor starts, so that it falls at a slant.
    private const float Drift = 3;

    private Routine? _rain;
    private bool _isPaused;

    public void SetPaused(bool isPaused) => _isPaused = isPaused;

    public void OnStopBattle() => _rain?.Stop();

    protected override void Cast(MeteorsSkillConfig config, IReadOnlyList<UnitBase> targets) =>
        _rain = runner.StartCoroutine(Rain(config, (Model.GetSkillValue + 1) * warriors.GetStartingDamage()));

    private IEnumerator<Yield> Rain(MeteorsSkillConfig config, float damage)
    {
        for (var meteor = 0; meteor < config.MeteorsAmount; meteor++)
        {
            while (_isPaused)
            {
                yield return Yield.Frame;
            }

            SpawnMeteor(config.MeteorConfig, damage);
            yield return Yield.Seconds(config.SpawnDelay);
        }
    }

    private void SpawnMeteor(MeteorConfig config, float damage)
    {
        var destination = Field.Settings.GetRandomPointOnFieldWithBaseOffset();
        var start = new Vector2(destination.X - Drift, 2 * Field.Settings.GetRandomTopPoint().Y);
        Field.VFXProxy.SpawnMeteor(start, destination, config, config.PrefabKey, damage);
    }
}

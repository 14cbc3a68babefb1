/*
 * Follows the total boost models and copies a changed value to the analytics user data, with a
 * cache of reported values holding back tiny changes. Apart from that, each opening of the menu
 * screen tries to send the player's attack and health divided by the timeline's difficulty, held
 * to once a UTC day by a date in the saved analytics state.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Analytics.Trackers;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.Services.Analytics.Reports;

/// <summary>
/// Mirrors the total boosts on the user card, and once a day reports the player's power against the difficulty.
/// </summary>
public sealed class BoostsTracker(
    IAnalyticsEventSender sender, BoostContainer boosts, IUserContainer user, IConfigRepository config)
    : Tracker(user, sender), IInitializable, IGameScreenListener<IMenuScreen>
{
    private const float SmallestReportedChange = 0.01f;

    private readonly Dictionary<BoostType, float> _cachedValues = [];

    public override void Initialize()
    {
        foreach (var model in boosts.GetBoostModels(BoostSource.Total))
        {
            Subscriptions.Add<BoostType, float>(h => model.DetailedChanged += h, h => model.DetailedChanged -= h, OnModelChanged);
        }
    }

    public void OnScreenOpened(IMenuScreen screen) => TrySendBoostDifficultyCoefficient();

    private void OnModelChanged(BoostType type, float value)
    {
        // A type not yet in the cache is sent at once. After that the comparison is with the last
        // value sent, not the last one seen, so small steps add up: from 1.00, a move to 1.006 is
        // held back and a further one to 1.012 goes out.
        if (!_cachedValues.TryGetValue(type, out var reported) || Math.Abs(reported - value) > SmallestReportedChange)
        {
            _cachedValues[type] = value;
            Sender.SetUserData(type.ToString(), $"{value}");
        }
    }

    private void TrySendBoostDifficultyCoefficient()
    {
        var now = Time.DeviceUtcNow;
        if (now - State.AnalyticsStateReadonly.BoostDifficultCoefficientLastSentDay < TimeSpan.FromDays(1))
        {
            return;
        }

        var (attack, health) = (boosts.GetTotal(BoostType.AllUnitDamage), boosts.GetTotal(BoostType.AllUnitHealth));
        var difficulty = config.DifficultyConfigRepository.GetDifficultyValue(Timeline.TimelineNumber);
        Send("power_params", new()
        {
            { "attack_coef", Against(attack) },
            { "hp_coef", Against(health) },
            { "power_coef", Against((attack + health) * 0.5f) },
        });
        // Only the date is passed on, so the next report is due from the following midnight, not
        // 24 hours later.
        User.AnalyticsStateHandler.TryChangeBoostDifficultCoefficientLastSentDay(now.Date);

        // With attack 3, health 2 and difficulty 2, the three figures are 1.5, 1 and 1.25.
        double Against(float power) => Math.Round(power / difficulty, 3);
    }
}

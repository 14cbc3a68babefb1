/*
 * Watches one boost and flashes its row when the value rises. Initialize records the starting
 * value and hides the row, and each gain shown becomes the base for the next; Dispose must follow
 * to detach from the model.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.UI.Collection.Passives;

/// <summary>Flashes a row with the new total and the gain whenever a boost grows.</summary>
public sealed class BoostInfoAnimationPresenter(
    BoostModel model, BoostInfoAnimationView view, IIconConfigRepository config, IMyLogger logger) : IDisposable
{
    private const double SmallestGain = 0.001;

    private float _currentValue;

    public void Initialize()
    {
        view.SetIcon(config.ForBoostIcon(model.Type));
        model.Changed += OnValueChanged;
        _currentValue = model.Value;
        view.Disable();
    }

    public void Dispose()
    {
        view.Cleanup();
        model.Changed -= OnValueChanged;
    }

    private void OnValueChanged()
    {
        var delta = model.Value - _currentValue;
        // A smaller change leaves the base as it was, so tiny gains add up: from 1.0, a step to
        // 1.0004 shows nothing, but a further step to 1.0012 shows.
        if (delta < SmallestGain)
        {
            return;
        }

        _currentValue = model.Value;
        view.SetValue(_currentValue.ToCompactFormat());
        view.SetDeltaValue(delta.ToCompactFormat(fourDigits: true));
        logger.Log($"Delta value {delta}", DebugStatus.Info);
        view.PlayFade();
    }
}

/*
 * Opens the battle pass popup on the state the player last saw, then animates up to the current
 * one. The constructor builds one row presenter per free level, ties the event handlers to the
 * popup's Showing and starts the replay last, since that needs the rows. GetExpSteps cuts the
 * progress into one step per level; AnimateExpStep and ScrollTo turn a step into tweens.
 * SetLastSeenLevel is called when the sequence completes.
 */
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.BattlePass;

/// <summary>Fills the pass popup and replays, level by level, the progress made since the player last looked.</summary>
public sealed class BattlePassPopupPresenter : PassPopupPresenter
{
    /// <summary>
    /// Seconds of pause before the first step, so the player sees the old state first.
    /// </summary>
    private const float ShowDuration = 0.3f;
    /// <summary>
    /// Seconds for one level; the points and the scroll share it, so they end together.
    /// </summary>
    private const float StepDuration = 0.5f;

    private readonly SingleFlow _info = new();
    private readonly BattlePassEvent _event;
    private readonly BattlePassPopup _popup;
    private readonly IAudioService _audioService;
    private readonly IHapticService _hapticService;
    private readonly IIAPService _iapService;
    private readonly IMyLogger _logger;
    /// <summary>
    /// The index is the level, and the lookups below rely on that order.
    /// </summary>
    private readonly BattlePassItemPresenter[] _items;

    public BattlePassPopupPresenter(BattlePassEvent pass, BattlePassPopup popup, IUserContainer userContainer,
        IAudioService audioService, IHapticService hapticService, IIAPService iapService, IMyLogger logger) : base(pass, popup)
    {
        (_event, _popup, _audioService, _hapticService, _iapService, _logger) =
            (pass, popup, audioService, hapticService, iapService, logger);
        _items =
            [.. pass.FreePoints.Select((_, level) => new BattlePassItemPresenter(popup.SpawnBattlePassItemView(), pass, level))];
        Array.ForEach(_items, item => item.InitItemValues());
        // The last level has no next one to fill towards. An empty pass has no last row, hence the
        // null check.
        _items.LastOrDefault()?.View.DisableProgressBar();

        popup.OnShowInfo += () => _info.Run(() => new BPInfoScreenProvider(audioService)
            .Show(Closed, screen => new BPInfoScreenPresenter(screen, userContainer.State.RaceState.CurrentRace)));
        popup.Showing.Add<float>(h => pass.OnEventTimerTick += h, h => pass.OnEventTimerTick -= h, OnEventTimerTick);
        // The rows were built from the cycle running at opening, so a change of cycle closes the
        // popup instead of refilling it.
        popup.Showing.Add(h => pass.OnCycleChanged += h, h => pass.OnCycleChanged -= h, popup.Close);
        OnEventTimerTick(pass.EventTimeLeft);
        StartAnimation();
    }

    protected override IAPBundleBase? Bundle => _event.Bundle;

    protected override void ReloadList() => Array.ForEach(_items, item => item.SetUIValues());

    protected override Task ShowAndClosePurchasePopup(IAPBundleBase bundle) =>
        new BPPurchasePopupProvider(_audioService)
            .Show(Closed, popup => new BPPurchasePopupPresenter(_event, bundle, popup, _iapService));

    private void OnEventTimerTick(float secondsLeft) => _popup.SetTimeToEnd(secondsLeft.ToCountdown());

    private void StartAnimation()
    {
        _logger.Log($"🟢 StartAnimation: LastSeenLevel={_event.LastSeenLevel}, Count={_items.Length}");
        ShowHeader(_event.LastSeenLevel, _event.LastSeenExp);
        // The last seen level may lie beyond the rows, in which case the list stays where it is.
        if (_items.ElementAtOrDefault(_event.LastSeenLevel) is { } lastSeen)
        {
            _popup.ScrollRect.Reveal(lastSeen.View);
        }

        // Nothing was gained since the last look, so there is nothing to replay and the closing
        // controls stay enabled.
        if ((_event.LastSeenLevel, _event.LastSeenExp) == (_event.GetLevel, _event.GetExp))
        {
            return;
        }

        // Locked until the replay completes, so that the player does not close the popup before
        // the progress is marked as seen.
        _popup.SetStateExitButtons(false);
        var replay = new Sequence(_popup).AppendInterval(ShowDuration);
        foreach (var step in GetExpSteps())
        {
            // Append puts the steps one after another, while Join runs the scroll to the next row
            // at the same time as its step.
            replay.Append(AnimateExpStep(step)).Join(ScrollTo(step.Level + 1));
        }

        replay.OnComplete(() =>
        {
            _event.SetLastSeenLevel();
            _popup.SetStateExitButtons(true);
        });
        // Ties the replay to the popup's Showing, so the tweens do not go on writing to a popup
        // that is gone.
        _popup.Showing.Add(replay.Kill);
    }

    /// <summary>
    /// Goes from the last seen level to the current one, both included. From level 2 with 30 points
    /// to level 4 with 10, at 100 points a level, the steps are 30 to 100, 0 to 100 and 0 to 10.
    /// </summary>
    private List<ExpStep> GetExpSteps()
    {
        _logger.Log(
            $"[EXP LOG] Старт: level={_event.LastSeenLevel}, exp={_event.LastSeenExp} "
            + $"→ Цель: level={_event.GetLevel}, exp={_event.GetExp}");
        List<ExpStep> steps = [];
        for (var level = _event.LastSeenLevel; level <= _event.GetLevel; level++)
        {
            // AnimateExpStep indexes the rows directly, so a level without a row is logged and
            // left out here.
            if (level >= _items.Length)
            {
                _logger.LogError($"[EXP LOG] Неверный уровень {level}. FreePoints.Count = {_items.Length}");
                continue;
            }

            var max = _event.GetScoreByLvl(NextLevel(level));
            // Only the first step starts from points already seen; later levels start from zero,
            // and all but the current level run to their maximum.
            var from = level == _event.LastSeenLevel ? _event.LastSeenExp : 0;
            steps.Add(new ExpStep(from, level == _event.GetLevel ? _event.GetExp : max, max, level));
        }

        _logger.Log($"[EXP LOG] Кол-во шагов: {steps.Count}");
        steps.ForEach(step => _logger.Log($"[EXP STEP] Level {step.Level} | From {step.From} → To {step.To} | Max {step.Max}"));
        return steps;
    }

    /// <summary>
    /// Moves the row's bar and the header together; the row gets the exact fraction, the header
    /// whole points, cut down.
    /// </summary>
    private Tween AnimateExpStep(ExpStep step) => Tween.Value(_popup, step.From, step.To, StepDuration, exp =>
    {
        _items[step.Level].View.SetExp(MathX.InverseLerp(0, step.Max, exp));
        ShowHeader(step.Level, (int)exp);
    }).Eased(Ease.Linear).OnComplete(() =>
    {
        // Filling a level may unlock the next row, so that one is asked for its current state;
        // after the last row there is none to update.
        _items.ElementAtOrDefault(step.Level + 1)?.SetAndUpdateCanTake(_event.CanTake(step.Level + 1));
        _hapticService.DoPopVibration();
    });

    /// <summary>
    /// Takes the rows as equally tall and brings the top of the level's row to the middle of the
    /// view. With 10 rows in 2900 units, level 4 starts at 1160; in a view 1000 high the offset
    /// becomes 660.
    /// </summary>
    private Tween ScrollTo(int level)
    {
        var scroll = _popup.ScrollRect;
        var depth = scroll.Content.Size.Y * level / _items.Length;
        return Tween.Value(
            _popup, () => scroll.Offset, offset => scroll.Offset = offset, depth - scroll.Node.Size.Y / 2, StepDuration)
            .Eased(Ease.Linear);
    }

    /// <summary>
    /// The badge shows the level being worked towards, not the one reached: at level 3 it reads 4,
    /// with the points that level 4 asks for.
    /// </summary>
    private void ShowHeader(int level, int exp)
    {
        var objective = _event.GetScoreByLvl(NextLevel(level));
        _popup.SetExpAndLvl(exp, objective, NextLevel(level));
    }

    /// <summary>
    /// Stops at the last row: with 10 rows, level 3 gives 4, but level 9 stays 9.
    /// </summary>
    private int NextLevel(int level) => Math.Min(level + 1, _items.Length - 1);

    /// <summary>One level's part of the replay.</summary>
    private readonly record struct ExpStep(int From, int To, int Max, int Level);
}

using Wickerfell.Game.LiveEvents.Running;
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.LiveEvents.FortuneWheel;

/// <summary>
/// Keeps a wheel's two stocks of spins: spends them, brings them back one by one, and refills them at midnight.
/// </summary>
public sealed class FortuneWheelStrategy(
    FortuneWheelEvent model, IUserContainer userContainer, IMyLogger logger, GameEventRouter router)
    : LockableEventStrategy<FortuneWheelEvent>(model, userContainer, router)
{
    private static readonly DateTime Unset = DateTime.MinValue;

    private readonly EventCountdown _freeSpinTimer = new();
    private readonly EventCountdown _adSpinTimer = new(model.InvokeAdSpinTimerTick);
    private readonly EventCountdown _midnightTimer = new();

    private FortuneWheelSaveGame Record => Event.Record;

    private DateTime Present => Event.Present;

    private bool IsNewDay => GlobalTime.UtcNow.Date > Record.FreeSpinTimeUtc.Date;

    public override void Execute()
    {
        CheckThresholdAndSetLocked();
        CheckUserData();
        CheckAndStartTimer();
        Event.NotifyShowed();
        FollowProgress();
        Subscriptions.Add<FortuneSpin>(h => Event.OnSpentSpin += h, h => Event.OnSpentSpin -= h, SpentSpin);
        StartMidnightWatcher();
    }

    public override void Cleanup()
    {
        _midnightTimer.Dispose();
        _freeSpinTimer.Dispose();
        _adSpinTimer.Dispose();
        base.Cleanup();
    }

    // At least a minute, or every spin would be due again the moment it came back.
    private TimeSpan RecoverTime(FortuneType type) =>
        TimeSpan.FromMinutes(Math.Max(Event.GetFortuneData(type)?.RecoverTimeMinutes ?? 0, 1));

    private void CheckUserData()
    {
        var isNewWheel = Record.NextFreeSpinTimeUtc == Unset && Record.FreeSpinsRemaining < Event.GetMaxSpins(FortuneType.Free);
        if (isNewWheel)
        {
            SetStartValues();
        }

        RecoverAllTime();
    }

    private void SetStartValues()
    {
        logger.Log("Set Start Fortune Wheel values");
        Record.SetVaules(Event.GetMaxSpins(FortuneType.Free), Event.GetMaxSpins(FortuneType.ForAds), Unset);
        Record.SetFreeSpinTimeUtc(Present);
    }

    /// <summary>Catches up with the spins that came back while the game was closed.</summary>
    private void RecoverAllTime()
    {
        if (Record.FreeSpinsRemaining > 0)
        {
            return;
        }

        var now = GlobalTime.UtcNow;
        var overdueSpins = (now - Record.NextAdSpinTimeUtc) / RecoverTime(FortuneType.ForAds);
        if (IsNewDay)
        {
            SetStartValues();
        }
        else if (overdueSpins > 1)
        {
            var next = now + RecoverTime(FortuneType.ForAds);
            logger.Log($"FortuneWheel Add Count SpinsToadd : {(int)overdueSpins} {next}");
            Record.AdAdvertiseSpins((int)overdueSpins, next, Event.GetMaxSpins(FortuneType.ForAds));
        }
    }

    private void CheckAndStartTimer()
    {
        logger.Log("FortuneWheel SHD CheckAndStartTimer");
        UpdateFortuneWheelTimer();
    }

    private void UpdateFortuneWheelTimer()
    {
        TryStartSpinTimer(FortuneType.Free);
        TryStartSpinTimer(FortuneType.ForAds);
    }

    private void TryStartSpinTimer(FortuneType type)
    {
        var remaining = type == FortuneType.Free ? Event.RemainingTimeFreeSpin : Event.RemainingTimeAdSpin;
        TimerOf(type).Dispose();
        if (type == FortuneType.ForAds && Event.AdSpinsRemaining >= Math.Max(Event.GetMaxSpins(type), 1))
        {
            logger.Log($"FortuneWheel: Has {type} spins — no timer needed");
        }
        else if (remaining <= TimeSpan.Zero)
        {
            logger.Log($"FortuneWheel: {type} time passed — recovering");
            RecoverSpin(type);
        }
        else
        {
            logger.Log($"FortuneWheel: Starting {type} spin timer for {remaining}");
            StartSpinTimer(type, remaining);
        }
    }

    private void StartSpinTimer(FortuneType type, TimeSpan span) =>
        TimerOf(type).Start((float)span.TotalSeconds, () => TryStartSpinTimer(type));

    private EventCountdown TimerOf(FortuneType type) => type == FortuneType.Free ? _freeSpinTimer : _adSpinTimer;

    private void RecoverSpin(FortuneType type)
    {
        if ((type == FortuneType.Free ? Event.DateTimeNextFreeSpin : Event.DateTimeNextAdSpin) == Unset)
        {
            logger.LogWarning($"[RecoverSpin] {type} NextSpinTimeUtc is null");
            return;
        }

        var next = GlobalTime.UtcNow + RecoverTime(type);
        logger.Log($"FortuneWheel: Recovering {type} spin → +1, next: {next}");
        if (type == FortuneType.Free)
        {
            Record.AdFreeSpins(1, next, Event.GetMaxSpins(type));
        }
        else
        {
            Record.AdAdvertiseSpins(1, next, Event.GetMaxSpins(type));
        }

        UserContainer.RequestSaveGame(false);
        Event.InvokeSpinRecovered();
        TryStartSpinTimer(type);
    }

    // As its tap started it: a midnight while the advert plays or the wheel turns refills both stocks, and must neither
    // make an advert's spin spend the new free one nor let yesterday's free spin take today's.
    private void SpentSpin(FortuneSpin spin)
    {
        HandleSpinSpent(spin);
        UserContainer.RequestSaveGame(false);
        CheckAndStartTimer();
    }

    // A spin that is already on its way back keeps its date.
    private void HandleSpinSpent(FortuneSpin spin)
    {
        var (type, now) = (spin.Type, Present);
        if (type == FortuneType.Free)
        {
            // Each day has one free spin. One tapped before the stocks were refilled for a new day was the old day's,
            // and the new day keeps its own; one that the refill has yet to pass is booked at its tap, so that the
            // refill still finds the new day.
            var tapped = spin.TappedUtc;
            if (Record.FreeSpinTimeUtc > tapped)
            {
                logger.Log($"FortuneWheel: free spin tapped {tapped} was the day's before the refill — the new one stays");
                return;
            }

            Record.SetFreeSpinTimeUtc(tapped);
            Record.SpendFreeSpin();
            if (Record.NextFreeSpinTimeUtc <= tapped)
            {
                Record.SetNextFreeSpinTimeUtc(tapped + RecoverTime(type));
            }
        }
        else
        {
            Record.SpendAdSpin();
            if (Record.NextAdSpinTimeUtc <= now)
            {
                Record.SetNextAdSpinTimeUtc(now + RecoverTime(type));
            }
        }
    }

    // On real time: game time stands still in a pause or a sleep, and would miss midnight by as much.
    private void StartMidnightWatcher() => _midnightTimer.Repeat(SecondsToMidnight, OnMidnightReached);

    private float SecondsToMidnight()
    {
        var wait = TimeSpan.FromDays(1) - GlobalTime.UtcNow.TimeOfDay;
        logger.Log($"[Fortune] Ждём до 00:00 UTC ({wait.TotalMinutes:F1} минут)");
        return (float)wait.TotalSeconds;
    }

    private void OnMidnightReached()
    {
        if (!IsNewDay)
        {
            return;
        }

        logger.Log("[Fortune] Наступила 00:00 UTC — сбрасываем FortuneWheel");
        SetStartValues();
        UpdateFortuneWheelTimer();
        Event.InvokeSpinRecovered();
    }
}

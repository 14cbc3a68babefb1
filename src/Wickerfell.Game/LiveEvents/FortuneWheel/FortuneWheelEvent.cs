using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.LiveEvents.FortuneWheel;

/// <summary>A wheel of prizes with two daily stocks of spins: free ones, and ones paid for by watching an advert.</summary>
public sealed class FortuneWheelEvent(GameEventSavegame save) : LockableEvent(save, Required(save.FortuneWheelSavegame))
{
    /// <summary>The wheel has paid a prize.</summary>
    public event Action? OnRequestClaimReward;

    /// <summary>A spin has ended: it is of the kind, and is paid from the day, of the tap that started it.</summary>
    public event Action<FortuneSpin>? OnSpentSpin;

    public event Action<FortuneType>? OnSpentSpinType;

    /// <summary>Seconds until the next advert spin.</summary>
    public event Action<float>? OnAdSpinTimerTick;

    public event Action? OnSpinRecovered;

    public FortuneWheelSaveGame Record { get; } = Required(save.FortuneWheelSavegame);

    public int FreeSpinsRemaining => Record.FreeSpinsRemaining;

    public int AdSpinsRemaining => Record.AdSpinsRemaining;

    /// <summary>The minimum date while no free spin is on its way back.</summary>
    public DateTime DateTimeNextFreeSpin => Record.NextFreeSpinTimeUtc;

    /// <summary>The minimum date while no advert spin is on its way back.</summary>
    public DateTime DateTimeNextAdSpin => Record.NextAdSpinTimeUtc;

    public TimeSpan RemainingTimeFreeSpin => DateTimeNextFreeSpin - GlobalTime.UtcNow;

    public TimeSpan RemainingTimeAdSpin => DateTimeNextAdSpin - GlobalTime.UtcNow;

    /// <summary>Free spins are always used up first.</summary>
    public FortuneType NextSpinType => FreeSpinsRemaining > 0 ? FortuneType.Free : FortuneType.ForAds;

    /// <summary>The present, except that a clock set back does not reopen a day whose spins were already given.</summary>
    public DateTime Present => GlobalTime.UtcNow > Record.FreeSpinTimeUtc ? GlobalTime.UtcNow : Record.FreeSpinTimeUtc;

    /// <summary>The spin that a tap starts now.</summary>
    public FortuneSpin NextSpin => new(NextSpinType, Present);

    public FortuneWheelData? GetFortuneData(FortuneType type) => Record.SpinsData.Find(data => data.Type == type);

    /// <summary>A kind of spin that the wheel does not list has none.</summary>
    public int GetMaxSpins(FortuneType type) => GetFortuneData(type)?.MaxCountPerDay ?? 0;

    public IReadOnlyList<FortuneRewardConfig> GetSlots() => Record.Slots;

    public void RequestClaimReward() => OnRequestClaimReward?.Invoke();

    public void SpentSpin(FortuneSpin spin) => OnSpentSpin?.Invoke(spin);

    /// <summary>A spin that begins and ends at once.</summary>
    public void SpentSpin(FortuneType type) => SpentSpin(new FortuneSpin(type, Present));

    public void InvokeSpentSpinType(FortuneType type) => OnSpentSpinType?.Invoke(type);

    public void InvokeAdSpinTimerTick(float secondsLeft) => OnAdSpinTimerTick?.Invoke(secondsLeft);

    public void InvokeSpinRecovered() => OnSpinRecovered?.Invoke();

    public sealed class FortuneWheelBuilder() : Builder<FortuneWheelBuilder, FortuneWheelEvent>(save => new(save));
}

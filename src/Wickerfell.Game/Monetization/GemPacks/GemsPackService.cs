using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State.Purchases;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.Monetization.GemPacks;

/// <summary>
/// Keeps one kind of recovering gem pack in step with its saved counters, with a countdown for each that is not full.
/// </summary>
public abstract class GemsPackService<TPack, TCounter> : IDisposable
    where TPack : RecoveringGemsPack
    where TCounter : class, IGemsPackCounter
{
    private readonly Dictionary<int, TPack> _packs = [];
    private readonly Dictionary<int, SynchronizedCountdownTimer> _countdownTimers = [];
    private readonly TimeBasedRecoveryCalculator _recoveryCalculator;

    protected GemsPackService(IGameInitializer gameInitializer, TimeBasedRecoveryCalculator recoveryCalculator, IMyLogger logger)
    {
        (_recoveryCalculator, Logger) = (recoveryCalculator, logger);
        Subscriptions.Add(h => gameInitializer.OnPostInitialization += h, h => gameInitializer.OnPostInitialization -= h, Init);
    }

    protected IReadOnlyDictionary<int, TPack> Packs => _packs;

    protected Subscriptions Subscriptions { get; } = new();

    protected IMyLogger Logger { get; }

    public void Dispose()
    {
        Subscriptions.Dispose();
        _packs.Clear();
        _countdownTimers.Clear();
    }

    /// <summary>The account's container of this kind of counter, read afresh on every use.</summary>
    protected abstract IGemsPackContainer<TCounter> Storage { get; }

    /// <summary>The saved counters in <see cref="Storage"/>, by pack id.</summary>
    protected abstract IReadOnlyDictionary<int, TCounter> Counters { get; }

    /// <summary>One model for each configured pack.</summary>
    protected abstract IEnumerable<TPack> CreatePacks();

    protected abstract TCounter CreateCounter(int id, int count, DateTime lastUse);

    protected abstract void RecoverPack(int id, int units, DateTime lastUse);

    /// <summary>Runs once the models are built; each saved counter's changes reach its model from here on.</summary>
    protected virtual void Subscribe()
    {
        foreach (var counter in Counters.Values)
        {
            Subscriptions.Add<int, int>(h => counter.CountChanged += h, h => counter.CountChanged -= h, OnCountChanged);
        }
    }

    private void Init()
    {
        foreach (var pack in CreatePacks())
        {
            _packs[pack.Id] = pack;
        }

        CheckStorage();
        InitPacks();
        Subscribe();
    }

    /// <summary>Gives each new pack a full counter and deletes the counters of packs that are no longer configured.</summary>
    private void CheckStorage()
    {
        foreach (var pack in Packs.Values.ExceptBy(Counters.Keys, pack => pack.Id).ToList())
        {
            Storage.AddPack(pack.Id, CreateCounter(pack.Id, pack.Config.DailyGemsPackCount, Time.DeviceUtcNow));
        }

        Counters.Keys.Except(Packs.Keys).ToList().ForEach(Storage.RemovePack);
    }

    private void InitPacks()
    {
        foreach (var pack in _packs.Values)
        {
            CheckRecovering(pack);
            pack.SetAmount(ReadCounter(pack.Id).Count);
        }
    }

    private (int Count, DateTime LastUse) ReadCounter(int id) => (Counters[id].Count, Counters[id].LastUse);

    private void OnCountChanged(int id, int count)
    {
        _packs[id].SetAmount(count);
        CheckRecovering(_packs[id]);
    }

    private void CheckRecovering(TPack pack)
    {
        var (count, lastUse) = ReadCounter(pack.Id);
        var (max, minutes) = (pack.Config.DailyGemsPackCount, pack.Config.RecoverTimeMinutes);
        if (count == max)
        {
            return;
        }

        // A count above a lowered maximum reads as full too, and is brought down to it.
        if (_recoveryCalculator.CalculateRecoveredUnits(count, max, minutes, lastUse, out var units))
        {
            RecoverPack(pack.Id, max - count, Time.DeviceUtcNow);
            return;
        }

        if (units > 0)
        {
            lastUse = _recoveryCalculator.CalculateNewLastUseTime(lastUse, units, minutes);
            RecoverPack(pack.Id, units, lastUse);
        }

        var untilNextUnit = _recoveryCalculator.CalculateTimeUntilNextRecoverySeconds(minutes, lastUse);
        var now = GlobalTime.UtcNow;
        StartRecoveryTimer(pack, Math.Min(untilNextUnit, (float)(now.Date.AddDays(1) - now).TotalSeconds));

        Report($@"Time Until Next Recovery: {TimeSpan.FromSeconds(untilNextUnit):hh\:mm\:ss}");
        Report($"Pack ID: {pack.Id}, Is Recovered: {false}, Recovered Units: {units}");
        Report($"Recover Time (minutes): {minutes}, Max Packs: {max}, Current Packs: {count + units}");
    }

    private void StartRecoveryTimer(TPack pack, float seconds)
    {
        if (!_countdownTimers.TryGetValue(pack.Id, out var timer))
        {
            timer = _countdownTimers[pack.Id] = new(seconds);
            Subscriptions.Add<float>(h => timer.OnTick += h, h => timer.OnTick -= h, pack.Tick);
            Subscriptions.Add(h => timer.TimerStop += h, h => timer.TimerStop -= h, () => CheckRecovering(pack));
            Subscriptions.Add(timer.Dispose);
        }

        timer.Reset(seconds);
        timer.Start();
        pack.Tick(seconds);
    }

    private void Report(string message) => Logger.Log($"[CheckRecovering] {message}", DebugStatus.Success);
}

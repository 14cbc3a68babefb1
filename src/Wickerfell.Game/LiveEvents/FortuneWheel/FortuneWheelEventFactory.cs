/*
 * Turns calendar data and a save into a fortune wheel model. New and already saved wheels with a
 * calendar source first pass through Synchronize, which overwrites the configured parts of the
 * save, and then through BuildEvent; a wheel restored from its save alone skips the first step.
 * The model reads its allowances and slots from that save record, so synchronizing must come
 * before building.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Scheduling;
using Wickerfell.Game.State.Events;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.FortuneWheel;

/// <summary>Builds fortune wheels. Allowances and slots always follow the calendar; the player's spins and dates stay.</summary>
public sealed class FortuneWheelEventFactory(GameEventFactoryServices services) : GameEventFactoryBase<FortuneWheelB>(services)
{
    /// <summary>
    /// Uses the allowances and slots last written to the save; the result is null when the save
    /// holds no wheel record.
    /// </summary>
    public override GameEventBase? CreateModel(GameEventSavegame save) => BuildEvent(save, isNew: false);

    protected override GameEventBase? CreateNew(Source source, GameEventSavegame save)
    {
        (save.StartDateUtc, save.EndDateUtc) = (Time.DeviceUtcNow, DateTime.MaxValue);
        // Must precede BuildEvent: on a new save this creates the wheel record, without which
        // BuildEvent returns null.
        Synchronize(source, save);
        return BuildEvent(save, isNew: true);
    }

    protected override GameEventBase? SynchronizeAndRestore(Source source, GameEventSavegame save)
    {
        Synchronize(source, save);
        return BuildEvent(save, isNew: false);
    }

    private static void Synchronize(Source source, GameEventSavegame save)
    {
        // The threshold is copied only when the record is created, so an existing wheel keeps its
        // old one even if the calendar's has changed.
        var wheel = save.FortuneWheelSavegame ??= new() { Threshold = source.Threshold };
        save.EventName = source.Definition.Name;
        // Both lists are replaced whole, so a kind or slot dropped from the calendar also
        // disappears from the save.
        wheel.SpinsData = [.. SynchronizeSpinsData(source.Content.SpinsData)];
        wheel.Slots = [.. SynchronizeSlots(source.Content.Slots)];
    }

    private static IEnumerable<FortuneWheelData> SynchronizeSpinsData(IEnumerable<SpinData> allowances)
    {
        foreach (var spins in allowances)
        {
            // Kinds are matched by name, not by number, so the two enums may number them
            // differently. An undefined value has no name, fails to parse and is skipped;
            // GetMaxSpins then reports 0 for a kind left out.
            if (Enum.TryParse<FortuneType>(Enum.GetName(spins.SpinType), out var type))
            {
                yield return new()
                {
                    Type = type,
                    MaxCountPerDay = spins.MaxCountPerDay,
                    RecoverTimeMinutes = spins.RecoverTimeMinutes,
                };
            }
            else
            {
                Log.Warning($"[Synchronizer] Unknown SpinType '{spins.SpinType}' — skipping");
            }
        }
    }

    // The amount alone decides the prize: two or more are gems, whatever the item; less means coins by formula.
    private static IEnumerable<FortuneRewardConfig> SynchronizeSlots(IEnumerable<FortuneSlot> slots) =>
        from slot in slots
        let amount = slot.Reward is [var prize, ..] ? prize.Count : 0
        let formulas = slot.CoinFormula?.Formulas ?? []
        select new FortuneRewardConfig
        {
            // Only the first reward counts. A count of 5 gives Gems with RewardGems 5; a count of
            // 1 gives Coins with RewardGems still 1; no reward gives Coins with 0. A missing
            // formula leaves RewardCoins empty.
            SlotId = slot.SlotID,
            DropChance = slot.DropChance,
            Type = amount > 1 ? SlotType.Gems : SlotType.Coins,
            RewardGems = amount,
            RewardCoins = [.. formulas.Select(coins => new RewardCoinFormula { A = coins.ValueA, B = coins.ValueB })],
        };

    /// <summary>
    /// The With calls mostly queue steps that Build applies once the model exists, and Build throws
    /// if WithSave was not called. The isNew flag affects the showcase token alone.
    /// </summary>
    private FortuneWheelEvent? BuildEvent(GameEventSavegame save, bool isNew) =>
        save.FortuneWheelSavegame is null ? null : new FortuneWheelEvent.FortuneWheelBuilder()
            .WithId(save.Id)
            .WithSave(save)
            .WithName(save.EventName)
            .WithIcon(Icons.GetEventIconFor(typeof(FortuneWheelEvent)))
            .WithShowcaseToken(CreateToken(save, isNew))
            .Build();
}

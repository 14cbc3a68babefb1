/*
 * Listens to bank cells and to one dungeon's key event, and turns each event into a call on
 * ICurrencyAnimation. Initialize attaches the handlers through a shared Subscriptions object, and
 * Dispose releases them together.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.Framework.Attractors;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Framework.Currencies;

/// <summary>Launches one spray for every gain of coins, gems, pet feed, pass points or dungeon keys.</summary>
public sealed class CurrencyAnimationController(ICurrencyAnimation animation, CurrencyBank bank, IUserContainer userContainer)
    : IInitializable, IDisposable
{
    private readonly Subscriptions _subscriptions = new();

    public void Initialize()
    {
        foreach (var type in new[] { CurrencyType.Coins, CurrencyType.Gems, CurrencyType.SkillsPetFeed })
        {
            // The amount is ignored, so a gain of 5 and a gain of 500 each ask for one spray.
            OnAdded(type, _ => animation.PlayCurrency(type));
        }

        var dungeons = userContainer.State.DungeonsSavegame.Dungeons;
        // If the save holds no VedoDuzu dungeon at this moment, no key handler is attached and the
        // rest still works.
        if (dungeons.FirstOrDefault(saved => saved.DungeonType == DungeonType.VedoDuzu) is { } dungeon)
        {
            _subscriptions.Add(h => dungeon.OnKeysAdded += h, h => dungeon.OnKeysAdded -= h, OnKeysAdded);
        }

        // Pass points have their own handler because they use the overload that takes a particle
        // type; the amount goes only to the log.
        OnAdded(CurrencyType.BPPoint, amount =>
        {
            animation.PlayCurrency(AttractableParticleType.BattlePass);
            Log.Info($"BP Points Added: {amount}");
        });
    }

    public void Dispose() => _subscriptions.Dispose();

    private void OnKeysAdded() => animation.PlayCurrency(AttractableParticleType.KeysVedoDuzu);

    private void OnAdded(CurrencyType type, Action<double> handler)
    {
        var cell = bank.GetCell(type);
        // Both lambdas capture the same cell, so the handler is removed from the object it was
        // added to.
        _subscriptions.Add(h => cell.OnAmountAdded += h, h => cell.OnAmountAdded -= h, handler);
    }
}

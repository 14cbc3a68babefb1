/*
 * Opens the card reveal whenever the collector reports a finished summoning; Initialize and
 * Dispose mark the span in which it listens.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.UI.Collection.Cards;
using Wickerfell.Game.UI.Collection.Reveals;

namespace Wickerfell.Game.BattleExtensions.Summoning;

/// <summary>Shows the reveal after every summoning.</summary>
public sealed class CardShower(CardCollector collector, ICardAppearanceScreenProvider provider) : IInitializable, IDisposable
{
    public void Initialize() => collector.CardsCollected += OnCardsCollected;

    public void Dispose() => collector.CardsCollected -= OnCardsCollected;

    private void OnCardsCollected(IReadOnlyList<CardModel> cards) => Reveal(cards).Forget();

    private async Task Reveal(IReadOnlyList<CardModel> cards)
    {
        // The screen is held until the player has left it, and disposed after that.
        using var screen = await provider.Load();
        await screen.Value.ShowAnimationAndAwaitForExit(cards);
    }
}

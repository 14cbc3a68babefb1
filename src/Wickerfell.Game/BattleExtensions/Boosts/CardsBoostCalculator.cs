/*
 * Turns card levels into factors for the cards' boost source. After initialization it follows each
 * owned card, then those added later, and a level-up recalculates that card's boosts and asks for
 * a save.
 */
using Wickerfell.Game.BattleExtensions.Summoning;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.UI.Collection.Cards;

namespace Wickerfell.Game.BattleExtensions.Boosts;

/// <summary>Keeps the cards' boosts in step with the owned cards and their levels.</summary>
public sealed class CardsBoostCalculator : CollectionBoostCalculator
{
    private readonly CardContainer _cards;

    public CardsBoostCalculator(BoostContainer boosts, IGameInitializer initializer, CardContainer cards)
        : base(boosts, BoostSource.Cards)
    {
        _cards = cards;
        Subscriptions.Add(h => initializer.OnPostInitialization += h, h => initializer.OnPostInitialization -= h, Init);
    }

    private void Init()
    {
        Subscriptions.Add<CardModel>(h => _cards.CardAdded += h, h => _cards.CardAdded -= h, Follow);
        foreach (var card in _cards.GetAll())
        {
            Follow(card);
        }
    }

    private void Follow(CardModel model)
    {
        // A card reported again is not subscribed twice; only its boosts are recalculated.
        if (StartFollowing(model.Id))
        {
            Subscriptions.Add<Card>(h => model.Card.OnLevelUp += h, h => model.Card.OnLevelUp -= h, _ =>
            {
                UpdateBoosts(model);
                RequestSave();
            });
        }

        UpdateBoosts(model);
    }

    private void UpdateBoosts(CardModel model)
    {
        foreach (var boost in model.Boosts)
        {
            // The factor is stored under the card's id and replaces the earlier one: a card going
            // from 1.2 to 1.5 contributes 1.5, not 1.8.
            SetFactor(boost.Type, model.Id, boost.Exponential.GetValue(model.Card.Level));
        }
    }
}

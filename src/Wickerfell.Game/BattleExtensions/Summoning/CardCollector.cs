using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Economy;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.UI.Collection.Cards;

namespace Wickerfell.Game.BattleExtensions.Summoning;

/// <summary>Fills the card container from the save at start-up, and runs summonings into it.</summary>
public sealed class CardCollector : IDisposable
{
    private readonly IGameInitializer _gameInitializer;
    private readonly IUserContainer _user;
    private readonly CardContainer _cards;
    private readonly CardGenerator _generator;
    private readonly SaveGameMediator _saves;

    public CardCollector(
        IGameInitializer gameInitializer,
        IUserContainer user,
        IConfigRepository config,
        CardContainer cards,
        IRandomService random,
        IMyLogger logger,
        SaveGameMediator saves)
    {
        _gameInitializer = gameInitializer;
        _user = user;
        _cards = cards;
        _saves = saves;
        CardsConfigRepository = config.CardsConfigRepository;
        _generator = new(CardsConfigRepository, random, logger, user);
        gameInitializer.OnMainInitialization += Init;
    }

    /// <summary>The cards of one summoning in draw order, already saved.</summary>
    public event Action<IReadOnlyList<CardModel>>? CardsCollected;

    public ICardsCollectionStateReadonly CardCollection => _user.State.CardsCollectionState;
    public ICardsConfigRepository CardsConfigRepository { get; }

    // Each card and each step of the summoning progress asks for a save of its own, so the draw is held to reach the file
    // in one write with every card in it.
    public void Collect(int amount)
    {
        IReadOnlyList<CardModel> drawn = [];
        _saves.InOneSave(() =>
            drawn = [.. _generator.GenerateCards(amount, CardCollection.CardsSummoningLevel).Select(Receive)]);
        CardsCollected?.Invoke(drawn);
    }

    public void Dispose() => _gameInitializer.OnMainInitialization -= Init;

    // A saved card that the game data no longer holds stays in the save, unseen, instead of stopping the start.
    private void Init() => _cards.Initialize(CardCollection.Cards
        .Select(card => CardsConfigRepository.TryGetCard(card.Id, out var config) ? new CardModel(config, card) : null)
        .OfType<CardModel>());

    private CardModel Receive(int id)
    {
        var model = _cards.GetById(id)?.CreateClone() ?? Discover(id);
        _cards.Add(model);
        _user.UpgradeStateHandler.AddSummoningProgressCount(1);
        return model;
    }

    private CardModel Discover(int id)
    {
        var card = new Card { Id = id, Level = 1, EquippedSlot = -1 };
        var model = new CardModel(CardsConfigRepository.ForCard(id), card);
        model.SetNew(true);
        _user.UpgradeStateHandler.AddCard(card);
        return model;
    }
}

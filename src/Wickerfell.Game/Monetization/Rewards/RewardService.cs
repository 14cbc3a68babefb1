/*
 * Keeps one handler for each reward kind and sends claims to it. Currency and dungeon key handlers
 * exist from construction, while cards need a presenter that is supplied later through
 * SetPresenters.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Collection.Cards.Tab;

namespace Wickerfell.Game.Monetization.Rewards;

/// <summary>Grants rewards that are named by kind and text instead of by an item.</summary>
public sealed class RewardService
{
    private readonly Dictionary<RewardHandler.RewardType, IRewardHandler> _handlers = [];
    private readonly IMyLogger _logger;

    public RewardService(IMyLogger logger, CurrencyBank bank, IUserContainer userContainer)
    {
        _logger = logger;
        Register(new CurrencyRewardHandler(bank));
        Register(new VedoDuzuRewardHandler(userContainer, logger));
    }

    /// <summary>
    /// Until this is called, a claim for cards logs an error and grants nothing.
    /// </summary>
    public void SetPresenters(CardsScreenPresenter cardsScreenPresenter) =>
        Register(new CardsRewardHandler(cardsScreenPresenter));

    /// <summary>
    /// The last handler registered for a kind replaces the one before, so calling SetPresenters
    /// again switches to the new presenter.
    /// </summary>
    public void Register(IRewardHandler handler) => _handlers[handler.Type] = handler;

    public void Claim(RewardHandler.RewardType type, uint count, string rewardType)
    {
        if (_handlers.TryGetValue(type, out var handler))
        {
            handler.Handle(count, rewardType);
        }
        else
        {
            _logger.LogError($"No reward handler for type {type}");
        }
    }
}

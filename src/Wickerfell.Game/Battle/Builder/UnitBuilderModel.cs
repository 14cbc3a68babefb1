/*
 * Turns the player's units in one game mode into button models. The base class joins each unit
 * with the food icon of the player's current race and leaves the question of unlocking to its
 * subclasses. One subclass looks for the type among the timeline's open units, the other unlocks
 * every type. Each also picks the data provider of its own mode.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Providers.Warriors;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Battle.Builder;

/// <summary>One button for each warrior that the player has in a game mode.</summary>
public abstract class UnitBuilderModel(IConfigRepository config, IUnitDataProvider provider, IUserContainer userContainer)
    : IUnitBuilderModel
{
    public IEnumerable<UnitBuilderBtnModel> GetBtnModels()
    {
        var state = userContainer.State;
        var foodIcon = config.IconConfigRepository.FoodIconFor(state.RaceState.CurrentRace);
        // The models are made as the result is enumerated, and made anew each time, while the
        // state and the food icon are fetched once at the call.
        return provider.GetAllPlayerUnits()
            .Select(unit =>
                new UnitBuilderBtnModel(unit.Type, foodIcon, unit.Icon, unit.FoodPrice, IsUnlocked(unit.Type, state)));
    }

    protected abstract bool IsUnlocked(UnitType type, UserAccountState state);
}

public sealed class BattleUnitBuilderModel(
    IConfigRepository config, IUnitDataProviderFactory providers, IUserContainer userContainer)
    : UnitBuilderModel(config, providers.GetProvider(GameMode.Battle), userContainer)
{
    protected override bool IsUnlocked(UnitType type, UserAccountState state) => state.TimelineState.OpenUnits.Contains(type);
}

public sealed class VedoDuzuUnitBuilderModel(
    IConfigRepository config, IUnitDataProviderFactory providers, IUserContainer userContainer)
    : UnitBuilderModel(config, providers.GetProvider(GameMode.VedoDuzu), userContainer)
{
    protected override bool IsUnlocked(UnitType type, UserAccountState state) => true;
}

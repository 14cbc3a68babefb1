/*
 * Routes upgrades to three parts of the account state: TimelineState for item levels and units,
 * CardsCollectionState for cards and summoning, and SkillCollectionState for skills. Each method
 * makes one change and then asks for a save. Prices and limits are not checked here, so a caller
 * settles those first.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.State.Handlers;

public interface IUpgradeStateHandler
{
    void UpgradeItem(UpgradeItemType type);
    void ChangeCardSummoningLevel(int newLevel);
    void OpenUnit(UnitType modelType);
    void AddSkills(IReadOnlyList<int> skillIds);
    void RemoveSkills();
    void AddCard(Card newCard);
    void AddSummoningProgressCount(int count);
}

/// <summary>Records upgrades, opened warriors, cards and skills.</summary>
public sealed class UpgradeStateHandler(IUserContainer userContainer) : StateHandler(userContainer), IUpgradeStateHandler
{
    /// <summary>
    /// Uses SaveSoon, so a run of quick upgrades can end in one write, made once such requests have
    /// paused for a second.
    /// </summary>
    public void UpgradeItem(UpgradeItemType type) => SaveSoon(state => state.TimelineState.UpgradeItemLevelUp(type));

    public void ChangeCardSummoningLevel(int newLevel) =>
        Save(state => state.CardsCollectionState.ChangeCardSummoningLevel(newLevel));

    public void OpenUnit(UnitType modelType) => Save(state => state.TimelineState.OpenUnit(modelType));

    public void AddSkills(IReadOnlyList<int> skillIds) => Save(state => state.SkillCollectionState.AddSkills(skillIds));

    public void RemoveSkills() => Save(state => state.SkillCollectionState.RemoveSkills());

    public void AddCard(Card newCard) => Save(state => state.CardsCollectionState.AddCard(newCard));

    public void AddSummoningProgressCount(int count) =>
        Save(state => state.CardsCollectionState.ChangeCardSummoningProgressCount(count));
}

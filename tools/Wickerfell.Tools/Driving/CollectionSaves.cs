/*
 * Builds changes that add one skill or card to an account. Nothing happens until the returned
 * delegate runs, so it can be joined to others with +.
 */
using Wickerfell.Game.State;
using Wickerfell.Game.State.Collections;

namespace Wickerfell.Tools.Driving;

/// <summary>Additions to the accounts of <see cref="Saves"/> that the collection screens need.</summary>
public static class CollectionSaves
{
    /// <summary>
    /// The slot alone decides whether the skill counts as equipped; left at NoSlot, it is merely
    /// owned.
    /// </summary>
    public static Action<UserAccountState> Skill(
        int id, int level = 1, int copies = 0, int stars = 0, int slot = ActiveSkill.NoSlot) =>
        state => state.SkillCollectionState.ActiveSkills.Add(new ActiveSkill
        {
            Id = id,
            Level = level,
            Count = copies,
            AscensionLevel = stars,
            Equipped = slot != ActiveSkill.NoSlot,
            EquippedSlot = slot,
        });

    public static Action<UserAccountState> Card(int id, int level = 1, int copies = 0) =>
        state => state.CardsCollectionState.AddCard(new Card { Id = id, Level = level, Count = copies });
}

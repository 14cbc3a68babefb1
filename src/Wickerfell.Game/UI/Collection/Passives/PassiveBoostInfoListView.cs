/*
 * Fills a popup's list with one row per boost, giving its present value and the next. Both public
 * methods differ only in where the two values come from, and pass that as a function to Show.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.UI.Collection.Skills;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.Collection.Passives;

/// <summary>The boosts of the card or skill in a popup, a row each.</summary>
public sealed class PassiveBoostInfoListView() : ListView<PassiveBoostInfoView>(
    Theme.Column().Spaced(12).FillWidth().Named("Passives").Node, () => new PassiveBoostInfoView(new Node("Passive")))
{
    /// <summary>
    /// When an ascension is available there is no next value, so null hides that half of the row.
    /// </summary>
    public void ShowPassives(SkillModel skill, IIconConfigRepository icons, bool fourDigits) => Show(
        skill.Boosts, icons, fourDigits,
        i => (skill.GetCurrentPassiveFor(i), skill.IsAscendAvailable ? null : skill.GetNextPassiveFor(i)));

    /// <summary>
    /// Compares a level with the one after it: level 4 is shown against level 5.
    /// </summary>
    public void ShowBoosts(IReadOnlyList<Boost> boosts, int level, IIconConfigRepository icons) => Show(
        boosts, icons, false, i => (boosts[i].Exponential.GetValue(level), boosts[i].Exponential.GetValue(level + 1)));

    private void Show(
        IReadOnlyList<Boost> boosts, IIconConfigRepository icons, bool fourDigits, Func<int, (float Current, float? Next)> values)
    {
        foreach (var (index, boost) in boosts.Index())
        {
            // Rows from an earlier call are reused, so refreshing after an upgrade spawns none for
            // the same boosts.
            var row = index < Items.Count ? Items[index] : SpawnElement();
            var (current, next) = values(index);
            row.SetIcon(icons.ForBoostIcon(boost.Type));
            row.SetName(boost.Name);
            row.SetCurrentValue(current.ToCompactFormat(fourDigits: fourDigits));
            row.SetNextValue((next ?? current).ToCompactFormat(fourDigits: fourDigits));
            row.SetNextValueActive(next is not null);
        }
    }
}

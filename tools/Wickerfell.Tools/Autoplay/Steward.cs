/*
 * Works through the menu between two battles by tapping whatever buttons are usable, so the state
 * of the buttons decides what can be afforded or is open. DoRounds visits the upgrades, where
 * MoveOn may change the age before Upgrade spends, then the cards and skills through Collect, and
 * ends on the battle screen. The habits passed in switch single kinds of spending off. All steps
 * rest on TapIfUsable, whose result tells them whether to go on.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Shell;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Collection;
using Wickerfell.Game.UI.Collection.Cards.Cells;
using Wickerfell.Game.UI.Collection.Cards.Tab;
using Wickerfell.Game.UI.Collection.Skills.Cells;
using Wickerfell.Game.UI.Collection.Skills.Tab;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Autoplay;

/// <summary>Does the rounds of the menu between two battles: moves on in time when it can, and spends what there is.</summary>
internal sealed class Steward(TestGame game, Habits habits)
{
    /// <summary>Walls are worth having, but only while they cost a fraction of more food.</summary>
    private const float WallBudget = 0.3f;

    /// <summary>
    /// Game time that passes after a tap, before the next button is looked for.
    /// </summary>
    private const float GlanceSeconds = 0.4f;

    public void DoRounds()
    {
        TapIfUsable("DailyTask");
        if (TapIfUsable("MainMenu/Upgrades"))
        {
            MoveOn();
            Upgrade();
        }

        if (TapIfUsable("MainMenu/Cards"))
        {
            Collect(Habits.Cards, "CardsTab", CardsScreen.Key, () => game.FindAll<CardItemView>());
            Collect(Habits.Skills, "SkillsTab", SkillsScreen.Key, () => game.FindAll<SkillItemView>());
        }

        game.Tap("MainMenu/Battle").ClosePopups();
    }

    /// <summary>
    /// The tab has to be tapped before the buttons of its screens are tried. Travel is tried first,
    /// and evolving only if that was not usable.
    /// </summary>
    private void MoveOn()
    {
        if (TapIfUsable("EvolutionTab") && (TapIfUsable("TravelScreen/Travel") || TapIfUsable("EvolveScreen/Evolve")))
        {
            game.RunUntil(() => IsUsable("Continue")).Tap("Continue").WaitForLoading();
        }
    }

    private void Upgrade()
    {
        // MoveOn may have left the evolution tab in front.
        game.Tap("UpgradesTab");
        foreach (var type in new[] { UnitType.Medium, UnitType.Heavy }.Where(type => habits.HasFlag(Commander.HabitOf(type))))
        {
            TapIfUsable($"{type}/Buy");
        }

        // The tutorial will not go on before one food upgrade has been bought.
        var upgrades = game.Get<UpgradeItemContainer>();
        // Without the upgrades habit this still buys until the tutorial step is complete, and then
        // stops.
        while (habits.HasFlag(Habits.Upgrades) || !game.State.TutorialState.CompletedSteps.Contains(Constants.TutorialSteps.FOOD_UPGRADE))
        {
            // With food at 100, walls at 29 are bought and walls at 31 are not.
            var wantsWalls = PriceOf(UpgradeItemType.BaseHealth) < WallBudget * PriceOf(UpgradeItemType.FoodProduction);
            if (!TapIfUsable(wantsWalls ? "BaseHealth/Buy" : "FoodProduction/Buy"))
            {
                // A button that cannot be used would otherwise keep the loop going forever.
                break;
            }
        }

        float PriceOf(UpgradeItemType type) => upgrades.GetItem(type).Price[0].Amount;
    }

    /// <summary>
    /// Buys all it can, then upgrades and equips, but looks through the cells only if something was
    /// bought. The cells come as a function so that they are looked up after the purchases.
    /// </summary>
    private void Collect(Habits habit, string tab, string screen, Func<IEnumerable<CollectionCell>> cells)
    {
        if (!habits.HasFlag(habit) || !TapIfUsable(tab))
        {
            return;
        }

        var hasBought = false;
        // Packs of ten go first; single ones are bought for skills only.
        while (TapIfUsable($"{screen}/x10") || (habit == Habits.Skills && TapIfUsable($"{screen}/x1")))
        {
            game.RunUntil(() => IsUsable("Continue")).Tap("Continue").Run(GlanceSeconds);
            hasBought = true;
        }

        foreach (var cell in hasBought ? cells().ToList() : [])
        {
            game.Tap(cell).Run(GlanceSeconds);
            // The taps happen in the condition, so the body is empty. It ends once neither button
            // is usable.
            while (TapIfUsable("Window/Upgrade") || TapIfUsable("Window/Equip"))
            {
            }

            game.ClosePopups();
        }
    }

    private bool IsUsable(string path) => game.FindAll(path).Any(node => node.Find<Button>() is { IsUsable: true });

    /// <summary>
    /// Reports whether the button was usable before the tap; false means that nothing was touched.
    /// </summary>
    private bool TapIfUsable(string path)
    {
        var isUsable = IsUsable(path);
        if (isUsable)
        {
            game.Tap(path).Run(GlanceSeconds);
        }

        return isUsable;
    }
}

/*
 * Drives the menu between two battles through simulated taps, reading prices, balances and unlocks
 * straight from the game's services to decide what to tap. Prepare is the entry point: it claims
 * the daily task, moves on in time, buys cards and skills, spends the rest by NextPurchase and
 * ends at the start of a battle. Moving on comes first because the purchases depend on the
 * position in the timeline. Open brings up the right tab for each step, and Settle waits until the
 * menu is back before the next one.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.BattleExtensions.Summoning;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Providers.Warriors;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Collection.Cards.Cells;
using Wickerfell.Game.UI.Collection.Skills;
using Wickerfell.Game.UI.Collection.Skills.Cells;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Game.UI.Progression.Evolution;
using Wickerfell.Game.UI.Progression.StartBattle;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Autoplay;

/// <summary>Spends everything between two battles: gems on cards, pet feed on skills, coins on warriors and upgrades.</summary>
public sealed class Quartermaster(TestGame game, IReadOnlyCollection<Habit> without)
{
    // A warrior is worth saving up for once a few food upgrades would cost as much.
    private const int UpgradesPerWarrior = 3;

    // The base only buys time, so it gets the small change.
    private const int FoodPricePerBasePrice = 3;

    private ITimelineStateReadonly Position => game.State.TimelineState;
    private IConfigRepository Config => game.Get<IConfigRepository>();

    public void Prepare()
    {
        // The pattern also fails when there is no task view at all, so the step is then skipped.
        if (game.FindAll<DailyTaskView>().FirstOrDefault() is { Button.Interactable: true } task)
        {
            game.Choose(task.Button).Settle();
        }

        MoveOn();
        if (IsOpen(Feature.Cards) && !without.Contains(Habit.Cards))
        {
            CollectCards();
        }

        if (IsOpen(Feature.Skills) && !without.Contains(Habit.Skills))
        {
            CollectSkills();
        }

        // The choice is made afresh after each purchase, as prices and open warriors change. The
        // loop ends when nothing is wanted or the wanted item is too dear, which is how coins are
        // saved up.
        while (NextPurchase() is { } next && game.Get<CurrencyBank>().IsEnough(next.Price))
        {
            Open("Upgrades", "Upgrades").Choose($"UpgradesScreen/{next.Name}/Buy");
        }

        if (!game.Shows(StartBattleScreen.Key))
        {
            game.Choose("MainMenu/Battle");
        }
    }

    /// <summary>
    /// Takes one step at most per visit. Travel is checked first, and evolving is only considered
    /// below the last age.
    /// </summary>
    private void MoveOn()
    {
        if (Position.AllBattlesWon)
        {
            Open("Upgrades", "Evolution", "TravelScreen").Choose("TravelScreen/Travel").Run(6).Settle();
        }
        else if (IsOpen(Feature.EvolutionScreen) && Position.AgeId < Config.TimelineConfigRepository.LastAgeIdx
            && game.Get<IEvolveScreenPresenter>().CanEvolve())
        {
            Open("Upgrades", "Evolution", "EvolveScreen").Choose("EvolveScreen/Evolve").Run(5).Settle();
        }
    }

    /// <summary>
    /// Names the next thing to buy, whether or not it can be paid for, or null if only upgrades are
    /// left and those are left out. With food at 10, a warrior at 30 is chosen and one at 31 has to
    /// wait. The cast to Habit needs the numbers of UnitType to match the order of Habit.
    /// </summary>
    private (string Name, IReadOnlyList<CurrencyData> Price)? NextPurchase()
    {
        var upgrades = game.Get<UpgradeItemContainer>();
        var (food, walls) = (upgrades.GetItem(UpgradeItemType.FoodProduction), upgrades.GetItem(UpgradeItemType.BaseHealth));
        var warrior = game.Get<IUnitDataProviderFactory>().GetProvider(GameMode.Battle).GetAllPlayerUnits()
            .FirstOrDefault(unit => !Position.OpenUnits.Contains(unit.Type) && !without.Contains((Habit)unit.Type));
        var skipsUpgrades = without.Contains(Habit.Upgrades);
        if (warrior is not null && (skipsUpgrades || warrior.Price[0].Amount <= food.Price[0].Amount * UpgradesPerWarrior))
        {
            return ($"{warrior.Type}", warrior.Price);
        }

        // With food at 31, walls at 10 are chosen (30 < 31). With food at 30 the choice is food.
        var upgrade = walls.Price[0].Amount * FoodPricePerBasePrice < food.Price[0].Amount ? walls : food;
        return skipsUpgrades ? null : ($"{upgrade.Type}", upgrade.Price);
    }

    private void CollectCards()
    {
        while (game.Balance(CurrencyType.Gems) >= Config.CardsConfigRepository.GetX10CardPrice())
        {
            Open("Cards", "Cards").Choose("CardsScreen/x10").Settle();
        }

        foreach (var card in game.Get<CardContainer>().GetAll().Where(card => card.IsReadyForUpgrade))
        {
            // A cell is matched to its card by the icon it shows, and First throws if none
            // matches.
            var cell = Open("Cards", "Cards").FindAll<CardItemView>().First(cell => Depicts(cell, card.Icon));
            game.Choose(cell).Choose("CardPopup/Upgrade").Choose("CardPopup/Close");
        }
    }

    private void CollectSkills()
    {
        var skills = game.Get<ISkillService>();
        while (game.Balance(CurrencyType.SkillsPetFeed) >= Config.SkillConfigRepository.GetX1SkillPrice())
        {
            Open("Cards", "Skills").Choose("SkillsScreen/x1").Settle();
        }

        var slots = Config.SkillConfigRepository;
        // Counts which of the slots 1 to 3 the current timeline has reached.
        var room = Enumerable.Range(1, 3).Count(slot => slots.TimelineThresholdForSlot(slot) <= Position.TimelineNumber);
        // The index picks the view below, so the screen has to list its skills by ascending id as
        // well.
        foreach (var (index, skill) in skills.Skills.Values.OrderBy(skill => skill.Skill.Id).Index())
        {
            // Counted anew for each skill, since equipping one takes up room. Equipping goes
            // before upgrading, so a skill gets one of the two per visit.
            var equips = !skill.Skill.Equipped && skills.Skills.Values.Count(other => other.Skill.Equipped) < room;
            if (equips || skill.IsReadyForUpgrade)
            {
                game.Choose(Open("Cards", "Skills").FindAll<SkillItemView>().ElementAt(index));
                game.Choose(equips ? "SkillPopup/Equip" : "SkillPopup/Upgrade").Settle();
            }
        }
    }

    private static bool Depicts(IElement element, Sprite? icon) =>
        element.Node.Find<Image>()?.Sprite == icon || element.Node.Children.Any(child => Depicts(child, icon));

    private bool IsOpen(Feature feature) => game.Get<IFeatureUnlockSystem>().IsFeatureUnlocked(feature);

    /// <summary>
    /// Taps only what is needed to get there. The screen is named after the tab unless given, as
    /// the Evolution tab can show either TravelScreen or EvolveScreen.
    /// </summary>
    private TestGame Open(string menu, string tab, string? screen = null)
    {
        screen ??= $"{tab}Screen";
        if (!game.Shows($"{tab}Tab"))
        {
            game.Choose($"MainMenu/{menu}");
        }

        return game.Shows(screen) ? game : game.Choose($"{tab}Tab");
    }
}

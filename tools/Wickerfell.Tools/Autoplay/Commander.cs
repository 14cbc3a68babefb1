using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.UI.Collection.Skills.Casting;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Autoplay;

/// <summary>Fights a battle by taps: saves food while it is safe to, and sends its warriors out in mixed groups.</summary>
internal sealed class Commander(TestGame game, Habits habits)
{
    private const double ReactionSeconds = 0.25;
    private const double LongestBattle = 600;
    private const float DangerLine = -0.4f;
    private const int SquadFood = 20;
    private const int CrowdWorthASkill = 4;

    private static readonly UnitType[] Formation = [UnitType.Heavy, UnitType.Medium, UnitType.Light, UnitType.Medium, UnitType.Light];

    public static Habits HabitOf(UnitType type) => (Habits)(1 << (int)type);

    /// <summary>Plays the running battle until it is decided, and returns how long that took.</summary>
    public double Fight()
    {
        var (start, food, tray) = (game.Clock.Elapsed, game.Get<IFoodContainer>(), game.Get<GameplayUI>());
        var buttons = tray.UnitBuilderUI.Buttons.Where(slot => slot.Node.FindAll<Button>().Any(button => button.Node.ActiveInTree))
            .ToDictionary(slot => slot.Type, slot => slot.Node.FindAll<Button>().Single());
        var order = Formation.Where(type => buttons.ContainsKey(type) && habits.HasFlag(HabitOf(type))).DefaultIfEmpty(UnitType.Light).ToArray();
        var skills = new Queue<SkillContainer>(habits.HasFlag(Habits.Skills) ? tray.SkillViews.Where(skill => skill.Node.ActiveInTree) : []);
        var (next, isCharging) = (0, false);
        while (game.IsFighting)
        {
            if (game.Clock.Elapsed - start > LongestBattle)
            {
                throw new TimeoutException($"A battle is still undecided after {LongestBattle} s.");
            }

            var enemies = game.Warriors(Faction.Enemy);
            var isThreatened = enemies.Any(enemy => enemy.Position.X < DangerLine);
            var isEngaged = game.Warriors(Faction.Player).Count > 0 && enemies.Count == 0;
            var button = buttons[order[next % order.Length]];
            isCharging = button.Interactable && (isCharging || isThreatened || isEngaged || food.Amount >= SquadFood);
            if (isCharging)
            {
                game.Tap(button.Node.WorldPosition);
                next++;
            }
            else if (enemies.Count >= CrowdWorthASkill && isThreatened && skills.TryDequeue(out var skill))
            {
                game.Tap(skill.Node.WorldPosition);
            }

            game.Run(ReactionSeconds);
        }

        return game.Clock.Elapsed - start;
    }
}

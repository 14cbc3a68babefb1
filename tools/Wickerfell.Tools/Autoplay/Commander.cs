using Wickerfell.Game.Battle.Builder;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.UI.Collection.Skills.Casting;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Autoplay;

/// <summary>
/// Fights the running battle as a relaxed player does: a steady mix of warriors, and skills once there is a crowd.
/// </summary>
public sealed class Commander(TestGame game, IReadOnlyCollection<Habit> without)
{
    private const double Reaction = 0.25;
    private const double Stalemate = 600;
    private const int Crowd = 3;
    private const float Gate = -1;

    private static readonly UnitType[] Mix =
        [UnitType.Heavy, UnitType.Medium, UnitType.Medium, UnitType.Light, UnitType.Medium, UnitType.Light];

    /// <summary>Plays until a base falls or the last rat does, and tells who won and after how long.</summary>
    public (bool IsWon, double Seconds) Fight()
    {
        var start = game.Clock.Elapsed;
        var buttons = game.FindAll<UnitBuildButton>().Where(button => button.Node.Children.Any(IsOpenSlot)).ToList();
        var wanted = buttons.Where(button => !without.Contains((Habit)button.Type)).DefaultIfEmpty(buttons[0]);
        var order = Mix.Join(wanted, type => type, button => button.Type, (_, button) => button).ToList();
        var cheapest = wanted.First();
        var skills = game.FindAll<SkillContainer>().ToList();
        var home = game.BaseOf(Faction.Player).Health;
        for (var built = 0; game.IsFighting && !home.IsDead; game.Run(Reaction))
        {
            if (game.Clock.Elapsed - start > Stalemate)
            {
                throw new TimeoutException("The battle does not end.");
            }

            // The cheapest warrior is the stopgap when the gate is bare and the next in line is still too dear.
            if (TryPress(order[built % order.Count]))
            {
                built++;
            }
            else if (IsGateBare)
            {
                TryPress(cheapest);
            }

            if (game.Warriors(Faction.Enemy).Count >= Crowd && game.Warriors(Faction.Player).Count > 0)
            {
                skills.RemoveAll(TryPress);
            }
        }

        return (!home.IsDead, game.Clock.Elapsed - start);
    }

    private bool IsGateBare =>
        game.Warriors(Faction.Player).Count == 0 && game.Warriors(Faction.Enemy).Any(enemy => enemy.Position.X < Gate);

    private static bool IsOpenSlot(Node part) => part.Active && part.Find<Button>() is not null;

    private bool TryPress(IElement element)
    {
        var point = element.Node.WorldRect.Center;
        if (PointerInput.HitTest(point) is not Button { Interactable: true })
        {
            return false;
        }

        game.Tap(point);
        return true;
    }
}

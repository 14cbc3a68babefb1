using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.State;

public sealed partial class EveryWriteTests
{
    private const int LastBattle = Constants.Gameplay.BATTLES_IN_TIMELINE - 1;

    // A battle's result pays its coins and pass points, counts the battle and, for a victory, opens the next battle or wins
    // the age; the victory is told at the menu, where its listeners may change more. The battle pass runs from the second
    // age on.
    private static KeyValuePair<string, Case>[] Battles =>
    [
        new("a won battle, which unlocks the fortune wheel at the menu",
            new(Saves.TutorialDone + Saves.At(0, ageId: 1, maxBattle: 1), game => Fight(game, Faction.Enemy), Result)),

        // The age's first battle, lost without a kill, pays a consolation that is enough for a first upgrade.
        new("a lost battle", new(Saves.TutorialDone + Saves.At(0, ageId: 1), Lose, Result)),
        new("the last battle of a timeline",
            new(Saves.TutorialDone + Saves.At(0, ageId: 5, maxBattle: LastBattle), game => Fight(game, Faction.Enemy), Result)),
        new("the x2 advert on a battle's result", new(Saves.TutorialDone + Saves.At(0, ageId: 1), DoubleResult, Result)
        {
            Prepare = game => Fight(game, Faction.Enemy, leave: false),
        }),
        new("the dungeon's result", new(Saves.SecondTimeline, WinDungeon, Dungeon)),
    ];

    /// <summary>Slays two enemies, each worth a pass point, brings a base down and, unless told not to, leaves for the menu.</summary>
    private static void Fight(TestGame game, Faction fallen, bool leave = true)
    {
        var pass = game.Event<BattlePassEvent>();
        game.StartBattle().Get<BattlePassEarner>().GenerateConditionsBPPoints(pass.PointsForMainBattle, isVedoDuzu: false);
        game.Deploy(Faction.Enemy, UnitType.Light, 0);
        game.Deploy(Faction.Enemy, UnitType.Light, 0);
        game.Slay(Faction.Enemy).Run(0.5).Raze(fallen);
        _ = leave ? game.LeaveBattle() : game.RunUntil(() => game.Texts("Double") is ["x2"] && game.CanTap("Collect"));
    }

    private static void Lose(TestGame game) => game.StartBattle().Raze(Faction.Player).LeaveBattle();

    private static void DoubleResult(TestGame game) =>
        game.Tap("Double").WatchAdvert().RunUntil(() => game.IsLoading).WaitForLoading().ClosePopups();

    private static void WinDungeon(TestGame game)
    {
        var model = game.Get<IDungeonModelFactory>().GetModel(DungeonType.VedoDuzu)!;
        var rats = new[] { UnitType.Light, UnitType.Medium, UnitType.Heavy }.Sum(type => model.GetWarriorsCount(type));
        game.EnterDungeon();
        for (var slain = 0; slain < rats; slain++)
        {
            game.RunUntil(() => game.Warriors(Faction.Enemy).Count > 0).Warriors(Faction.Enemy)[0].Health.GetDamage(1e9f);
        }

        game.RunUntil(() => game.CanTap("DungeonResultPopup/Collect")).Tap("DungeonResultPopup/Collect")
            .RunUntil(() => game.IsLoading).WaitForLoading().ClosePopups();
    }

    private static object Result(TestGame game)
    {
        var position = game.State.TimelineState;
        return (game.Balance(CurrencyType.Coins), position.MaxBattle, position.AllBattlesWon, position.Level,
            game.Get<IBattleNavigator>().CurrentBattleIdx, game.Event<BattlePassEvent>().GetExp,
            game.State.BattleStatistics.BattlesCompleted);
    }

    private static object Dungeon(TestGame game)
    {
        var model = game.Get<IDungeonModelFactory>().GetModel(DungeonType.VedoDuzu)!;
        return (model.KeysCount, game.Balance(CurrencyType.Gems), model.MaxAvailableLevel, game.Event<BattlePassEvent>().GetExp);
    }
}

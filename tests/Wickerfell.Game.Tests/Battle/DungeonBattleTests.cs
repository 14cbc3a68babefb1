/*
 * Fights dungeon battles from a second-timeline save and checks what a win, a loss and the
 * warriors' advance lead to. The win test kills the rats one by one, waits for the result popup
 * and then ends it in one of three ways. Model and gems are fetched on each use, so after a
 * restart they reflect the reloaded game. Values to compare with are therefore copied before the
 * dungeon is entered.
 */
using Wickerfell.Game.Battle.Bases;
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Effects.Fighting;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Battle;

public sealed class DungeonBattleTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Saves.SecondTimeline);

    private IDungeonModel Model => _game.Get<IDungeonModelFactory>().GetModel(DungeonType.VedoDuzu)!;
    private double Gems => _game.Get<CurrencyBank>().GetCell(CurrencyType.Gems).Amount;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("collect")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void The_last_rat_wins_and_its_popup_spends_a_key_and_pays_gems_and_pass_points_once_however_it_ends(string ending)
    {
        // The reward has to be read now, since the win opens another level and the model may then
        // report a different amount.
        var (keys, gems, reward, exp) = (Model.KeysCount, Gems, Model.GetRewardAmount, _game.Event<BattlePassEvent>().GetExp);
        var total = new[] { UnitType.Light, UnitType.Medium, UnitType.Heavy }.Sum(type => Model.GetWarriorsCount(type));
        // A dungeon has a single base, unlike a normal battle.
        Assert.Single(_game.EnterDungeon().FindAll<Base>());

        for (var defeated = 0; defeated < total; defeated++)
        {
            Assert.True(_game.IsFighting);
            Assert.Contains($"Rats defeated {defeated}/{total}", _game.Texts());
            // Waits for a rat, then kills the first one, so the counter goes up by one per pass.
            _game.RunUntil(() => _game.Warriors(Faction.Enemy).Count > 0).Warriors(Faction.Enemy)[0].Health.GetDamage(1e9f);
        }

        _game.RunUntil(() => _game.CanTap("DungeonResultPopup/Collect"));
        // Three seconds into the popup the header must still show the old sum: the reward is not
        // shown before the popup ends.
        Assert.Equal([gems.ToCompactFormat(9999)], _game.Run(3).Texts("Header/Gems"));
        var points = int.Parse(_game.Texts("DungeonResultPopup/PassPoints").Single());
        // The switch is there only for its effect; its last arm is the "kill" case. All three
        // endings must lead to the same single payment.
        _ = ending switch
        {
            "collect" => _game.Tap("DungeonResultPopup/Collect").RunUntil(() => _game.IsLoading).WaitForLoading(),
            "quit" => _game.Restart(),
            _ => _game.KillAndRestart(),
        };

        Assert.Equal(
            (keys - 1, gems + reward, 2, exp + points),
            (Model.KeysCount, Gems, Model.MaxAvailableLevel, _game.Event<BattlePassEvent>().GetExp));
    }

    [Fact]
    public void Warriors_hold_the_rats_in_sight()
    {
        var field = _game.EnterDungeon().Get<IUnitSpawnProxy>();
        Enumerable.Repeat(UnitType.Heavy, 4).ToList().ForEach(field.SpawnPlayerUnit);
        var furthest = 0f;
        // The condition also records progress, as it is evaluated while the battle runs. Appending
        // the old maximum keeps it from falling back and keeps Max from throwing when no warrior
        // is left.
        _game.Step(5).RunUntil(withinSeconds: 90, condition: () =>
        {
            furthest = _game.Warriors(Faction.Player).Select(unit => unit.Position.X).Append(furthest).Max();
            return !_game.IsFighting;
        });
        // The lower bound shows that the warriors did advance, the upper one that they stopped
        // within the camera's width.
        Assert.InRange(furthest, 0.5f, _game.Get<IWorldCameraService>().CameraWidth);
    }

    [Fact]
    public void A_loss_costs_nothing_and_a_normal_battle_works_afterwards()
    {
        var (keys, gems) = (Model.KeysCount, Gems);
        // Nobody is deployed, so the dungeon is lost by itself.
        _game.EnterDungeon().RunUntil(() => _game.IsLoading, withinSeconds: 60).WaitForLoading();
        Assert.Equal((keys, gems, 1), (Model.KeysCount, Gems, Model.MaxAvailableLevel));

        // Coins or a blot are enough as a sign that a warrior has fought.
        _game.StartBattle().Tap("LightSlot/Light")
            .RunUntil(() => _game.Get<ICoinCounter>().Coins > 0 || _game.FindAll<UnitBlot>().Any());
    }
}

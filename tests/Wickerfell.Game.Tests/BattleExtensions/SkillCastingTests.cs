/*
 * Casts skills by tapping their slots in a running battle or dungeon and checks what they do to
 * warriors, food and the scene. Start builds a save with the given skills in slots 1, 2 and so on,
 * in the order of the arguments; Fight goes on into a battle. Cast and IsUsable then address a
 * skill by its slot, not by its id. A slot that can still be tapped after a cast shows that the
 * skill was not spent.
 */
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.BattleExtensions.Effects.Casting;
using Wickerfell.Game.Config.Providers.Warriors;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Collection.Skills.Casting;
using Wickerfell.Tools.Autoplay;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.BattleExtensions;

public sealed class SkillCastingTests
{
    /// <summary>
    /// Skill ids as the save stores them; they serve as arguments to Fight and Start, while Cast
    /// takes a slot.
    /// </summary>
    private const int Freeze = 1, Shockwave = 2, Hugs = 3, Shine = 4, Strength = 5, Meteors = 6, Windy = 7, Recover = 8;

    [Fact]
    public void Freeze_waits_for_an_enemy_in_sight_then_holds_it_for_its_duration()
    {
        using var game = Fight(Freeze);
        // With no enemy in sight the cast does nothing and the skill is kept.
        Assert.True(IsUsable(Cast(game)));

        var enemy = game.Deploy(Faction.Enemy, UnitType.Light, 1.5f);
        // The place is noted a few frames after the cast, when the enemy is already held. It must
        // be the same one second later, and further left, the way enemies walk, after two.
        var place = Cast(game).Step(5).Warriors(Faction.Enemy)[0].Position;
        Assert.Equal(place, game.Run(1).Warriors(Faction.Enemy)[0].Position);

        game.Run(1);
        Assert.True(enemy.Position.X < place.X);
        Assert.False(IsUsable(game));
    }

    [Fact]
    public void A_late_shockwave_strikes_once_for_each_warrior_and_still_shows_for_five_seconds()
    {
        // The battle runs for 8 seconds first, so a view timed from the start of the battle
        // instead of the cast would already be over.
        using var game = Fight(Shockwave).Run(8).Slay(Faction.Enemy);
        var own = game.Deploy(Faction.Player, UnitType.Heavy, -0.6f, 0.1f);
        game.Deploy(Faction.Player, UnitType.Heavy, -0.6f, -0.1f);
        var enemy = game.Deploy(Faction.Enemy, UnitType.Heavy, 0.15f);
        var health = enemy.Health.CurrentHealth;

        Cast(game);
        // Two own warriors stand on the field, so the enemy loses the damage of one twice. No more
        // time is run before the check, which keeps ordinary attacks out of the sum.
        Assert.Equal(health - 2 * own.Attack.Damage, enemy.Health.CurrentHealth, 0.01);
        // 4.5 seconds after the cast the view is still there, even with the enemy dead; at 5.5 it
        // is gone.
        Assert.NotEmpty(game.Slay(Faction.Enemy).Run(4.5).FindAll<ShockwaveView>());
        Assert.Empty(game.Run(1).FindAll<ShockwaveView>());
    }

    [Fact]
    public void A_warrior_that_dies_with_two_buffs_begins_its_next_life_with_neither()
    {
        using var game = Fight(Strength, Shine);
        // The undecorated values are read before any cast, as the measure for both lives of the
        // warrior.
        var plain = game.Get<IUnitDataProviderFactory>().GetProvider(GameMode.Battle)
            .GetDecoratedUnitData(Faction.Player, UnitType.Light);
        // Strength is cast before its warrior is sent out, Shine when the warrior is already on
        // the field.
        var warrior = Cast(game).Tap("LightSlot").Run(4).Warriors(Faction.Player).Single();
        Cast(game, slot: 2);
        // The buffs multiply: 1.5 times 1.15 makes 1.725 times the plain health.
        Assert.Equal(plain.Health * 1.5f * 1.15f, warrior.UnitData.Health, 0.01);
        Assert.Equal(1.2f, warrior.Pivot.Scale.Y, 0.01);

        // The dead warrior's object is used again for the next one. Without this check a brand-new
        // object could pass the test with the buffs never taken off.
        Assert.Same(warrior, game.Slay(Faction.Player).Run(4.5).Deploy(Faction.Player, UnitType.Light, -2));
        Assert.Equal((plain.Health, plain.WeaponData.Damage), (warrior.Health.CurrentHealth, warrior.Attack.Damage));
        Assert.Equal(1, warrior.Pivot.Scale.Y);
    }

    [Fact]
    public void A_second_tap_calls_strength_off()
    {
        using var game = Fight(Strength);
        // The two taps come before any warrior is sent out, so the one that follows keeps its
        // plain size and the skill is not spent.
        var warrior = Cast(Cast(game)).Tap("LightSlot").Run(4).Warriors(Faction.Player).Single();
        Assert.Equal(1, warrior.Pivot.Scale.Y);
        Assert.True(IsUsable(game));
    }

    [Fact]
    public void Hugs_sends_three_pets_that_recover_does_not_take_back()
    {
        using var game = Fight(Hugs, Recover);
        Assert.Equal(3, Cast(game).Run(1).FindAll<UnitBase>().Count(unit => unit.Type == UnitType.Hugs));
        // With only pets on the field Recover finds nothing to take back and stays usable.
        Assert.True(IsUsable(Cast(game, slot: 2), slot: 2));

        var price = game.Deploy(Faction.Player, UnitType.Heavy, -1).UnitData.FoodPrice;
        var food = game.Get<IFoodContainer>().Amount;
        Assert.Empty(Cast(game, slot: 2).Warriors(Faction.Player));
        // The refund is 1.32 times the price, rounded down: a price of 10 would give 13. One more
        // food is allowed, as production goes on during the cast.
        Assert.InRange(game.Get<IFoodContainer>().Amount - food - (int)(price * 1.32f), 0, 1);
    }

    [Fact]
    public void Windy_hurts_the_enemy_and_blows_it_back()
    {
        using var game = Fight(Windy);
        var enemy = game.Deploy(Faction.Enemy, UnitType.Light, 0);
        Cast(game).Run(0.4);
        // Enemies walk towards smaller X, so a larger X than the one it was deployed at can only
        // come from the wind.
        Assert.True(enemy.Position.X > 0.4);
        Assert.True(enemy.Health.CurrentHealth < enemy.UnitData.Health);
    }

    [Theory]
    [InlineData(Freeze, Shockwave, Hugs)]
    [InlineData(Shine, Strength, Meteors)]
    [InlineData(Windy, Recover)]
    public void Skills_cast_in_the_dungeon_and_leave_nothing_behind_when_it_is_lost_at_once(params int[] skills)
    {
        using var game = Start(skills).EnterDungeon();
        game.RunUntil(() => game.IsFighting).Run(1).Deploy(Faction.Enemy, UnitType.Heavy, 1.5f);
        // With a warrior on either side, the skills that need an enemy or an own warrior find one.
        game.Deploy(Faction.Player, UnitType.Light, -1);
        var slots = Enumerable.Range(1, skills.Length).ToList();
        slots.ForEach(slot => Cast(game, slot));

        // Strength works on a warrior sent out after the cast, so one is sent before the slots are
        // checked.
        game.Tap("LightSlot").Run(1.6);
        Assert.All(slots, slot => Assert.False(IsUsable(game, slot)));
        // Six seconds outlast the shockwave's five, so an effect still found here was left behind
        // by the lost dungeon.
        Assert.Empty(game.Raze(Faction.Player).Settle().Run(6).FindAll<VfxEntity>());
    }

    [Fact]
    public void Pet_feed_is_paid_from_the_travel_that_unlocks_skills_onwards()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        Action[] moves = [game.Get<IAgeNavigator>().MoveToNextAge, game.Get<ITimelineNavigator>().MoveToNextTimeline];
        // The moves are next age, next timeline and next age again. The first pays nothing, the
        // others 8 each. Select is lazy and its moves change the game, so the query must run only
        // once, in ToList.
        var balances = moves.Append(moves[0]).Select(move =>
        {
            move();
            return game.WaitForLoading().Balance(CurrencyType.SkillsPetFeed);
        });
        Assert.Equal([0, 8, 16], balances.ToList());
    }

    /// <summary>
    /// Folds the skills into one save action on top of the timeline setup; the index starts at 0
    /// and the slots at 1.
    /// </summary>
    private static TestGame Start(int[] skills) => TestGame.Start(skills.Index().Aggregate(
        Saves.SecondTimeline + Saves.At(timelineId: 3),
        (save, skill) => save + CollectionSaves.Skill(skill.Item, slot: skill.Index + 1)));

    private static TestGame Fight(params int[] skills) => Start(skills).StartBattle().Run(0.5);

    private static Node Slot(TestGame game, int slot) => game.FindAll<SkillContainer>().Single(button => button.Id == slot).Node;

    /// <summary>
    /// Returns right after the tap without letting time pass, so a test can check the immediate
    /// effect or run on as long as it needs.
    /// </summary>
    private static TestGame Cast(TestGame game, int slot = 1) => game.Tap(Slot(game, slot).WorldRect.Center);

    private static bool IsUsable(TestGame game, int slot = 1) => Slot(game, slot).Get<Button>().Interactable;
}

/*
 * Plays the skill collection from the player's side and from its services: buying packs,
 * upgrading, equipping, casting, ascending, loading saved slots and generating drops. Tests that
 * need the screen go through Open, which starts a game from a save and taps its way to the skills
 * tab; the others start the game directly or build a SkillModel by hand. Saves are delegates
 * joined with +, so they run from left to right on the same state before play begins. Time moves
 * only when a test runs the game, which is why taps are mixed with short runs.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Curves;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Collection.Skills;
using Wickerfell.Game.UI.Collection.Skills.Casting;
using Wickerfell.Game.UI.Collection.Skills.Cells;
using Wickerfell.Tools.Driving;
using static Wickerfell.Tools.Driving.CollectionSaves;

namespace Wickerfell.Game.Tests.UI.Collection;

public sealed class SkillsScreenTests
{
    [Fact]
    public void A_pack_of_ten_is_paid_once_marks_each_new_skill_once_and_sorts_the_grid()
    {
        // Skill 8 is owned from the start, so it can turn up in the pack without being new.
        using var game = Open(Saves.SecondTimeline + Saves.Holding(CurrencyType.SkillsPetFeed, 200) + Skill(8));
        game.DoubleTap("SkillsScreen/x10").Run(0.8);
        Assert.False(game.Shows("SkillAppearanceScreen/Skill"));

        game.RunUntil(() => game.Shows("Continue"));
        var skills = game.Get<ISkillService>().Skills.Values.OrderBy(skill => skill.Skill.Id).ToList();
        Assert.Equal(10, game.FindAll("SkillAppearanceScreen/Skill").Count());
        // One less than the number owned, because skill 8 was there before. A new skill drawn
        // several times in the ten still gets a single mark.
        Assert.Equal(skills.Count - 1, game.FindAll("SkillAppearanceScreen/New").Count());

        game.Tap("Continue");
        // 200 - 124 = 76 is the price of one pack, so the double tap was charged once.
        Assert.Equal(124, game.Get<CurrencyBank>().GetCell(CurrencyType.SkillsPetFeed).Amount);
        Assert.Contains(game.Texts(), text => text.Contains($"{skills.Count}/8"));
        // The views carry no id to compare, so the grid's order is read from the icons: the last
        // image in each view must match the skills sorted by id.
        Assert.Equal(
            skills.Select(skill => skill.GetIconFor(Race.Cat)),
            game.FindAll<SkillView>().Select(view => view.Node.FindAll<Image>().Last().Sprite));
    }

    [Fact]
    public void An_equipped_skill_is_cast_once_a_battle_and_stays_equipped_after_a_restart()
    {
        using var game = Open(Saves.SecondTimeline + Skill(6, level: 3, copies: 3));
        game.Tap(game.FindAll<SkillItemView>().Single()).Run(0.5).Tap("SkillPopup/Upgrade").Tap("SkillPopup/Equip");
        // Three copies went in and one is left towards the next level's two, so the upgrade used
        // up two copies.
        Assert.Equal(["Level 4", "Equipped", "1/2"], game.Tap("SkillPopup/Close").Run(0.5).Texts("SkillsScreen/Cells"));

        // The battle starts after a restart, so the skill can reach its button only if the
        // equipped slot was saved.
        game.Restart().Get<IGameManager>().StartBattle();
        var button = game.Run(1).FindAll<SkillContainer>().First().Node.Get<Button>();
        Assert.True(button.Interactable);

        // Pausing and resuming after the cast must not make the button usable again.
        game.Tap(button).Run(6).Get<IGameManager>().SetPaused(true);
        game.Get<IGameManager>().SetPaused(false);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void Ascending_restarts_the_skill_once_and_its_passive_counts_even_after_a_copy_was_drawn()
    {
        using var game = Open(Saves.SecondTimeline + Skill(1, level: 20));
        // The copy is drawn before ascending, since the passive has to count in spite of it.
        game.Get<IUserContainer>().UpgradeStateHandler.AddSkills([1]);
        // Continue dismisses the screen that presents the drawn copy. The item is looked up only
        // after the taps before it have run, because C# evaluates the receiver chain before the
        // argument.
        game.Run(2).Tap("Continue").Tap("CardsTab").Tap("SkillsTab").Tap(game.FindAll<SkillItemView>().Single()).Run(0.5);
        Assert.False(game.Shows("Passive"));

        game.Tap("SkillPopup/Ascend").Run(0.5).DoubleTap("AscendPopup/Ascend").Run(0.3);

        var skill = game.Get<ISkillService>().Skills.Values.Single();
        // Level back to 1, the drawn copy gone, and one star rather than two although the button
        // was tapped twice.
        Assert.Equal((1, 0, 1), (skill.Skill.Level, skill.Skill.Count, skill.Skill.AscensionLevel));
        // With one star at level 1 the passive is at the first step of its line, hence
        // GetValue(1).
        Assert.Equal(skill.Boosts[0].Linear.GetValue(1), game.Get<BoostContainer>().GetTotal(skill.Boosts[0].Type), 0.0001);
        Assert.True(game.Shows("Gain"));
        Assert.True(game.Tap("AscendPopup/Close").Run(0.5).Shows("SkillPopup/Passive"));
    }

    [Fact]
    public void Saved_skills_repack_from_the_first_open_slot_and_unknown_ones_are_passed_over()
    {
        // Skill 99 has no config. Skill 4 is added before skill 5 but has the higher slot number,
        // so the result shows which of the two orders decides.
        using var game = TestGame.Start(Saves.SecondTimeline + Skill(99, slot: 1) + Skill(4, slot: 3) + Skill(5, slot: 2));
        var slots = game.Get<ISkillService>().SkillSlotContainer.GetSlots();

        Assert.Equal([false, true, true], slots.Select(slot => slot.IsLocked));
        // Only one slot is open. Skill 4 moves into it from slot 3, and skill 5 finds no room and
        // loses its equipped mark.
        Assert.Equal([4, null, null], slots.Select(slot => slot.SkillModel?.Skill.Id));
        Assert.False(game.State.SkillCollectionState.ActiveSkills.Single(skill => skill.Id == 5).Equipped);
    }

    [Fact]
    public void Packs_follow_the_drop_list_and_then_hold_only_copies_that_can_be_used()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        var (state, service) = (game.State.SkillCollectionState, game.Get<ISkillService>());
        var dropList = game.Get<IConfigRepository>().SkillConfigRepository.InitialDropList;
        state.SkillsCollectedCount = 1;
        // The collected count is the position in the drop list: with one already collected, the
        // pack is the list from its second entry to its end.
        Assert.Equal(dropList.Skip(1), service.Generator.GenerateSkills(dropList.Count - 1));

        state.SkillsCollectedCount = dropList.Count;
        // Everything is at level 20 except ids 3 and 7 (indexes 2 and 6), which are at 19 with 8
        // and 7 copies. The expected draw fits a need of ten copies for the last level: two more
        // of skill 3, three more of skill 7, and nothing for the finished skills.
        state.ActiveSkills.AddRange(Enumerable.Range(1, 8).Select(id => new ActiveSkill { Id = id, Level = 20 }));
        (state.ActiveSkills[2].Level, state.ActiveSkills[2].Count) = (19, 8);
        (state.ActiveSkills[6].Level, state.ActiveSkills[6].Count) = (19, 7);
        Assert.Equal([3, 3, 7, 7, 7], service.Generator.GenerateSkills(5).Order());
    }

    [Theory]
    [InlineData(0, 3, null, null)]
    [InlineData(0, 20, null, 1)]
    [InlineData(1, 3, 3, 4)]
    [InlineData(2, 20, 40, 41)]
    public void Passives_begin_with_the_first_star_and_run_on_through_the_later_ones(int stars, int level, int? now, int? next)
    {
        // With A = 1 and B = 100 the passive at step n is 100 + n, so each result reveals the step
        // used. The step is (stars - 1) * 20 + level: two stars at level 20 give 40, and the next
        // is 41.
        var config = new FreezeSkillConfig { Boosts = [new Boost { Linear = new LinearFunction { A = 1, B = 100 } }] };
        var skill = new SkillModel(config, new ActiveSkill { AscensionLevel = stars, Level = level });

        // The + binds tighter than ??, so a null step makes the whole sum null and the expected
        // value 1, the neutral multiplier of a skill without stars.
        Assert.Equal((100 + now ?? 1, 100 + next ?? 1), (skill.GetCurrentPassiveFor(0), skill.GetNextPassiveFor(0)));
    }

    /// <summary>
    /// Starts a game from the save and leaves it on the skills tab.
    /// </summary>
    private static TestGame Open(Action<UserAccountState> save) =>
        TestGame.Start(save).Tap("MainMenu/Cards").Run(0.2).Tap("SkillsTab");
}

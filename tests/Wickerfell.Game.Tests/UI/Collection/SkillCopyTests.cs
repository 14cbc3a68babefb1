/*
 * Checks in a started game that ascending a skill still raises its boost total when a duplicate of
 * that skill was added beforehand.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Collection.Skills;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.UI.Collection;

public sealed class SkillCopyTests
{
    [Fact]
    public void A_skill_still_raises_its_passives_after_a_copy_of_it_was_drawn()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        var skill = game.Get<IConfigRepository>().SkillConfigRepository.GetAllSkills().First(config => config.Boosts.Any());
        // The id goes in twice, so the second one arrives as a copy of a skill already owned.
        game.Get<IUserContainer>().UpgradeStateHandler.AddSkills([skill.Id, skill.Id]);

        game.Get<ISkillService>().Skills[skill.Type].Ascend();

        Assert.Contains(game.Get<BoostContainer>().GetBoostModels(BoostSource.Skills), boost => boost.Value > 1);
    }
}

using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

namespace Wickerfell.Game.LiveEvents.DailyQuest;

/// <summary>Builds the strategy for a task. Evolving is the only kind of task so far.</summary>
public sealed class DailyQuestTaskStrategyFactory(
    DelayedGrants grants, IUserContainer userContainer, IConfigRepository config, IMyLogger logger)
{
    public IDailyQuestTaskStrategy Create(DailyQuestTaskModel task) => CreateEvolveTaskStrategy(task);

    private DailyQuestEvolveTaskStrategy CreateEvolveTaskStrategy(DailyQuestTaskModel task) =>
        new(task, grants, userContainer, config.IconConfigRepository, logger);
}

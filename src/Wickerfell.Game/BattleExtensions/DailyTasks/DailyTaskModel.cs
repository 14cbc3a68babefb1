using Wickerfell.Game.Config.Curves;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.BattleExtensions.DailyTasks;

/// <summary>The current daily task. Its progress lives in the saved record; its strategy sets the target.</summary>
public sealed class DailyTaskModel(IDailyTask state, DailyTaskConfig config, string dailyInfo)
{
    public event Action? DescriptionChanged;
    public event Action? TargetChanged;

    public IDailyTask State => state;
    public DailyTaskType Type => config.DailyTaskType;
    public string Description => config.Description;
    public IReadOnlyList<LinearFunction> TargetFunctions => config.LinearFunctions;
    public IReadOnlyList<CurrencyData> Reward => [new(CurrencyType.Gems, config.Reward, ItemSource.DailyTask)];

    /// <summary>Which task of the day this is, as "2/5".</summary>
    public string DailyInfo => dailyInfo;

    public int Target { get; private set; }

    /// <summary>A warrior's name, for the tasks that ask for one weight.</summary>
    public string? AdditionalDescription { get; private set; }

    public bool IsReady => state.ProgressOnTask >= Target;

    public string Progress =>
        $"{Description} {AdditionalDescription} " +
        $"{Math.Min(state.ProgressOnTask, Target).ToCompactFormat(999)}/{Target.ToCompactFormat(999)}";

    public void SetTarget(int target)
    {
        Target = target;
        TargetChanged?.Invoke();
    }

    public void SetAdditionalDescription(string? additionalDescription)
    {
        AdditionalDescription = additionalDescription;
        DescriptionChanged?.Invoke();
    }
}

/*
 * Supplies the timeline overview with one item per age, plus difficulty and timeline texts. The
 * constructor only waits for post-initialization; Init then builds the items and follows the
 * timeline, age and race. A timeline change replaces the list and raises StateChanged, while an
 * age change resets the locks on the existing items, which tell their own listeners. A race change
 * swaps icons in place. Item positions double as age indexes, so their order must match
 * GetRelatedAge.
 */
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Progression.Timelines;

public interface ITimelineInfoPresenter
{
    /// <summary>The items were rebuilt for another timeline.</summary>
    event Action? StateChanged;

    IReadOnlyList<TimelineInfoItem> Items { get; }
    int CurrentAge { get; }

    string GetDifficulty();

    string GetTimelineText();
}

/// <summary>Keeps the list of the current timeline's ages, with those beyond the player's locked.</summary>
public sealed class TimelineInfoPresenter : ITimelineInfoPresenter, IDisposable
{
    private readonly Subscriptions _subscriptions = new();
    private readonly ITimelineNavigator _timelineNavigator;
    private readonly IAgeNavigator _ageNavigator;
    private readonly AgeIconContainer _icons;
    private readonly IUserContainer _userContainer;
    private readonly RaceChanger _raceChanger;
    private readonly IConfigRepository _config;

    public TimelineInfoPresenter(IGameInitializer gameInitializer, ITimelineNavigator timelineNavigator,
        IAgeNavigator ageNavigator, AgeIconContainer icons, IUserContainer userContainer, RaceChanger raceChanger,
        IConfigRepository config)
    {
        _timelineNavigator = timelineNavigator;
        _ageNavigator = ageNavigator;
        _icons = icons;
        _userContainer = userContainer;
        _raceChanger = raceChanger;
        _config = config;
        // Each Add pairs a subscribe with its matching unsubscribe. Until Init runs, Items is
        // empty.
        _subscriptions.Add(h => gameInitializer.OnPostInitialization += h, h => gameInitializer.OnPostInitialization -= h, Init);
    }

    public event Action? StateChanged;

    public IReadOnlyList<TimelineInfoItem> Items { get; private set; } = [];
    public int CurrentAge => _ageNavigator.CurrentIdx;

    private int TimelineNumber => _timelineNavigator.CurrentTimelineNumber;

    public string GetDifficulty() =>
        $"Difficulty x{_config.DifficultyConfigRepository.GetDifficultyValue(TimelineNumber).ToCompactFormat()}";

    public string GetTimelineText() => $"Timeline {TimelineNumber}";

    public void Dispose() => _subscriptions.Dispose();

    private void Init()
    {
        PrepareTimelineInfoItems();
        _subscriptions.Add(h => _timelineNavigator.TimelineChanged += h, h => _timelineNavigator.TimelineChanged -= h,
            OnTimelineChanged);
        _subscriptions.Add(h => _ageNavigator.AgeChanged += h, h => _ageNavigator.AgeChanged -= h, UpdateTimelineInfoItems);
        _subscriptions.Add(h => _raceChanger.RaceChanged += h, h => _raceChanger.RaceChanged -= h, OnRaceChanged);
    }

    private void PrepareTimelineInfoItems()
    {
        // New items start unlocked, as IsLocked defaults to false, so the update must follow
        // before anyone reads them.
        Items = [.. Enumerable.Range(0, _ageNavigator.GetTotalAgesCount()).Select(AgeAt).Select(CreateItem)];
        UpdateTimelineInfoItems();
    }

    private TimelineInfoItem CreateItem(AgeConfig age) => new TimelineInfoItem.TimelineInfoItemBuilder()
        .WithIcon(IconOf(age))
        .WithName(age.Name)
        .WithDateRange(age.DateRange)
        .WithDescription(age.Description)
        .Build();

    private void UpdateTimelineInfoItems()
    {
        foreach (var (index, item) in Items.Index())
        {
            // With CurrentAge 2, ages 0 to 2 are open and 3 onward locked.
            item.SetLocked(CurrentAge < index);
        }
    }

    private void OnTimelineChanged()
    {
        // The rebuild comes first, so that listeners to StateChanged read the new list.
        PrepareTimelineInfoItems();
        StateChanged?.Invoke();
    }

    private void OnRaceChanged()
    {
        foreach (var (index, item) in Items.Index())
        {
            // An age without an icon for the new race keeps the one it had.
            item.SetIcon(IconOf(AgeAt(index)) ?? item.Icon);
        }
    }

    /// <summary>
    /// Asks for the current timeline on each call, so an index taken before a timeline change means
    /// another age after it.
    /// </summary>
    private AgeConfig AgeAt(int index) =>
        _config.TimelineConfigRepository.GetRelatedAge(_timelineNavigator.CurrentTimelineId, index);

    /// <summary>
    /// The icon depends on the player's current race, hence the refresh in OnRaceChanged.
    /// </summary>
    private Sprite? IconOf(AgeConfig age) => _icons.Find(age.GetAgeIconRefence(_userContainer.State.RaceState.CurrentRace));
}

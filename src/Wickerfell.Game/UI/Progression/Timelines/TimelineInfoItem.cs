/*
 * Holds the icon, texts and lock state of one age. TimelineInfoPresenter builds the items and sets
 * their locks. TimelineInfoItemPresenter listens to StateChanged to mirror the lock on a card.
 */
namespace Wickerfell.Game.UI.Progression.Timelines;

/// <summary>One age in the timeline overview.</summary>
public sealed class TimelineInfoItem(Sprite? icon, string name, string dateRange, string description)
{
    public event Action? StateChanged;

    public Sprite? Icon { get; private set; } = icon;
    public string Name => name;
    public string DateRange => dateRange;
    public string Description => description;
    public bool IsLocked { get; private set; }

    /// <summary>
    /// Raises the event even when the value is unchanged, so handlers must bear repeats.
    /// </summary>
    public void SetLocked(bool isLocked)
    {
        IsLocked = isLocked;
        StateChanged?.Invoke();
    }

    /// <summary>
    /// Raises no event; a card reads Icon when its presenter initializes.
    /// </summary>
    public void SetIcon(Sprite? icon) => Icon = icon;

    public sealed class TimelineInfoItemBuilder
    {
        private (Sprite? Icon, string Name, string DateRange, string Description) _values = (null, "", "", "");

        public TimelineInfoItemBuilder WithIcon(Sprite? icon) => With(_values with { Icon = icon });

        public TimelineInfoItemBuilder WithName(string name) => With(_values with { Name = name });

        public TimelineInfoItemBuilder WithDateRange(string dateRange) => With(_values with { DateRange = dateRange });

        public TimelineInfoItemBuilder WithDescription(string description) => With(_values with { Description = description });

        public TimelineInfoItem Build() => new(_values.Icon, _values.Name, _values.DateRange, _values.Description);

        /// <summary>
        /// Changes this builder and returns it for chaining; values left unset stay a null icon or
        /// empty text.
        /// </summary>
        private TimelineInfoItemBuilder With((Sprite?, string, string, string) values)
        {
            _values = values;
            return this;
        }
    }
}

using Wickerfell.Game.LiveEvents.Showcase;
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.LiveEvents.Models;

/// <summary>
/// The run-time model of one live event. Whatever must outlive the run is written through to <see cref="Save"/>.
/// </summary>
public abstract class GameEventBase(GameEventSavegame save)
{
    /// <summary>Raised when the event's strategy has started running it.</summary>
    public event Action? OnShowed;

    public GameEventSavegame Save { get; } = save;

    public int Id { get; private set; } = save.Id;

    public string Name { get; private set; } = "";

    public Sprite? Icon { get; private set; }

    public GameEventShowcaseToken ShowcaseToken { get; private set; } = new(save.ShowcaseSave);

    /// <summary>Only the battle pass reports its true kind, so choose behaviour by the model's class instead.</summary>
    public virtual GameEventType Type => default;

    public bool IsLocked { get; protected set; }

    /// <summary>Whether rewards earned earlier still wait to be handed over.</summary>
    public virtual bool HasUnclaimedRewards => false;

    public GameEventPanelType PanelType => Save.PanelType;

    public GameEventSlotType SlotType => Save.SlotType;

    public int SortOrder => Save.SortOrder;

    /// <summary>Seconds until the saved end date; negative after it.</summary>
    public float EventTimeLeft => (float)(Save.EndDateUtc - GlobalTime.UtcNow).TotalSeconds;

    /// <summary>Whether analytics has already been told that the event started.</summary>
    public abstract bool IsStartSent { get; }

    public abstract void SetStartSend(bool isSent);

    public void NotifyShowed() => OnShowed?.Invoke();

    /// <summary>The steps that every model's builder shares.</summary>
    public abstract class Builder<TBuilder, TEvent>(Func<GameEventSavegame, TEvent> create)
        where TBuilder : Builder<TBuilder, TEvent>
        where TEvent : GameEventBase
    {
        private readonly List<Action<TEvent>> _steps = [];
        private GameEventSavegame? _save;

        public TBuilder WithId(int id) => With(model => model.Id = id);

        public TBuilder WithName(string? name) => With(model => model.Name = name ?? "");

        public TBuilder WithIcon(Sprite? icon) => With(model => model.Icon = icon);

        public TBuilder WithShowcaseToken(GameEventShowcaseToken token) => With(model => model.ShowcaseToken = token);

        public TBuilder WithSave(GameEventSavegame save)
        {
            _save = save;
            return (TBuilder)this;
        }

        public TEvent Build()
        {
            var model = create(_save ?? throw new InvalidOperationException("An event cannot be built without its save."));
            _steps.ForEach(step => step(model));
            return model;
        }

        protected TBuilder With(Action<TEvent> step)
        {
            _steps.Add(step);
            return (TBuilder)this;
        }
    }

    private protected static T Required<T>(T? record)
        where T : class => record ?? throw new InvalidOperationException($"The event's save has no {typeof(T).Name}.");
}

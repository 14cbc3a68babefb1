using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;

namespace Wickerfell.Game.LiveEvents.Entries;

/// <summary>Drives one event's entry, and opens the event's popup when the entry is tapped or the showcase asks.</summary>
public abstract class GameEventPresenterBase(GameEventBase model, GameEventView view, IAudioService audio) : IDisposable
{
    private CancellationTokenSource _lifetime = new();
    private Task _opening = Task.CompletedTask;

    public GameEventBase Model { get; } = model;

    public GameEventView View { get; } = view;

    protected IAudioService Audio { get; } = audio;

    protected Subscriptions Subscriptions { get; } = new();

    /// <summary>Safe to call again, with or without a <see cref="Dispose"/> in between.</summary>
    public void Initialize()
    {
        var token = Model.ShowcaseToken;
        Subscriptions.Dispose();
        Subscriptions.Add(h => View.ButtonClicked += h, h => View.ButtonClicked -= h, OnClicked);
        Subscriptions.Add(h => token.Requested += h, h => token.Requested -= h, OnShowRequested);
        OnInitialize();
    }

    /// <summary>Also closes the popup, if it is open.</summary>
    public void Dispose()
    {
        Subscriptions.Dispose();
        _lifetime.Cancel();
        _lifetime = new();
        OnDispose();
    }

    protected static string TimerText(float seconds) => $"{seconds.ToCountdown()}</style>";

    protected abstract void OnInitialize();

    /// <summary>Ends once the popup has closed, which it must do when <paramref name="dismissed"/> is cancelled.</summary>
    protected abstract Task ShowPopup(CancellationToken dismissed);

    protected virtual void OnDispose()
    {
    }

    protected void SetupIcon() => View.SetIcon(Model.Icon);

    protected virtual void OnClicked()
    {
        Audio.PlayButtonSound();
        Open().Forget();
    }

    protected async Task ShowWithMarks()
    {
        Model.ShowcaseToken.MarkShown();
        await Open();
        Model.ShowcaseToken.MarkClosed();
    }

    private void OnShowRequested() => ShowWithMarks().Forget();

    // A double click must not stack two copies of the popup.
    private Task Open() => _opening.IsCompleted ? _opening = ShowPopup(_lifetime.Token) : _opening;
}

/*
 * Turns a click on the pause toggle into a held battle and an "End battle?" question. The click
 * handler pauses the game and starts the dialog task without awaiting it. On a yes the task stops
 * the battle and ends it as a defeat; after either answer it lifts the pause and enables the
 * toggle again. Battle start and stop show and hide the toggle, and subclasses decide through
 * IsAvailable whether it appears at all.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.UI.Framework.Results;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Framework.Hud.Pause;

/// <summary>The pause button: holds the battle and asks whether to give it up.</summary>
public abstract class PausePresenter : IStartGameListener, IStopGameListener, IPauseListener, IDisposable
{
    private readonly IAudioService _audioService;
    private readonly IAlertPopupProvider _alertPopupProvider;
    private readonly IGameManager _gameManager;

    protected PausePresenter(
        IAudioService audioService, IAlertPopupProvider alertPopupProvider, IGameManager gameManager, ToggleWithSpriteSwap view)
    {
        _audioService = audioService;
        _alertPopupProvider = alertPopupProvider;
        _gameManager = gameManager;
        PauseView = view;
        view.ButtonClicked += OnPausedClicked;
        view.SetPaused(gameManager.IsPaused);
        view.SetActive(false);
    }

    protected abstract bool IsAvailable { get; }

    private ToggleWithSpriteSwap PauseView { get; }

    public void OnStartBattle()
    {
        // A scene may be built while the last battle's pause still stands, and does not hear it being lifted.
        PauseView.SetPaused(_gameManager.IsPaused);
        PauseView.SetActive(IsAvailable);
    }

    public void OnStopBattle() => PauseView.SetActive(false);

    public void SetPaused(bool isPaused) => PauseView.SetPaused(isPaused);

    public void Dispose() => PauseView.ButtonClicked -= OnPausedClicked;

    private void OnPausedClicked()
    {
        // Stays disabled until the dialog task ends, so a second click cannot load another popup
        // on top of the first.
        PauseView.SetInteractable(false);
        _audioService.PlayButtonSound();
        _gameManager.SetPaused(true);
        AskToEndBattle().Forget();
    }

    private async Task AskToEndBattle()
    {
        using (var popup = await _alertPopupProvider.Load())
        {
            if (await popup.Value.AwaitForDecision("End battle?"))
            {
                _gameManager.StopBattle();
                _gameManager.EndBattle(GameResultType.Defeat, true);
            }
        }

        // Reached after the using block has released the popup, so the game does not resume
        // underneath the question.
        _gameManager.SetPaused(false);
        PauseView.SetInteractable(true);
    }
}

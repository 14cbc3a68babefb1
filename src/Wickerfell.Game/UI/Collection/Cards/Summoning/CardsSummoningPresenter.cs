/*
 * Keeps the summoning level and progress bar in step with the saved card collection, and opens the
 * odds popup on a click. A progress event may raise the level through UpgradeStateHandler, so this
 * class writes the account as well as showing it. Initialize needs an account to be present, and
 * Dispose must meet the same collection state to unsubscribe.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Collection.Cards.Summoning;

/// <summary>Shows the summoning level and raises it. Progress made while the cards screen is closed waits for it.</summary>
public sealed class CardsSummoningPresenter(
    SummoningView view, IUserContainer userContainer, ICardsConfigRepository config, IAudioService audioService) : IDisposable
{
    private readonly SingleFlow _popup = new();

    public bool IsMaxLevel => CardsState.CardsSummoningLevel >= config.MaxSummoningLevel;

    private ICardsCollectionStateReadonly CardsState => userContainer.State.CardsCollectionState;

    public void Initialize()
    {
        CardsState.CardsSummoningProgressChanged += OnSummoningProgressChanged;
        CardsState.CardsSummoningLevelChanged += OnLevelChanged;
        view.ButtonClicked += OnSummoningClicked;
        OnLevelChanged(CardsState.CardsSummoningLevel);
        // Catches up on cards counted before this subscription, and may raise the level at once.
        OnSummoningProgressChanged(CardsState.CardsSummoningProgressCount);
    }

    public void Dispose()
    {
        CardsState.CardsSummoningProgressChanged -= OnSummoningProgressChanged;
        CardsState.CardsSummoningLevelChanged -= OnLevelChanged;
        view.ButtonClicked -= OnSummoningClicked;
    }

    private void OnLevelChanged(int level) => view.SetLevel($"{level}");

    private void OnSummoningProgressChanged(int count)
    {
        // Loops because one large gain can pass several levels. The level is read anew on each
        // pass, so the loop ends only because the handler raises it.
        while (!IsMaxLevel)
        {
            var level = CardsState.CardsSummoningLevel;
            var reached = config.GetSummoningForLevel(level).AccumulatedCardsRequiredForLevel;
            var next = config.GetSummoningForLevel(level + 1);
            // Counts cards within the current level. If it was reached at 10 and the next needs 20
            // more, at 30 in total, a count of 25 shows 15/20 and a bar of 0.75, while 35 is cut
            // to 20 and raises the level.
            var progress = Math.Min(Math.Max(count - reached, 0), next.AccumulatedCardsRequiredForLevel - reached);
            if (progress < next.CardsRequiredForLevel)
            {
                view.SetProgress($"{progress}/{next.CardsRequiredForLevel}");
                view.SetProgress((float)progress / next.CardsRequiredForLevel);
                return;
            }

            userContainer.UpgradeStateHandler.ChangeCardSummoningLevel(level + 1);
        }

        // Reached only at the top level, where there is no next one to look up.
        OnLevelChanged(config.MaxSummoningLevel);
        view.SetProgress("max.");
        view.SetProgress(1);
    }

    private void OnSummoningClicked() => _popup.Run(async () =>
    {
        audioService.PlayButtonSound();
        using var popup = await new SummoningPopupProvider(new SummoningPopupPresenter(CardsState, config), audioService).Load();
        await popup.Value.ShowAndAwaitForExit();
    });
}

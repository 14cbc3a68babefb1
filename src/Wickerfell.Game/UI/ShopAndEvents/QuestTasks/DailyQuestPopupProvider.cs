/*
 * Opens the daily quest popup through the shared provider under the popup's own key. Construct
 * hands the view its presenter, audio and currency bank, which is why Show passes no factory for a
 * presenter to be made per showing.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

public interface IDailyQuestPopupProvider
{
    /// <summary>Ends when the player has closed the popup, or when <paramref name="dismissed"/> is cancelled.</summary>
    Task Show(CancellationToken dismissed);
}

public sealed class DailyQuestPopupProvider(DailyQuestPopupPresenter presenter, IAudioService audioService, CurrencyBank bank)
    : EventPopupProvider<DailyQuestPopup>(DailyQuestPopup.Key), IDailyQuestPopupProvider
{
    public Task Show(CancellationToken dismissed) => Show(dismissed, createPresenter: null);

    protected override void Construct(DailyQuestPopup view) => view.Construct(presenter, audioService, bank);
}

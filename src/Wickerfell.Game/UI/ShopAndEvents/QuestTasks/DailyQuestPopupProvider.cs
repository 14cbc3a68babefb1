using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

public sealed class DailyQuestPopupProvider(DailyQuestPopupPresenter presenter, IAudioService audioService, CurrencyBank bank)
    : EventPopupProvider<DailyQuestPopup>(DailyQuestPopup.Key)
{
    protected override void Construct(DailyQuestPopup view) => view.Construct(presenter, audioService, bank);
}

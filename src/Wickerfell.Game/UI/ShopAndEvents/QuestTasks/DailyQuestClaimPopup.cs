using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

/// <summary>Hands over what the player earned in the daily quest and did not collect in time.</summary>
[Template(Key)]
public sealed class DailyQuestClaimPopup(Node node) : LeftoversPopup(
    node, "Daily Quest", Theme.Icon("icons/gift", 240), "You earned these and left them behind. We kept them for you!")
{
    public const string Key = "DailyQuestClaimPopup";
}

public sealed class DailyQuestClaimPopupPresenter(DailyQuestEvent model, DailyQuestClaimPopup popup)
    : LeftoversPresenter(model, popup);

public interface IDailyQuestClaimPopupProvider
{
    /// <summary>Ends when the player has claimed, or when <paramref name="dismissed"/> is cancelled.</summary>
    Task Show(CancellationToken dismissed);
}

public sealed class DailyQuestClaimPopupProvider(DailyQuestEvent quest, IAudioService audioService)
    : EventPopupProvider<DailyQuestClaimPopup>(DailyQuestClaimPopup.Key), IDailyQuestClaimPopupProvider
{
    public Task Show(CancellationToken dismissed) => Show(dismissed, popup => new DailyQuestClaimPopupPresenter(quest, popup));

    protected override void Construct(DailyQuestClaimPopup view) => view.Construct(audioService);
}

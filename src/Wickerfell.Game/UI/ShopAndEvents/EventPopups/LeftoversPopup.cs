using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.UI.ShopAndEvents.EventPopups;

/// <summary>Lists the rewards that an event still owes. The only way out is to claim them.</summary>
public abstract class LeftoversPopup : EventPopupView
{
    private readonly BPEndListView _rewardsListView = new();
    private readonly Button _claimButton = Theme.Button("Claim", Tone.Confirm).Sized(440, 140);

    protected LeftoversPopup(Node node, string title, IElement picture, string message) : base(node, title)
    {
        // Over the popup with which the event's next cycle may introduce itself at the same moment.
        Frame.Canvas.SortOrder = Layer.Popup + 2;
        Frame.Toned(Tone.Premium).Body.With(picture, Theme.Body(message), _rewardsListView, _claimButton);
    }

    public event Action? OnClaim
    {
        add => _claimButton.Clicked += value;
        remove => _claimButton.Clicked -= value;
    }

    public void Construct(IAudioService audioService) => CloseOn(_claimButton, audioService, answer: false);

    public void InitRewards(IEnumerable<RewardItemModel> rewards)
    {
        foreach (var reward in rewards)
        {
            _rewardsListView.SpawnElement().Display(reward);
        }
    }
}

/// <summary>Fills a <see cref="LeftoversPopup"/> from its event, and asks the event to pay when the player claims.</summary>
public abstract class LeftoversPresenter
{
    protected LeftoversPresenter(RewardingEvent model, LeftoversPopup popup)
    {
        popup.InitRewards(model.UnclaimedRewards);
        popup.OnClaim += model.RequestClaimUnclaimedRewards;
    }
}

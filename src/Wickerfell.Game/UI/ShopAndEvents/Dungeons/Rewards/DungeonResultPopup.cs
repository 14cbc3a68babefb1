/*
 * Shows the prize of a won level with its pass points. Construct fills it from the presenter,
 * AwaitForDecision presents it, and closing calls the presenter's OnCollect.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Results;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Rewards;

/// <summary>The prize of a won dungeon level, paid as it shows. However it is closed, the gems arrive once.</summary>
[Template(Key)]
public sealed class DungeonResultPopup : ResultPopupView
{
    public const string Key = "DungeonResultPopup";

    private readonly Button _collectButton = Theme.Button("Collect", Tone.Confirm).Sized(440, 140);
    private DungeonResultPopupPresenter? _presenter;

    public DungeonResultPopup(Node node) : base(node, "shop/gems-5") => Frame.Toned(Tone.Premium).Body.With(_collectButton);

    public void Construct(IAudioService audioService, DungeonResultPopupPresenter presenter)
    {
        (_presenter, Title.Text) = (presenter, presenter.GetDungeonName());
        RewardView.SetIcon(presenter.GetRewardIcon());
        RewardView.SetAmount(presenter.GetRewardAmount());
        // Arguments are evaluated left to right, so the out variable is set before it is passed as
        // the second one.
        ShowPassPoints(presenter.GetRewardBattlePassAmount(out var isPassActive), isPassActive);
        CloseOn(_collectButton, audioService, answer: false);
    }

    public Task<bool> AwaitForDecision()
    {
        Confetti.Play();
        return Present();
    }

    /// <summary>
    /// Hooked to closing rather than to the Collect button; does nothing if Construct never ran.
    /// </summary>
    protected override void OnClosing() => _presenter?.OnCollect();
}

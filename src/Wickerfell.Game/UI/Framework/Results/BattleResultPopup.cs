/*
 * Shows what a battle earned and lets the player collect it or watch an advert to double it.
 * Construct fills in the amounts and connects the buttons to the presenter, so it must run before
 * ShowAndAwaitForExit, which dresses the popup for victory or defeat and waits. Collect closes the
 * popup directly; the advert closes it through the presenter's RewardVideoComplete.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Framework.Results;

/// <summary>The coins of a finished battle, with the offer to double them.</summary>
[Template(Key)]
public sealed class BattleResultPopup : ResultPopupView
{
    public const string Key = "BattleResultPopup";

    private readonly DoubleCoinsBtn _doubleCoinsBtn = new(new Node("Double"));
    private readonly Button _exitButton = Theme.Button("Collect", Tone.Neutral).Sized(400, 140);
    private readonly Subscriptions _subscriptions = new();
    private (IAudioService Audio, BattleResultPopupPresenter Presenter) _services;

    public BattleResultPopup(Node node) : base(node, "shop/coins-2") => Body.With(Theme.Row(_exitButton, _doubleCoinsBtn));

    public void Construct(IAudioService audioService, BattleResultPopupPresenter presenter)
    {
        // Set before anything else, since OnStateChanged on the next line already asks the
        // presenter whether an advert is ready.
        _services = (audioService, presenter);
        OnStateChanged();
        CloseOn(_exitButton, audioService, answer: false);
        _doubleCoinsBtn.ButtonClicked += audioService.PlayButtonSound;
        _doubleCoinsBtn.ButtonClicked += presenter.OnDoubleCoinsClicked;
        // The presenter is shared by successive popups, so these handlers must be removed when
        // this one goes; otherwise it would keep calling into a closed popup.
        _subscriptions.Add(h => presenter.StateChanged += h, h => presenter.StateChanged -= h, OnStateChanged);
        _subscriptions.Add(h => presenter.RewardVideoComplete += h, h => presenter.RewardVideoComplete -= h, OnVideoComplete);
        RewardView.SetIcon(presenter.GetRewardIcon());
        RewardView.SetAmount(presenter.GetRewardAmount());
        ShowPassPoints(presenter.GetRewardBattlePassAmount(out var isBPActive), isBPActive);
    }

    public async Task<bool> ShowAndAwaitForExit(GameResultType result)
    {
        var isVictory = result == GameResultType.Victory;
        (Title.Text, Rays.Enabled) = (isVictory ? "Victory!" : "Battle over", isVictory);
        if (isVictory)
        {
            Frame.Toned(Tone.Premium);
            Picture.Sprite = Art.Sprite("shop/coins-3");
            Confetti.Play();
            _services.Audio.PlayVictorySound();
        }

        // Both Collect and a finished advert answer false, whereas BattleResultPopupController
        // answers true when it shows no popup at all.
        var answer = await Present();
        _services.Presenter.TryToShowInterstitial();
        return answer;
    }

    protected override void OnClosing() => _subscriptions.Dispose();

    protected override void OnDestroyed() => _subscriptions.Dispose();

    /// <summary>
    /// The amount on show was read once in Construct and isn't refreshed after doubling; the popup
    /// closes instead, which also takes the double button away.
    /// </summary>
    private void OnVideoComplete() => Dismiss(false);

    private void OnStateChanged() => _doubleCoinsBtn.SetInteractable(_services.Presenter.IsAdsButtonInteractable());
}

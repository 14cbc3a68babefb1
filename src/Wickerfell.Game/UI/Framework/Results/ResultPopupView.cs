/*
 * Lays out the common body of the result popups: a picture with rays and confetti above a row of
 * rewards. Derived popups fill the parts through the protected members, and the pass points stay
 * hidden until ShowPassPoints is called with an active pass.
 */
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.Framework.Results;

/// <summary>The end of a fight: a picture before turning rays, what was won and, if there are any, the pass points.</summary>
public abstract class ResultPopupView : PopupView
{
    private readonly AmountView _battlePassRewardView = new AmountView(new Node("PassPoints"), 96).Hidden();

    protected ResultPopupView(Node node, string picture) : base(node, "")
    {
        _battlePassRewardView.SetIcon(Art.Sprite("icons/pass-point"));
        // The rays, picture and confetti already exist or are made within this expression; their
        // order in the plate sets the rays behind the picture and the confetti in front.
        Body.With(
            Theme.Plate(Plates.Sky, Rays, Picture = Theme.Icon(picture, 330), Confetti)
                .FillWidth().Tall(380).Masked(Plates.Sky.Radius),
            Theme.Row(RewardView, _battlePassRewardView).Spaced(64).Padded(20).FillWidth().On(Plates.Inset));
    }

    protected AmountView RewardView { get; } = new(new Node("Reward"), 130);

    protected Image Picture { get; }

    protected Image Rays { get; } = Flourish.Rays(1100, Color.White);

    protected ParticleEmitter Confetti { get; } = Flourish.Confetti();

    protected void ShowPassPoints(string amount, bool isPassActive)
    {
        // The amount is set even without an active pass; only the visibility depends on the pass.
        _battlePassRewardView.SetAmount(amount);
        _battlePassRewardView.SetActive(isPassActive);
    }
}

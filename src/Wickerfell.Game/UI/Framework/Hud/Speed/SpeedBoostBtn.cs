/*
 * Shows the offer while the model is Active or Loading, but takes clicks only when it is Active.
 */
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Framework.Hud.Speed;

/// <summary>Offers a faster battle for an advert.</summary>
public sealed class SpeedBoostBtn(Node node) : AdvertButton(node.Sized(260, 112), Tone.Confirm, "")
{
    public void Initialize(Action? callback) => ButtonClicked += callback;

    public void UpdateBtnState(SpeedBoostBtnModel model)
    {
        SetActive(model.State is BtnState.Active or BtnState.Loading);
        SetInteractable(model.State == BtnState.Active);
        // Outside Active the old text stays, so a loading button still shows its last offer.
        Offer.Text = model.State == BtnState.Active ? model.InfoText : Offer.Text;
    }
}

using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.ShopAndEvents.Wheel;

/// <summary>The wheel's button: free, or marked with an advert and waiting for one to load.</summary>
public sealed class SpinFurtuneWBtn : Component
{
    private const string FreeText = "Free!";
    private const string SpinText = "Spin";

    private readonly ThemedButton _button;
    private readonly CheckAdButton _checkAdButton;

    public SpinFurtuneWBtn(Node node) : base(node)
    {
        _button = new ThemedButton(node.Sized(460, 140), Tone.Confirm, SpinText, "icons/advert");
        _checkAdButton = new(_button, _button.Face.Add(Theme.Number("Loading...").At(0, 5)), _button.Content);
    }

    public event Action? ButtonClicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public void ConstructCheckAdButton(IAdsService adsService) => _checkAdButton.Construct(adsService);

    public void StartCheckAdBtn() => _checkAdButton.StartCheckAdAvalivable(AdType.Rewarded);

    public void StopCheckAdBtn() => _checkAdButton.StopCheckAd();

    public void SetFreeSpin(bool isFree)
    {
        StopCheckAdBtn();
        _checkAdButton.SetAdAvalivable(true);
        _button.Icon.Node.Active = !isFree;
        _button.Label.Text = isFree ? FreeText : SpinText;
    }

    /// <summary>Also stops waiting for an advert, whose arrival would switch the button on again.</summary>
    public void Disable()
    {
        StopCheckAdBtn();
        _button.Interactable = false;
    }
}

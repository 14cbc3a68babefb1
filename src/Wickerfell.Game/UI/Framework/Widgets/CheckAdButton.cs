/*
 * Polls the ads service in a routine and switches the button, the loading text and the panel
 * together. The routine ends at the first ready answer, so a later check needs another
 * StartCheckAdAvalivable.
 */
using Wickerfell.Game.Monetization.Ads;

namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>Keeps an advert's button waiting, with a loading text, until the advert is ready.</summary>
public sealed class CheckAdButton(Button button, Label loadingAdText, IElement adAvalivablePanel) : Component(button.Node)
{
    private const float CheckInterval = 0.5f;

    private IAdsService? _adsService;

    public void Construct(IAdsService adsService) => _adsService = adsService;

    public void StartCheckAdAvalivable(AdType adType)
    {
        // Leaves a single routine in charge of the button when the advert type changes.
        StopCheckAd();
        StartRoutine(Check(adType));
    }

    public void StopCheckAd() => StopAllRoutines();

    public void SetAdAvalivable(bool state) =>
        (loadingAdText.Enabled, button.Interactable, adAvalivablePanel.Node.Active) = (!state, state, state);

    private IEnumerator<Yield> Check(AdType adType)
    {
        // Comparing with true also covers the null of a missing service, so the button waits until
        // Construct has supplied one.
        while (_adsService?.IsAdReady(adType) != true)
        {
            SetAdAvalivable(false);
            yield return Yield.Seconds(CheckInterval);
        }

        SetAdAvalivable(true);
    }
}

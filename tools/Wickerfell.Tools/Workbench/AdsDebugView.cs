/*
 * Lays out two rows of advert controls and a debugger button, and leaves the work to its owner.
 * Clicks go out as events, and the owner answers through the setters, which change the status text
 * and say which buttons can be pressed. The view keeps no state of loading itself.
 */
namespace Wickerfell.Tools.Workbench;

/// <summary>Loads and shows each kind of advert by hand, with a line of status for each.</summary>
public sealed class AdsDebugView : Component
{
    private readonly Label _status = Theme.Caption("Rewarded");
    private readonly Label _interStatus = Theme.Caption("Interstitial");
    private readonly Button _load = Key("Load", Tone.Neutral);
    private readonly Button _show = Key("Show", Tone.Confirm);
    private readonly Button _interLoad = Key("Load", Tone.Neutral);
    private readonly Button _interShow = Key("Show", Tone.Confirm);

    /// <summary>
    /// Each handler looks its event up at the click, so owners may subscribe after construction,
    /// and a click with no subscriber does nothing.
    /// </summary>
    public AdsDebugView(Node node) : base(node)
    {
        // A local, as no setter needs it later.
        var debugger = Key("Debugger", Tone.Magic);
        new Stack(node, Axis.Vertical).Spaced(10).Padded(20).FillWidth().On(Plates.Panel).With(
            Theme.Row(_status, _load, _show).FillWidth(), Theme.Row(_interStatus, _interLoad, _interShow).FillWidth(), debugger);
        _load.Clicked += () => OnLoadClicked?.Invoke();
        _show.Clicked += () => OnShowClicked?.Invoke();
        _interLoad.Clicked += () => OnInterLoadClicked?.Invoke();
        _interShow.Clicked += () => OnInterShowClicked?.Invoke();
        debugger.Clicked += () => OnShowMediationDebuggerClicked?.Invoke();
    }

    public event Action? OnLoadClicked;

    public event Action? OnShowClicked;

    public event Action? OnInterLoadClicked;

    public event Action? OnInterShowClicked;

    public event Action? OnShowMediationDebuggerClicked;

    /// <summary>
    /// Replaces the whole caption, including the initial "Rewarded".
    /// </summary>
    public void SetStatus(string text) => _status.Text = text;

    public void SetInterStatus(string text) => _interStatus.Text = text;

    public void SetReadyToShow(bool isReady) => _show.Interactable = isReady;

    public void SetReadyToLoad(bool isReady) => _load.Interactable = isReady;

    public void SetInterReadyToShow(bool isReady) => _interShow.Interactable = isReady;

    public void SetInterReadyToLoad(bool isReady) => _interLoad.Interactable = isReady;

    /// <summary>
    /// Static because the field initialisers call it, and they run before the constructor body.
    /// </summary>
    private static ThemedButton Key(string text, Tone tone) => Theme.Button(text, tone).Sized(260, 88);
}

/*
 * Lays out the shared window of a pass and exposes its purchase button as an event. Header and
 * Rows start empty, for a subclass to fill; Rows already sits inside the scroll view.
 * PassPopupPresenter listens to OnPurchase and hides the button once the pass is bought.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.PassRows;

/// <summary>The window of a pass: a header, the two tracks side by side, and a button that sells the premium one.</summary>
public abstract class PassPopup : EventPopupView
{
    private readonly Button _purchaseButton =
        Theme.Button("Unlock premium", Tone.Premium, "icons/crown").Sized(620, 136).Named("Purchase");

    protected PassPopup(Node node, string title) : base(node, title)
    {
        // Property initializers run before this body, so Header and Rows already exist when they
        // are placed here.
        ScrollRect = Theme.Scroll(Rows).Fill(0, 4, 0, 4);
        Frame.Toned(Tone.Premium).Body.Spaced(20).Tall(1660).At(0, -30).With(
            Header,
            Theme.Row(TrackName("Free", Tone.Neutral), Theme.Spring(), TrackName("Premium", Tone.Premium)).FillWidth(22),
            Theme.Inset(ScrollRect).Fill(),
            _purchaseButton);
    }

    public event Action? OnPurchase
    {
        add => _purchaseButton.Clicked += value;
        remove => _purchaseButton.Clicked -= value;
    }

    public ScrollView ScrollRect { get; }

    protected Stack Header { get; } = Theme.Row().FillWidth();
    protected Stack Rows { get; } = Theme.Column().Spaced(0).Padded(0, 12);

    public virtual void Construct(IAudioService audioService)
    {
        CloseOnCancel(audioService);
        // The click sound is a second listener on the same button, independent of those added
        // through OnPurchase.
        _purchaseButton.Clicked += audioService.PlayButtonSound;
    }

    public void StatePurchaseButton(bool isShown) => _purchaseButton.Node.Active = isShown;

    public void Close() => Dismiss();

    private static Stack TrackName(string text, Tone tone) => Theme.Tag(Theme.Small(text), tone).Wide(270);
}

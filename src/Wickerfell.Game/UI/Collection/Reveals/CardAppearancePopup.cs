/*
 * Reveals drawn cards, using a large single view for one card and a grid for more. Construct must
 * come first, as it supplies the services that the rest relies on. ShowAnimationAndAwaitForExit
 * then sizes the grid, prepares a hidden face and a presenter for each card, and hands the base
 * class a list of delegates that play the appearances.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.UI.Collection.Cards;
using Wickerfell.Game.UI.Collection.Cards.Cells;
using Wickerfell.Game.UI.Framework.Lists;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.Collection.Reveals;

/// <summary>Reveals drawn cards: one alone with its name, or many in a grid. New and rarest cards ripple.</summary>
[Template(Key)]
public sealed class CardAppearancePopup : RevealScreen
{
    public const string Key = "CardAppearancePopup";

    private readonly CardView _singleView = new(new Node("Card"));
    private readonly Label _singleName = Theme.Title();
    private readonly Grid _group = Theme.Grid(4, 0, 0).Toward(Anchor.Center).Fill();
    private readonly DynamicGridLayout _dynamicGridLayout;
    private readonly Subscriptions _presenters = new();
    private (IAudioService Audio, IHapticService Haptic, IUIFactory Factory, CardAppearancePopupSettings Settings) _services;

    public CardAppearancePopup(Node node) : base(node, "Your cards")
    {
        _group.CentersLastRow = true;
        _dynamicGridLayout = new DynamicGridLayout(_group);
        // Stays hidden unless a single card is drawn, as it shares the stage with the grid.
        _singleView.Hide();
        Stage.With(_group, _singleView.Sized(600, 750).At(0, 60), _singleName.At(0, -420));
    }

    public void Construct(
        IAudioService audioService, IHapticService hapticService, IUIFactory uiFactory, CardAppearancePopupSettings settings) =>
        _services = (audioService, hapticService, uiFactory, settings);

    public Task<bool> ShowAnimationAndAwaitForExit(IReadOnlyList<CardModel> models)
    {
        // The columns and cell size are settled before any face is spawned into the grid.
        ApplySettings(models.Count);

        // Every face is spawned before the first shows, so that the grid does not shift as they appear.
        return Reveal(
            _services.Audio, [.. models.Select(model => InitCard(model, models.Count == 1 ? _singleView : SpawnCard()))]);
    }

    protected override void OnDestroyed() => _presenters.Dispose();

    private void ApplySettings(int amount)
    {
        // No range covers zero cards, so the grid then keeps its layout. Ten cards fall in the
        // range 10 to 16 and get 4 columns with a spacing of 24.
        if (_services.Settings.GetSettingsForAmount(amount) is { } settings)
        {
            _group.Columns = settings.ColumnsCount;
            _dynamicGridLayout.SetColumns(settings.ColumnsCount);
            _dynamicGridLayout.SetSpacing(settings.Spacing);
            _dynamicGridLayout.AdjustCellSize();
        }
    }

    private CardView SpawnCard()
    {
        var view = _services.Factory.GetCardView(_group.Node);
        // Hidden at first, so the face holds its place in the grid until its turn.
        view.Hide();
        return view;
    }

    private Appearance InitCard(CardModel model, CardView view)
    {
        var presenter = new CardPresenter(model, view);
        presenter.Initialize();
        // Kept until the popup is destroyed, because the appearance below still uses the presenter
        // after this method returns.
        _presenters.Add(presenter.Dispose);
        // Nothing plays yet: this delegate runs when the reveal reaches the card, and its result
        // tells whether the card rippled.
        return () =>
        {
            // Only a card shown alone is named; in the grid the label is emptied.
            _singleName.Text = view == _singleView ? model.Name : "";
            if (presenter.NeedIlluminationAnimation)
            {
                presenter.PlayRippleAppearanceAnimation(OnRipple);
            }
            else
            {
                presenter.PlaySimpleAppearanceAnimation();
            }

            return presenter.NeedIlluminationAnimation;
        };
    }

    /// <summary>
    /// Passed to the ripple animation, so the sound and vibration come when it calls back, and
    /// plain appearances have neither.
    /// </summary>
    private void OnRipple()
    {
        _services.Audio.PlayCardRippleSfx();
        _services.Haptic.DoPopVibration();
    }
}

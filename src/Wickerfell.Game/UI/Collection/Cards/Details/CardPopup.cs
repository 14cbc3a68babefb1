/*
 * Builds the detail layout once and fills it in Construct. A press on upgrade goes through the
 * presenter to the card record, whose events come back as StateChanged and refresh the button and
 * the passives. Subscriptions made here are registered with Showing together with the action that
 * undoes them.
 */
using Wickerfell.Game.UI.Collection.Cards.Cells;

namespace Wickerfell.Game.UI.Collection.Cards.Details;

/// <summary>One card in detail, where its copies are spent on levels.</summary>
[Template(Key)]
public sealed class CardPopup : DetailsPopup
{
    public const string Key = "CardPopup";

    private readonly CardItemView _cardItemView = new(new Node("Card"));
    private readonly Label _cardTypeLabel = Theme.Heading();
    private readonly Label _cardDescriptionLabel = Theme.Body();

    public CardPopup(Node node) : base(node) => Body.With(
        Theme.Row(_cardItemView.Sized(336, 470), Theme.Column(_cardTypeLabel, _cardDescriptionLabel).FillWidth())
            .Spaced(36).FillWidth(),
        Passives,
        UpgradeButton);

    public void Construct(CardPopupPresenter presenter, CollectionServices services)
    {
        Initialize(services, _cardItemView, presenter.Upgrade);
        Title.Text = presenter.GetName();
        (_cardTypeLabel.Text, _cardTypeLabel.Color) = (presenter.GetTypeName(), presenter.GetTypeColor());
        _cardDescriptionLabel.Text = presenter.GetDescription();

        var header = new CardItemPresenter(presenter.Model, _cardItemView, services);
        // The header only displays the card, since a clickable one would open another popup over
        // this one.
        header.InitializeNotClickable();
        Showing.Add(header.Dispose);

        presenter.Initialize();
        Showing.Add(presenter.Dispose);
        Showing.Add(h => presenter.StateChanged += h, h => presenter.StateChanged -= h, OnStateChanged);
        // StateChanged reports later changes only, so the first state is drawn by hand.
        OnStateChanged();

        void OnStateChanged()
        {
            UpgradeButton.Interactable = presenter.IsReadyForUpgrade;
            // The level is passed along with the boosts, so the passives must be shown anew after
            // each upgrade.
            Passives.ShowBoosts(presenter.GetBoosts(), presenter.Level, services.Icons);
        }
    }
}

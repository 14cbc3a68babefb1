/*
 * Lays out the Skills tab and forwards its lifecycle to a presenter. Construct links the two both
 * ways: the screen keeps the presenter and sets itself as the presenter's Screen. Showing, hiding,
 * activation and disposal are passed on from then, and do nothing before it. The presenter fills
 * the container, slots, counter and buttons exposed here.
 */
using Wickerfell.Game.UI.Framework.Attractors;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.Progression.Containers;

namespace Wickerfell.Game.UI.Collection.Skills.Tab;

/// <summary>The Skills tab: the equip slots, the grid of owned skills, and the two packs beside the pet feed.</summary>
[Template(Key)]
public sealed class SkillsScreen : PackScreen
{
    public const string Key = "SkillsScreen";

    private ISkillsScreenPresenter? _presenter;

    public SkillsScreen(Node node) : base(node, "icons/pet-feed")
    {
        var heading = Theme.Column(Theme.Number("In battle"), Theme.Caption("Each is cast once a battle")).Spaced(4);
        var feed = Theme.Column(Theme.Text(Styles.Caption, "Pet feed"), SkillsPetFeedView).Spaced(10);
        node.Add(Theme.Column(
                Theme.Row(heading.FillWidth(), SkillSlotListView).Spaced(16).Padded(26).FillWidth().On(Plates.Panel),
                Container.Fill(),
                Counter(feed.Tall(136).FillWidth()))
            .Fill(TabContainerScreen.ContentArea));
    }

    /// <summary>
    /// Created by an initializer, as are the next two views, so that the constructor's body can
    /// already place them in the layout.
    /// </summary>
    public SkillsContainer Container { get; } = new(new Node("Skills"));
    public SkillSlotListView SkillSlotListView { get; } = new(new Node("Slots"));
    public CurrencyView SkillsPetFeedView { get; } = new(new Node("PetFeed"), AttractableParticleType.SkillPotions);
    public TransactionButton X1SkillBtn => X1Button;
    public TransactionButton X10SkillBtn => X10Button;

    /// <summary>
    /// Needed before the tab is shown, because the presenter's opening step returns at once while
    /// its Screen is null.
    /// </summary>
    public void Construct(ISkillsScreenPresenter presenter) => (_presenter, presenter.Screen) = (presenter, this);

    public override void Dispose() => _presenter?.OnSkillScreenDisposed();

    protected override void OnShown() => _presenter?.OnSkillScreenOpened();

    protected override void OnHidden() => _presenter?.OnSkillScreenClosed();

    protected override void OnActiveChanged(bool isActive) => _presenter?.OnActiveChanged(isActive);
}

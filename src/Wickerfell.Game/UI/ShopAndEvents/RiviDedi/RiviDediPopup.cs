/*
 * Builds the trail's main popup: a header with the race's picture and a gem total, above a list of
 * rows. The presenter sets the header and asks for one row per point through
 * SpawnBattlePassItemView. The provider opens the popup by its key and gives it the audio service.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;
using Wickerfell.Game.UI.ShopAndEvents.Lists;
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

/// <summary>The RiviDedi: what the whole fund is worth, and a row for every age that pays.</summary>
[Template(Key)]
public sealed class RiviDediPopup : PassPopup
{
    public const string Key = "RiviDediPopup";

    private readonly Image _headerUnitImagee = Theme.Icon(220);
    private readonly AmountView _totatRewardsView = new(new Node("Total"), 104);
    private readonly RiviDediListView _listView;

    public RiviDediPopup(Node node) : base(node, "Gem Trail")
    {
        // The list is built on the base popup's Rows node, so spawned rows land in its layout.
        _listView = new RiviDediListView(Rows.Node);
        _totatRewardsView.SetIcon(Art.Sprite("icons/gem"));
        Header.Padded(40, 6).On(Plates.Sky).With(
            _headerUnitImagee, Theme.Column(Theme.Body("Evolve and collect up to"), _totatRewardsView).Spaced(6).FillWidth());
    }

    /// <summary>
    /// Only Dog has its own branch, so a race not yet chosen shows the cat picture.
    /// </summary>
    public static Sprite PictureOf(Race race) => Art.Sprite(race == Race.Dog ? "events/rivi-dedi-dog" : "events/rivi-dedi-cat");

    public void SetRaceIcon(Race race) => _headerUnitImagee.Sprite = PictureOf(race);

    public void SetAmoutLeft(string text) => _totatRewardsView.SetAmount(text);

    public RiviDediItem SpawnBattlePassItemView() => _listView.SpawnElement();
}

public sealed class RiviDediPopupProvider(IAudioService audioService) : EventPopupProvider<RiviDediPopup>(RiviDediPopup.Key)
{
    protected override void Construct(RiviDediPopup view) => view.Construct(audioService);
}

/*
 * Defines the popup for rewards left over from an ended event, along with its presenter and
 * provider. The shared leftovers classes do the work, and this code adds the texts and a picture
 * that depends on the player's race. The provider's Construct supplies audio first, then the
 * header.
 */
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

/// <summary>Hands over what was reached but not claimed in a RiviDedi that has ended.</summary>
[Template(Key)]
public sealed class RiviDediEndedPopup : LeftoversPopup
{
    public const string Key = "RiviDediEndedPopup";

    private readonly Image _headerImage;

    /// <summary>
    /// The picture is made here so that one and the same image reaches both the base layout and the
    /// field that InitHeader changes later.
    /// </summary>
    public RiviDediEndedPopup(Node node) : this(node, Theme.Icon(300))
    {
    }

    private RiviDediEndedPopup(Node node, Image picture)
        : base(node, "Trail ended", picture, "You earned these by evolving\nand have not claimed them yet.") =>
            _headerImage = picture;

    public void InitHeader(Race race) => _headerImage.Sprite = RiviDediPopup.PictureOf(race);
}

public sealed class RiviDediEndedPopupPresenter(RiviDediEvent fund, RiviDediEndedPopup popup) : LeftoversPresenter(fund, popup);

public sealed class RiviDediEndedPopupProvider(IAudioService audioService, IUserContainer userContainer)
    : EventPopupProvider<RiviDediEndedPopup>(RiviDediEndedPopup.Key)
{
    protected override void Construct(RiviDediEndedPopup view)
    {
        view.Construct(audioService);
        view.InitHeader(userContainer.State.RaceState.CurrentRace);
    }
}

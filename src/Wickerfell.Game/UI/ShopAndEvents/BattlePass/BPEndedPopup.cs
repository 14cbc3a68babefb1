/*
 * Shows the rewards left unclaimed when a battle pass ends. The popup only passes title, icon and
 * text to LeftoversPopup, and the presenter passes the event on to LeftoversPresenter. The
 * provider registers the view's key and gives the view its audio service.
 */
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.BattlePass;

/// <summary>Hands over what was reached but not claimed in a pass that has ended.</summary>
[Template(Key)]
public sealed class BPEndedPopup(Node node) : LeftoversPopup(
    node,
    "Pass ended",
    Theme.Icon("events/battle-pass", 280),
    "You earned these in the last Battle Pass\nand have not claimed them yet.")
{
    public const string Key = "BattlePassEndPopup";
}

public sealed class BPEndedPopupPresenter(BattlePassEvent pass, BPEndedPopup popup) : LeftoversPresenter(pass, popup);

public sealed class BPEndedPopupProvider(IAudioService audioService) : EventPopupProvider<BPEndedPopup>(BPEndedPopup.Key)
{
    protected override void Construct(BPEndedPopup view) => view.Construct(audioService);
}

/*
 * Adds a countdown pill to the shared pass purchase popup. The title, the picture and the three
 * selling points go to the base constructor, so this class owns just the timer label. The provider
 * hands the view its audio service.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.BattlePass;

/// <summary>Sells the battle pass's premium track for the running cycle.</summary>
[Template(Key)]
public sealed class BPPurchasePopup : PassPurchasePopup
{
    public const string Key = "BattlePassPurchasePopup";

    private readonly Label _timeToEndLaybel = Theme.Small();

    public BPPurchasePopup(Node node) : base(
        node,
        "Premium Pass",
        Theme.Icon("events/battle-pass", 330).Bobbing(8, 2.4f),
        "A richer reward on every level",
        "Levels you have reached pay at once",
        "Lasts until this pass ends") =>
        Body.With(Theme.Row(Theme.Icon("icons/timer", 56), _timeToEndLaybel)
            .Spaced(10).Padded(20, 8).On(Plates.Pill).Over(Anchor.Top, 0, -500));

    /// <summary>
    /// Expects text that is already formatted; the presenter calls it once on opening and then on
    /// timer ticks.
    /// </summary>
    public void SetTimeToEnd(string time) => _timeToEndLaybel.Text = time;
}

public sealed class BPPurchasePopupProvider(IAudioService audioService) : EventPopupProvider<BPPurchasePopup>(BPPurchasePopup.Key)
{
    protected override void Construct(BPPurchasePopup view) => view.Construct(audioService);
}

/*
 * Lays out samples of the theme's widgets on two pages, one for the loose widgets and one for a
 * popup. Each sample is built with fixed captions and figures, so the pages need no running game
 * or save. A new widget or state shows up here only once it is added by hand.
 */
namespace Wickerfell.Tools.Sheets;

/// <summary>Every widget of the theme.</summary>
public sealed class KitSheet : ISheet
{
    public void Draw(Easel easel)
    {
        // These four are made ahead of the layout because their states are set through properties:
        // a disabled price, a selected tab, a switch that is on and a bar at 0.6. Some stand
        // beside a counterpart left as it was made, such as the second switch.
        var (unaffordable, tab, on, bar) =
            (Theme.PriceButton("<color=red>1.5k"), Theme.Tab("Upgrades"), Theme.Switch(), Theme.Bar(Tone.Food));
        (unaffordable.Interactable, tab.IsSelected, on.IsOn, bar.Value, bar.Label.Text) = (false, true, true, 0.6f, "14");
        easel.Page("kit", Theme.Column(
            Theme.Row(Theme.Pill("icons/coin", "1.25k"), Theme.Title("Title"), Theme.Pill("icons/gem", "980")),
            Theme.Row(Theme.Text(Styles.Giant, "Giant"), Theme.Heading("Heading"), Theme.Number("0.42/s"), Theme.Small("Small")),
            Theme.Row(
                Theme.Button("Confirm", Tone.Confirm), Theme.Button("A caption that must shrink", Tone.Magic),
                Theme.CloseButton()),
            Theme.Row(Theme.PriceButton("212"), unaffordable, Theme.IconButton("icons/gear", Tone.Neutral)),
            Theme.Row(tab, Theme.Tab("Evolution").With(Theme.Pin())),
            Theme.Row(
                Theme.Inset(Theme.Icon("icons/food-cat", 140)).Sized(170),
                Theme.Column(Theme.Text(Styles.Body, "Food production"), Theme.Heading("0.42/s")).Spaced(0).Toward(Anchor.Left)
                    .FillWidth(),
                Theme.PriceButton("212")).Padded(24).Wide(1000).On(Plates.Panel),
            Theme.Column(
                Theme.Body("Sentences wrap, and may be <style=Green>green</style>, <color=red>red</color>, "
                    + "<size=60>large</size> or "
                    + "hold a <sprite name=\"paw\">."),
                Theme.Row(bar, on, Theme.Switch(), Theme.Tag("NEW", Tone.Alert)))
                .Padded(32).Wide(1000).On(Plates.Panel)).Spaced(48));

        // Theme.Popup builds into the node it is given, so the node is made first and then handed
        // to the easel as the page's content.
        var popup = new Node();
        Theme.Popup(
            popup, "Enjoying Wickerfell?", Theme.Icon("mascots/cat", 320), Theme.Body("A popup is as tall as what it holds."),
            Theme.Row(Theme.Button("Not now", Tone.Neutral), Theme.Button("Rate", Tone.Confirm))).AddCloseButton();
        easel.Page("kit-popup", popup);
    }
}

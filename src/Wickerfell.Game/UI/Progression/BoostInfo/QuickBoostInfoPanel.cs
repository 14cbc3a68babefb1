/*
 * Builds one button whose face is a row of boost items, one per boost type, followed by an info
 * icon. Clicks on the strip surface as Clicked, and a presenter fills the items.
 */
using Wickerfell.Game.BattleExtensions.Boosts;

namespace Wickerfell.Game.UI.Progression.BoostInfo;

/// <summary>The five total multipliers on one strip, which opens the boost popup.</summary>
public sealed class QuickBoostInfoPanel : Component
{
    private readonly SquashButton _button;

    public QuickBoostInfoPanel(Node node) : base(node)
    {
        // Each item carries its type, by which the presenter finds its model. The row below
        // spreads this list, so it must be built first.
        Items =
            [.. Boost.GetBoostTypes().Select(type => new BoostInfoItem(new Node($"{type}"), Styles.Small, 56, type).FillWidth())];
        _button = new SquashButton(node);
        _button.Face.Add(
            Theme.Row([.. Items, Theme.Icon("icons/info", 56)]).Spaced(8).Padded(26, 0, 18, 0).Fill().On(Plates.Pill));
    }

    public event Action? Clicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public IReadOnlyList<BoostInfoItem> Items { get; }
}

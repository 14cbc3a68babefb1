/*
 * Draws one level of the pass: a free and a paid cell from PassRow, plus a level badge. The
 * presenter drives it through SetLevel and PlayReached, and BattlePassListView builds the rows.
 */
using Wickerfell.Game.UI.ShopAndEvents.Lists;
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.BattlePass;

/// <summary>One level of the battle pass. Level 0 wears a paw for a number.</summary>
public sealed class BattlePassItem : PassRow
{
    private readonly Label _lvlLaybel = Theme.Number().Fill(12);
    private readonly Image _paw = Theme.Icon("icons/paw", 58);
    private readonly Plate _levelImage = Theme.Plate(Plates.Badge(Tone.Disabled)).Sized(104);

    public BattlePassItem(Node node)
        : base(node, 204, 290, new(new Node("Free"), Tone.Neutral), new(new Node("Paid"), Tone.Premium)) =>
        node.Add(_levelImage.With(_lvlLaybel, _paw));

    public void SetLevel(int level, bool canTake)
    {
        // Number and paw exclude each other: level 0 gives an empty text and the paw, level 3
        // gives "3" and no paw.
        _lvlLaybel.Text = level == 0 ? "" : $"{level}";
        _paw.Node.Active = level == 0;
        _levelImage.Style = Plates.Badge(canTake ? Tone.Confirm : Tone.Disabled);
    }

    public void PlayReached() => _levelImage.Punch(1.5f);
}

public sealed class BattlePassListView(Node node) : ListView<BattlePassItem>(node, () => new BattlePassItem(new Node("Level")));

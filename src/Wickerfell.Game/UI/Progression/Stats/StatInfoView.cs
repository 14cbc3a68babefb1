/*
 * Shows one stat row whose icon and label are shared with an animation, and a list that spawns
 * such rows in one text style.
 */
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.Progression.Stats;

/// <summary>One stat of a warrior: its icon and its value.</summary>
public sealed class StatInfoView : Component
{
    private readonly Image _statIcon = Theme.Icon(52).At(Anchor.Left);
    private readonly Label _valueLabel;
    private readonly StatInfoItemAnimation _animation;

    public StatInfoView(Node node, TextStyle style) : base(node)
    {
        _valueLabel = Theme.Text(style).Aligned(TextAlign.Left).Fill(66, 0, 0, 0);
        node.Tall(56).FillWidth().With(_statIcon, _valueLabel);
        _animation = new StatInfoItemAnimation(node, _statIcon, _valueLabel);
    }

    public void SetIcon(Sprite? icon) => _statIcon.Sprite = icon;

    public void SetValue(string text) => _valueLabel.Text = text;

    /// <summary>
    /// Play takes the current sprite as the one to restore, so SetIcon must come first; shownText
    /// stays for 2 s (1 + 1) before newText replaces it.
    /// </summary>
    public void AddStat(string shownText, string newText) => _animation.Play(shownText, newText);

    public void Cleanup() => _animation.Cleanup();
}

public sealed class StatInfoListView(Node node, TextStyle style)
    : ListView<StatInfoView>(node, () => new StatInfoView(new Node("Stat"), style));

/*
 * Lets UnitUpgradePresenter fill the card, switch it between locked and open, and hear its info
 * clicks. SetLocked changes the look at once, while PlayOpened only adds the effects and unlocks
 * nothing itself.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.Progression.Stats;

namespace Wickerfell.Game.UI.Progression.Upgrades;

/// <summary>A warrior's card: a silhouette with a price, or a portrait with a name and stats.</summary>
public sealed partial class UnitUpgradeView : Component
{
    /// <summary>
    /// Hands subscribers straight to the info button, so the card keeps no handler list of its own.
    /// </summary>
    public event Action? InfoClicked
    {
        add => _infoButton.Clicked += value;
        remove => _infoButton.Clicked -= value;
    }

    public UnitType Type { get; }
    public TransactionButton TransactionButton { get; }
    public StatInfoListView StatInfoListViews { get; }

    public void SetName(string text) => _unitNameLabel.Text = text;

    public void SetIcon(Sprite? icon) => _unitIcon.Sprite = icon;

    /// <summary>
    /// Exactly one of the two groups is active afterwards. Locking also disables the portrait
    /// button, so a closed warrior's stats cannot be opened by a click.
    /// </summary>
    public void SetLocked(bool isLocked)
    {
        _background.Style = isLocked ? Plates.Inset : Plates.Sky;
        _unitIcon.Color = isLocked ? Palette.Silhouette : Color.White;
        _infoButton.Interactable = _unlockedParts.Active = !isLocked;
        _lockedParts.Active = isLocked;
    }

    public void PlayOpened()
    {
        _unitIcon.Punch(1.35f);
        _sparks.Play();
    }
}

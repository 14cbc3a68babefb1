namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>
/// The look of a picture tab: one sprite while highlighted and another while not, with a locked icon and caption.
/// </summary>
public sealed class ToggleButtonView(Node node, Image changableImage, Sprite activeSprite, Sprite inactiveSprite)
    : Component(node)
{
    public (Image Holder, Sprite Active, Sprite Locked)? Icon { get; init; }

    public (Label Unlocked, Label Locked)? Texts { get; init; }

    /// <summary>Shows the icon only while locked.</summary>
    public bool HideLockIcon { get; init; }

    public void Highlight() => changableImage.Sprite = activeSprite;

    public void UnHighlight() => changableImage.Sprite = inactiveSprite;

    public void SetIcon(bool isLocked)
    {
        if (Icon is var (holder, active, locked))
        {
            (holder.Sprite, holder.Enabled) = (isLocked ? locked : active, isLocked || !HideLockIcon);
        }
    }

    public void SetText(bool isLocked)
    {
        if (Texts is var (unlocked, locked))
        {
            (unlocked.Enabled, locked.Enabled) = (!isLocked, isLocked);
        }
    }
}

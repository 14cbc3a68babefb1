/*
 * Draws one running event as a button with an icon, ring, reward, pin and info strips. Show takes
 * a whole GameEventSlotState and overwrites what the previous one left visible, so callers need no
 * reset between states. The icon, the pin's side and the sibling order lie outside that state and
 * have their own setters. GameEventsNewListView pools these views, so a reused one keeps its last
 * icon, pin side and click handlers until they are replaced.
 */
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.ShopAndEvents.Lists;
using Wickerfell.Game.UI.ShopAndEvents.RewardCells;

namespace Wickerfell.Game.UI.ShopAndEvents.EventSlots;

/// <summary>A running event's round entry on the start-battle screen.</summary>
public sealed partial class GameEventView : Component
{
    /// <summary>
    /// Handlers go straight to the inner button, so each must be removed again or it stays on a
    /// pooled view.
    /// </summary>
    public event Action? ButtonClicked
    {
        add
        {
            _button.Clicked += value;
            Log.Info($"GameEventView {Node.Name} Subscribed");
        }
        remove
        {
            _button.Clicked -= value;
            Log.Info($"GameEventView {Node.Name} Un Subscribed");
        }
    }

    public EventInfoView InfoView { get; } = new(new Node("Info"));
    public EventInfoView ProgressView { get; } = new(new Node("Progress"));
    /// <summary>
    /// 176 / 2 - 13 gives 75, which lies between half the inner plate, 67, and half the outer one,
    /// 88.
    /// </summary>
    public RadialProgressBar RadialProgressBar { get; } = new(new Node("Ring"), Diameter / 2 - 13);
    public AmountView RewardView { get; } = new(new Node("Reward"), 48);
    public ParticleAttractor Attractor { get; }

    public void Show(GameEventSlotState state)
    {
        SetActive(!state.IsHidden);
        SetColorState(state.Color);
        InfoView.SetInfo(state.Info);
        _button.Interactable = !state.IsLocked;
        SetLockImageActive(state.IsLocked);

        RadialProgressBar.SetActive(state.Ring is not null);
        RadialProgressBar.UpdateBar(state.Ring ?? 0);

        RewardView.SetActive(state.Reward is not null);
        RewardView.SetIcon(state.Reward?.Icon);
        // Without a reward this writes a bare "x", which stays unseen because the cell was hidden
        // above.
        RewardView.SetAmount($"x{state.Reward?.Amount.ToCompactFormat()}");

        _pin.SetActive(state.Pin is not null);
        // Matches only when there is a pin; a hidden pin keeps its old text and tone.
        if (state.Pin is var (text, type))
        {
            _pin.SetInfo(text);
            _pin.SetPinSprite(type);
        }
    }

    public void SetIcon(Sprite? icon) => _iconHolder.Sprite = icon;

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetSiblingIndex(int index) => Node.SiblingIndex = index;

    public int GetSiblingIndex() => Node.SiblingIndex;

    /// <summary>The pin goes to the side that faces the middle of the screen.</summary>
    public void SetupPin(GameEventPanelType panel) =>
        _pin.SetPosition(new(panel == GameEventPanelType.Right ? -PinOffset : PinOffset, PinOffset));

    public void SetColorState(GameEventSlotColorState state) =>
        SetColorStateData(state == GameEventSlotColorState.Open ? GameEventSlotColorData.Open : GameEventSlotColorData.Regular);

    private void SetColorStateData(GameEventSlotColorData data)
    {
        _outerBackground.Style = Plates.Raised(data.OuterBg, Diameter) with { Gloss = 0, Lip = 0 };
        _innerBackground.Style = Plates.Badge(data.InnerBg);
        InfoView.SetTone(data.InfoViewBg);
        ProgressView.SetTone(data.ProgressViewBg);
    }

    private void SetLockImageActive(bool isLocked)
    {
        _lockImage.Node.Active = isLocked;
        _iconHolder.Flash = new Flash(Tone.Disabled.Shade, isLocked ? 0.65f : 0);
    }
}

public sealed class GameEventsNewListView(Node node) : ListView<GameEventView>(node, () => new GameEventView(new Node("Event")));

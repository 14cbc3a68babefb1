/*
 * Draws one reward cell of a pass as layers on the face of a squash button: plate, icon with
 * amount, claim tag and corner mark. The cell keeps no reward state of its own. Its owner sets
 * sprite and amount, then calls either SetIsTakenAndCanTake or SetLocked, and both of these set
 * the plate, tag, mark and clickability. Taps leave through OnButtonClick.
 */
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.PassRows;

/// <summary>One reward of a pass: out of reach, ready, claimed, or locked until its track is bought.</summary>
public class BattlePassRewardView : Component
{
    private readonly Tone _tone;
    private readonly Plate _panel = Theme.Plate(Plates.Inset).Fill();
    private readonly AmountView _rewardAmountView = new(new Node("Amount"), 92);
    private readonly Stack _claimTag = Theme.Tag("Claim", Tone.Confirm).Over(Anchor.Bottom, 0, 6);
    private readonly Image _checkMark = Theme.Icon(70).Over(Anchor.TopRight, -22, -20);
    private readonly AlphaGroup _content;
    private readonly SquashButton _button;

    public BattlePassRewardView(Node node, Tone tone) : base(node)
    {
        _tone = tone;
        _content = new AlphaGroup(_rewardAmountView.Node);
        _button = new SquashButton(node);
        _button.Face.With(_panel, _rewardAmountView.At(0, 8), _claimTag, _checkMark);
    }

    public event Action? OnButtonClick
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public void SetSprite(Sprite? icon) => _rewardAmountView.SetIcon(icon);

    public virtual void SetAmount(uint amount) => SetAmountText(amount.ToCompactFormat(999));

    public virtual void SetIsTakenAndCanTake(bool isTaken, bool canTake)
    {
        // SetCanTake must run before SetIsTaken, because both write the plate's style and the look
        // of a taken reward has to win. With both flags true the cell ends up flat, faded and not
        // clickable.
        SetCanTake(canTake && !isTaken);
        SetLockIcon(false);
        SetIsTaken(isTaken);
    }

    /// <summary>The look of a reward whose track is not bought.</summary>
    public virtual void SetLocked()
    {
        SetCanTake(false);
        SetLockIcon(true);
        StateCheckMark(true);
    }

    public void PlayClaimed() => _checkMark.Punch(2);

    protected void SetAmountText(string text) => _rewardAmountView.SetAmount(text);

    protected void SetStateButton(bool isInteractable) => _button.Interactable = isInteractable;

    private void SetCanTake(bool canTake)
    {
        _panel.Style = canTake ? Plates.Raised(_tone) : Plates.Outlined(Color.Lerp(_tone.Face, Palette.Panel, 0.6f), 30);
        _claimTag.Node.Active = canTake;
        SetStateButton(canTake);
    }

    private void SetIsTaken(bool isTaken)
    {
        StateCheckMark(isTaken);
        _content.Alpha = isTaken ? 0.5f : 1;
        // When false there is nothing to undo here, since SetCanTake has just written the plate.
        if (isTaken)
        {
            _panel.Style = Plates.Inset with { Fill = Tone.Paper.Shade };
        }
    }

    private void StateCheckMark(bool isShown) => _checkMark.Node.Active = isShown;

    /// <summary>
    /// The corner image serves as both lock and check, so showing it with StateCheckMark(true)
    /// gives whichever sprite was set here last.
    /// </summary>
    private void SetLockIcon(bool isLock) => _checkMark.Sprite = Art.Sprite(isLock ? "icons/lock" : "icons/check");
}

using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.PassRows;

/// <summary>What one reward cell of a pass shows.</summary>
public sealed record PassViewDTO(Sprite? Sprite, uint RewardValue, bool CanTake, bool IsTaken)
{
    public PassViewDTO(RewardItemModel reward, bool canTake)
        : this(reward.Icon, (uint)reward.Amount, canTake, reward.IsRewardClaimed)
    {
    }
}

/// <summary>One reward of a pass: out of reach, ready, claimed, or locked until its track is bought.</summary>
public class BattlePassRewardView : Component
{
    private readonly Tone _tone;
    private readonly Plate _panel = Theme.Plate(Plates.Inset).Fill();
    private readonly AmountView _rewardAmountView = new(new Node("Amount"), 92);
    private readonly Stack _claimTag = Theme.Tag("Claim", Tone.Confirm).Over(Anchor.Bottom, 0, 6);
    private readonly Image _checkMark = Theme.Icon("icons/check", 72).Over(Anchor.TopRight, -22, -20);
    private readonly Image _lock = Theme.Icon("icons/lock", 68).Over(Anchor.TopRight, -22, -20);
    private readonly AlphaGroup _content;
    private readonly SquashButton _button;

    public BattlePassRewardView(Node node, Tone tone) : base(node)
    {
        _tone = tone;
        _content = new AlphaGroup(_rewardAmountView.Node);
        _button = new SquashButton(node);
        _button.Face.With(_panel, _rewardAmountView.At(0, 8), _claimTag, _checkMark, _lock);
    }

    public event Action? OnButtonClick
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public virtual void Show(PassViewDTO reward, bool isAvalivable)
    {
        var isTaken = isAvalivable && reward.IsTaken;
        var isReady = isAvalivable && reward is { CanTake: true, IsTaken: false };
        _rewardAmountView.SetIcon(reward.Sprite);
        _rewardAmountView.SetAmount(reward.RewardValue.ToCompactFormat(999));
        _panel.Style = isReady ? Plates.Raised(_tone)
            : isTaken ? Plates.Inset with { Fill = Tone.Paper.Shade }
            : Plates.Outlined(Color.Lerp(_tone.Face, Palette.Panel, 0.6f), 30);
        _content.Alpha = isTaken ? 0.5f : 1;
        _button.Interactable = _claimTag.Node.Active = isReady;
        _checkMark.Node.Active = isTaken;
        _lock.Node.Active = !isAvalivable;
    }

    public void SetStateButton(bool isInteractable) => _button.Interactable = isInteractable;

    public void PlayClaimed() => _checkMark.Punch(2);
}

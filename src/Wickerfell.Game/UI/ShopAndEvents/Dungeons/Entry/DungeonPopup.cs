/*
 * Shows one dungeon's level choice and redraws it from DungeonPopupPresenter. Construct fills in
 * the fixed parts, wires the buttons and subscribes to StateChanged; AwaitForDecision then
 * presents the popup. The arrows only ask the presenter to move, and the new level comes back
 * through StateChanged. Destroying the popup drops that subscription.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;

/// <summary>The door of one dungeon: which level, for what prize, with how many keys left.</summary>
[Template(Key)]
public sealed class DungeonPopup : PopupView
{
    public const string Key = "DungeonPopup";

    private readonly Image _picture = Theme.Icon(0).Fitted(ImageFit.Cover).Fill();
    private readonly Label _difficulty = Theme.Text(Styles.Giant).Sized(380, 130);
    private readonly Button _previousDifficultyBtn = Theme.IconButton("icons/arrow-left", Tone.Neutral).Named("Previous");
    private readonly Button _nextDifficultyBtn = Theme.IconButton("icons/arrow-right", Tone.Neutral).Named("Next");
    private readonly Button _enterButton = Theme.Button("Enter", Tone.Confirm).Sized(440, 140);
    private readonly AmountView _rewardView = new(new Node("Reward"), 100);
    private readonly AmountView _amountView = new(new Node("Balance"), 100);
    /// <summary>
    /// Holds the link to the presenter's event, which would otherwise keep calling into a destroyed
    /// popup.
    /// </summary>
    private readonly Subscriptions _subscriptions = new();

    public DungeonPopup(Node node) : base(node, "")
    {
        Frame.Toned(Tone.Magic).Body.With(
            Theme.Group(_picture).FillWidth().Tall(320).Masked(Plates.Inset.Radius),
            Theme.Group(_previousDifficultyBtn.At(-280, 0), _difficulty, _nextDifficultyBtn.At(280, 0)).FillWidth().Tall(130),
            Theme.Row(Captioned("Prize", _rewardView), Captioned("Entries", _amountView)).FillWidth(),
            _enterButton);

        static Stack Captioned(string caption, IElement value) =>
            Theme.Column(Theme.Caption(caption), value).Spaced(4).Padded(16).FillWidth().On(Plates.Inset);
    }

    /// <summary>
    /// Call once per popup: a second call would add the click handlers again, and one press would
    /// move two levels.
    /// </summary>
    public void Construct(IAudioService audioService, DungeonPopupPresenter presenter)
    {
        CloseOnCancel(audioService, answer: false);
        (Title.Text, _picture.Sprite) = (presenter.GetDungeonName(), presenter.GetPicture());
        _rewardView.SetIcon(presenter.GetRewardIcon());
        _previousDifficultyBtn.Clicked += OnPreviousClicked;
        _nextDifficultyBtn.Clicked += OnNextClicked;
        _enterButton.Clicked += presenter.OnEnter;
        // The add and remove actions are handed over together, so that disposing _subscriptions
        // can detach the same handler.
        _subscriptions.Add(h => presenter.StateChanged += h, h => presenter.StateChanged -= h, OnStateChanged);
        // StateChanged reports only later changes, so the first values have to be drawn by hand.
        OnStateChanged();

        // Sets no label itself; the text follows when the model's LevelChanged reaches
        // OnStateChanged.
        void OnPreviousClicked()
        {
            presenter.MovePrevious();
            audioService.PlayButtonSound();
        }

        void OnNextClicked()
        {
            presenter.MoveNext();
            audioService.PlayButtonSound();
        }

        // Rereads everything that depends on level, balance or advert readiness, so a single event
        // serves all three.
        void OnStateChanged()
        {
            _difficulty.Text = presenter.GetDifficulty();
            _amountView.SetIcon(presenter.GetIcon());
            _amountView.SetAmount(presenter.GetBalance());
            _rewardView.SetAmount(presenter.GetRewardAmount());
            // An arrow with nowhere to go is hidden, while Enter stays visible and is only
            // disabled. At level 1 the previous arrow is gone.
            _previousDifficultyBtn.Node.Active = presenter.CanMovPrevious();
            _nextDifficultyBtn.Node.Active = presenter.CanMoveNext();
            _enterButton.Interactable = presenter.CanEnter();
        }
    }

    /// <summary>
    /// The task comes from Present; cancelling closes the popup with the answer false.
    /// </summary>
    public Task<bool> AwaitForDecision() => Present();

    public void SetActive(bool isActive) => Node.Active = isActive;

    protected override void OnDestroyed() => _subscriptions.Dispose();
}

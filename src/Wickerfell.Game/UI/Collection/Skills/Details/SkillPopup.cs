/*
 * Wires the skill popup to one skill. Construct creates presenters for the heading cell and the
 * ascension panel, connects the buttons and registers the clean-up in Showing. A click goes
 * through a presenter to the model or the slots, and the change comes back as StateChanged, which
 * runs Refresh. The heading cell and the ascension panel follow the skill through their own
 * presenters.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.UI.Collection.Skills.Cells;

namespace Wickerfell.Game.UI.Collection.Skills.Details;

/// <summary>One skill in detail, where it is upgraded, equipped, removed and ascended.</summary>
[Template(Key)]
public sealed partial class SkillPopup : DetailsPopup
{
    public const string Key = "SkillPopup";

    public void Construct(SkillPopupPresenter presenter, CollectionServices services)
    {
        Initialize(services, _skillItemView, presenter.Upgrade);
        Title.Text = presenter.GetName();

        var copy = new SkillItemViewPresenter(presenter.Model, _skillItemView, services);
        // The cell is not clickable here, since a click would open this same popup again.
        copy.InitializeNotClickable();
        Showing.Add(copy.Dispose);

        var ascension = new AscendPopupPresenter(presenter.Model, _ascendPopup, services);
        ascension.Initialize();
        Showing.Add(ascension.Dispose);

        OnClick(_equipButton, presenter.RequestEquip);
        OnClick(_removeButton, presenter.RequestUnEquip);
        OnClick(_ascendButton, ascension.Show);
        OnClick(_hintButton, () => _hint.Active = !_hint.Active);

        presenter.Initialize();
        Showing.Add(presenter.Dispose);
        Showing.Add(h => presenter.StateChanged += h, h => presenter.StateChanged -= h, () => Refresh(presenter, services.Icons));
        // StateChanged tells only of later changes, so the first state is drawn here.
        Refresh(presenter, services.Icons);

        // Adding the delegates makes a single handler that plays the sound first and then runs the
        // action.
        void OnClick(Button button, Action action) => button.Clicked += services.Audio.PlayButtonSound + action;
    }

    private void Refresh(SkillPopupPresenter presenter, IIconConfigRepository icons)
    {
        _descriptionLabel.Text = presenter.GetDescription();
        // Hidden until the first ascension, though the list is filled either way.
        Passives.Node.Active = presenter.HasPassiveBoosts();
        Passives.ShowPassives(presenter.Model, icons, fourDigits: true);
        (_removeButton.Node.Active, _equipButton.Node.Active) = (presenter.IsEquipped, !presenter.IsEquipped);
        (_ascendButton.Node.Active, UpgradeButton.Node.Active) = (presenter.IsAscendAvailable, !presenter.IsAscendAvailable);
        // While the skill cannot ascend, the upgrade button stays in view and is merely disabled
        // when an upgrade is not ready.
        UpgradeButton.Interactable = presenter.IsReadyForUpgrade;
    }
}

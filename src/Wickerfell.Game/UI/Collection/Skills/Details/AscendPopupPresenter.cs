/*
 * Runs the ascension panel for one skill. Initialize subscribes and leaves the panel hidden, and
 * Show opens it. The button calls model.Ascend directly, and the result comes back through the
 * skill's OnAscensionLevelUp, which refreshes the panel and celebrates. Dispose takes back the
 * three subscriptions.
 */
using Wickerfell.Game.State.Collections;

namespace Wickerfell.Game.UI.Collection.Skills.Details;

/// <summary>Asks for and performs an ascension. The panel stays open afterwards to show the passives it brought.</summary>
public sealed class AscendPopupPresenter(SkillModel model, AscendPopup view, CollectionServices services) : IDisposable
{
    public void Initialize()
    {
        model.Skill.OnAscensionLevelUp += OnAscended;
        view.OnAscendButtonClicked += model.Ascend;
        view.OnCancelButtonClicked += Hide;
        view.SetActive(false);
    }

    public void Show()
    {
        // The panel follows only ascensions, not new copies or levels, so it is brought up to date
        // at each opening.
        Refresh();
        view.SetActive(true);
        view.Animation.PlayShow();
    }

    public void Dispose()
    {
        model.Skill.OnAscensionLevelUp -= OnAscended;
        view.OnAscendButtonClicked -= model.Ascend;
        view.OnCancelButtonClicked -= Hide;
        view.Animation.Cleanup();
    }

    private void Refresh()
    {
        view.PassiveBoostInfoListView.ShowPassives(model, services.Icons, fourDigits: false);
        view.EnableStars(model.Skill.AscensionLevel);
        view.SetAscendButtonInteractable(model.IsAscendAvailable);
    }

    private void OnAscended(ActiveSkill skill)
    {
        // Must come before Celebrate, which looks for the last lit star and would otherwise find
        // the previous one.
        Refresh();
        view.Celebrate();
        services.Audio.PlayUpgradeSound();
    }

    private void Hide()
    {
        services.Audio.PlayButtonSound();
        // The node is deactivated only when the animation calls back, or the panel would vanish
        // before it could play.
        view.Animation.PlayHide(() => view.SetActive(false));
    }
}

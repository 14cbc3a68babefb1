/*
 * Copies a skill's record into a SkillItemView and does so again whenever the record changes. Both
 * ways in go through Follow, which sets the icon, subscribes to the changes and refreshes once.
 * Initialize also tracks the equipped mark and opens the popup on a click. InitializeNotClickable,
 * which SkillPopup uses for its heading, does neither. Dispose ends the subscriptions of both.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.UI.Collection.Skills.Details;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Collection.Skills.Cells;

/// <summary>Keeps a skill's cell in step with its saved record, in the grid or at the top of its popup.</summary>
public sealed class SkillItemViewPresenter(SkillModel model, SkillItemView view, CollectionServices services) : IDisposable
{
    private readonly Subscriptions _subscriptions = new();
    private readonly SingleFlow _popup = new();

    public SkillModel Model => model;
    public SkillItemView View => view;

    public void Initialize(SkillSlotContainer slots)
    {
        var skill = model.Skill;
        Follow();
        // Equipping needs a handler of its own, because Refresh leaves the mark alone.
        _subscriptions.Add<ActiveSkill>(h => skill.SkillEquippedChanged += h, h => skill.SkillEquippedChanged -= h, _ =>
        {
            services.Logger.Log("SKILL ITEM PRESENTER ON EQUIP CHANGED", DebugStatus.Info);
            view.SetEquipped(skill.Equipped);
        });
        _subscriptions.Add(h => view.ActiveSkillClicked += h, h => view.ActiveSkillClicked -= h, () =>
        {
            services.Audio.PlayButtonSound();
            // The slots serve only to open the popup, which is why the cell inside the popup can
            // do without them.
            _popup.Run(() => SkillPopupProvider.Show(model, slots, services));
        });
        view.SetEquipped(skill.Equipped);
        services.Logger.Log("INITIALIZE CLICKABLE", DebugStatus.Info);
    }

    public void InitializeNotClickable()
    {
        Follow();
        // The heading shows no mark even for an equipped skill, and no handler here will change
        // that.
        view.SetEquipped(false);
        services.Logger.Log("INITIALIZE NOT CLICKABLE", DebugStatus.Info);
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        services.Logger.Log("DISPOSE SKILL ITEM VIEW", DebugStatus.Info);
    }

    private void Follow()
    {
        var skill = model.Skill;
        // This presenter need not be kept: its Initialize sets the icon, hides the reveal's
        // effects and subscribes to nothing.
        new SkillViewPresenter(model, view.SkillView, services.User).Initialize();
        _subscriptions.Add(h => skill.CountChanged += h, h => skill.CountChanged -= h, Refresh);
        _subscriptions.Add<ActiveSkill>(h => skill.OnLevelUp += h, h => skill.OnLevelUp -= h, _ => Refresh());
        _subscriptions.Add<ActiveSkill>(h => skill.OnAscensionLevelUp += h, h => skill.OnAscensionLevelUp -= h, _ => Refresh());
        _subscriptions.Add(h => model.NewMarkChanged += h, h => model.NewMarkChanged -= h, Refresh);
        // The events tell only of later changes, so the first values are set here.
        Refresh();
    }

    private void Refresh()
    {
        // Below the top level the text shows copies held against copies needed, such as 3/10. At
        // the top level there is nothing left to count, so the bar is held full.
        view.SetProgress(model.IsMaxLevel ? "max." : $"{model.Skill.Count}/{model.GetUpgradeCount}");
        view.SetProgressValue(model.IsMaxLevel ? 1 : model.ProgressValue);
        view.SetBarColor(model.GetBarColor);
        view.SetLevel($"Level {model.Skill.Level}");
        view.SetActiveUpgradeNotifier(model.IsReadyForUpgrade);
        view.EnableStars(model.Skill.AscensionLevel);
        view.SkillView.SetNewNotifierActive(model.IsNew);
    }
}

/*
 * Stands between SkillPopup and the skill's model. Reads go straight to the model, and requests go
 * to the model or the slots without returning a result. The outcome shows through the skill's
 * events, four of which Initialize folds into StateChanged. Dispose ends that link.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Collection.Skills.Details;

/// <summary>The skill popup's link to one skill and the slots.</summary>
public sealed class SkillPopupPresenter(SkillModel model, SkillSlotContainer slots, IMyLogger logger) : IDisposable
{
    private readonly Subscriptions _subscriptions = new();

    public event Action? StateChanged;

    public SkillModel Model => model;
    public bool IsReadyForUpgrade => model.IsReadyForUpgrade;
    public bool IsEquipped => model.Skill.Equipped;
    public bool IsAscendAvailable => model.IsAscendAvailable;

    public void Initialize()
    {
        var skill = model.Skill;
        // Reads StateChanged when the event comes, so a handler added after Initialize, as
        // SkillPopup's is, still gets called.
        void Raise(ActiveSkill _) => StateChanged?.Invoke();
        // CountChanged brings no skill, so one is passed to fit Raise, which ignores it.
        _subscriptions.Add(h => skill.CountChanged += h, h => skill.CountChanged -= h, () => Raise(skill));
        _subscriptions.Add<ActiveSkill>(h => skill.OnLevelUp += h, h => skill.OnLevelUp -= h, Raise);
        _subscriptions.Add<ActiveSkill>(h => skill.SkillEquippedChanged += h, h => skill.SkillEquippedChanged -= h, Raise);
        _subscriptions.Add<ActiveSkill>(h => skill.OnAscensionLevelUp += h, h => skill.OnAscensionLevelUp -= h, Raise);
    }

    public void Dispose() => _subscriptions.Dispose();

    public string GetName() => model.Name;

    public string GetDescription() => model.SkillDescription;

    /// <summary>
    /// An ascension level of 0 means no passives yet; the first star brings them.
    /// </summary>
    public bool HasPassiveBoosts() => model.Skill.AscensionLevel > 0;

    public void Upgrade()
    {
        // The check is made here too, so an upgrade that is not ready is ignored whatever state
        // the button is in.
        if (IsReadyForUpgrade)
        {
            model.Upgrade();
        }
    }

    public void RequestEquip()
    {
        // Nothing is raised here, so the popup redraws only when this leads to the skill's
        // SkillEquippedChanged. The same holds for RequestUnEquip.
        slots.Equip(model);
        logger.Log("PRESENTER REQUEST EQUIP", DebugStatus.Info);
    }

    public void RequestUnEquip()
    {
        slots.UnEquip(model);
        logger.Log("PRESENTER REQUEST UNEQUIP", DebugStatus.Info);
    }
}

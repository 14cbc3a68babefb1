/*
 * Mirrors one slot into its view. Initialize subscribes, copies the lock state and draws the
 * current skill, after which each equip or unequip event redraws the icon. A click goes the other
 * way and opens the popup of the equipped skill.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Collection.Skills.Details;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Collection.Skills.Tab;

/// <summary>Shows one slot's lock or skill, and opens that skill's popup.</summary>
public sealed class SkillSlotPresenter(SkillSlot slot, SkillSlotView view, SkillSlotContainer slots, CollectionServices services)
    : IDisposable
{
    private readonly SingleFlow _popup = new();

    public void Initialize()
    {
        slot.Equipped += OnEquipChanged;
        slot.UnEquipped += OnEquipChanged;
        view.SlotClicked += OnSlotClicked;
        // Read only here, as the slot raises no event for its lock; a slot that opens later shows
        // it at the next Initialize.
        view.SetLocked(slot.IsLocked);
        view.SetLockedInfo($"Timeline {slot.TimelineThreshold}");
        // The events report later changes only, so the present skill is drawn by hand.
        OnEquipChanged();
    }

    public void Dispose()
    {
        slot.Equipped -= OnEquipChanged;
        slot.UnEquipped -= OnEquipChanged;
        view.SlotClicked -= OnSlotClicked;
    }

    private void OnEquipChanged()
    {
        services.Logger.Log("SKILL SLOT PRESENTER ON EQUIP CHANGED", DebugStatus.Info);
        view.SetIconActive(slot.IsEquipped);
        view.SetIcon(slot.SkillModel?.GetIconFor(services.Race));
    }

    private void OnSlotClicked()
    {
        services.Audio.PlayButtonSound();
        if (slot.SkillModel is { } model)
        {
            _popup.Run(() => SkillPopupProvider.Show(model, slots, services));
        }

        services.Logger.Log("SKILL SLOT PRESENTER CLICKED", DebugStatus.Info);
    }
}

using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.UI.ShopAndEvents.EventSlots;

/// <summary>A row of event entries at one side of the start-battle screen. An empty slot takes no room.</summary>
public sealed class GameEventPanel : Component
{
    private readonly Dictionary<GameEventSlotType, GameEventsNewListView> _slotMap = Enum.GetValues<GameEventSlotType>()
        .ToDictionary(slot => slot, slot => new GameEventsNewListView(Theme.Row().Spaced(0).Named($"{slot}").Node));

    public GameEventPanel(Node node) : base(node) => new Stack(node, Axis.Horizontal).With(_slotMap.Values);

    public GameEventView? SpawnElement(GameEventSlotType slot) => _slotMap.GetValueOrDefault(slot)?.SpawnElement();

    public void RemoveElement(GameEventSlotType slot, GameEventView view) =>
        _slotMap.GetValueOrDefault(slot)?.DestroyElement(view);

    public void Cleanup()
    {
        foreach (var list in _slotMap.Values)
        {
            list.Clear();
        }
    }
}

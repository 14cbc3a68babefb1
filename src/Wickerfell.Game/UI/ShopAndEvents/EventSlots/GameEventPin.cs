namespace Wickerfell.Game.UI.ShopAndEvents.EventSlots;

/// <summary>The badge on an event's entry: a green count or a red sign.</summary>
public sealed class GameEventPin(Node node) : Component(node)
{
    private readonly Pin _pin = new(node, "");

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetInfo(string text) => _pin.Label.Text = text;

    public void SetPinSprite(GameEventPinType type) => _pin.Tone = type == GameEventPinType.Red ? Tone.Alert : Tone.Confirm;

    public void SetPosition(Vector2 position) => Node.Position = position;
}

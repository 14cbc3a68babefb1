namespace Wickerfell.Game.Services.Push;

/// <summary>Makes a button register the device for push notifications again.</summary>
public sealed class PushButton(Button button, PushService pushService) : Component(button.Node)
{
    protected override void OnEnabled() => button.Clicked += pushService.OnSubscribe;

    protected override void OnDisabled() => button.Clicked -= pushService.OnSubscribe;
}

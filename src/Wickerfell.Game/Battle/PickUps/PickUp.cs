/*
 * Waits on the ground behind a circular sensor and hands its power-up, as a visitor, to the first
 * visitable body that enters, then plays a sound and goes back to its factory. Whoever spawns it
 * must call SetPowerUp(), since a pick-up that holds none ignores the touch.
 */
using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.Battle.PickUps;

/// <summary>Gives its power-up to the first of the player's warriors to touch it.</summary>
public sealed class PickUp : PickUpBase
{
    private const float Radius = 0.2f;

    private readonly IAudioService _audioService;
    private StrengthPowerUp? _strengthPowerUp;

    public PickUp(Node node, IAudioService audioService) : base(node, PowerUpType.Strength)
    {
        _audioService = audioService;
        node.DrawAt(Depth.Ground);
        node.Add(new SpriteView(new Node("Picture"), Art.Sprite("effects/flame")));
        new Sensor(node, Shape.Circle(Radius)) { Mask = BattleLayers.SightOf(BattleLayers.PickUp) }.Entered += OnTriggerEnter;
    }

    public void SetPowerUp(StrengthPowerUp powerUp) => _strengthPowerUp = powerUp;

    private void OnTriggerEnter(Collider other)
    {
        // Recycle() makes the node inactive through the pool, so a second body that enters in the
        // same step fails this test.
        if (Node.Active && _strengthPowerUp is not null && other.Node.Find<IVisitable>() is { } visitable)
        {
            visitable.Accept(_strengthPowerUp);
            _audioService.PlayOneShot(Sounds.Clip("sounds/skill-strength"));
            Recycle();
        }
    }
}

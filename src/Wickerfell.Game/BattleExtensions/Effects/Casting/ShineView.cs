/*
 * Turns a set of rays behind a warrior and gives off sparkles until its holder recycles it, since
 * nothing here ends it by time.
 */
using Wickerfell.Game.Battle.Field;

namespace Wickerfell.Game.BattleExtensions.Effects.Casting;

/// <summary>A slowly turning sun behind a warrior, and golden sparkles in front.</summary>
public sealed class ShineView : VfxEntity, IUpdatable
{
    private const float TurnSpeed = 30;

    private readonly SpriteView _rays;

    public ShineView(Node node) : base(node)
    {
        _rays = Show("rays");
        // The lowest order at the warriors' depth puts the rays behind the figures drawn there.
        _rays.Node.DrawAt(Depth.Warriors).SortOrder = int.MinValue;
        Emit(VfxArt.Particles("sparkle") with
        {
            Burst = 6,
            Rate = 4,
            Lifetime = 0.8f,
            Area = new(0.6f, 0.6f),
            Direction = 90,
            Speed = (0.2f, 0.5f),
            Size = (0.14f, 0.24f),
            Colors = [Palette.Coins, Color.White],
            SizeOverLife = VfxArt.Swell,
        });
    }

    /// <summary>
    /// Runs on the engine's clock, not on battle time; at 30 degrees a second a full turn takes 12
    /// seconds.
    /// </summary>
    public void Update() => _rays.Node.Rotation += TurnSpeed * Time.Delta;

    protected override void OnEnabled() => _rays.Scaled(2).TweenScale(1.1f, 0.5f);
}

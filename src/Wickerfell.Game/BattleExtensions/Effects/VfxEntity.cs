using Wickerfell.Game.Battle.Spawning;

namespace Wickerfell.Game.BattleExtensions.Effects;

/// <summary>A pooled visual effect of a battle.</summary>
public abstract class VfxEntity(Node node) : GameBehaviour(node)
{
    public IVfxFactory? OriginFactory { get; set; }
    public VfxType Type { get; set; }

    public override void Recycle() => OriginFactory?.Reclaim(Type, this);

    /// <summary>Adds particles that start afresh each time the effect leaves its pool.</summary>
    protected ParticleEmitter Emit(ParticleSettings settings, float x = 0, float y = 0) =>
        Node.Add(new ParticleEmitter(new Node(), settings) { PlaysWhenEnabled = true }.At(x, y));

    protected SpriteView Show(string picture, float x = 0, float y = 0) =>
        Node.Add(new SpriteView(new Node(), VfxArt.Picture(picture)).At(x, y));
}

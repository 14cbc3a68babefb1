using Wickerfell.Game.Battle.Field;

namespace Wickerfell.Game.Battle.Backgrounds;

/// <summary>The landscape behind a battle.</summary>
public sealed class BattleEnvironment : Component
{
    // A little larger than the screen, so that a shake shows no edge, and lifted to bring the road under the warriors' feet.
    private const float Overscan = 1.05f;
    private const float Lift = 0.18f;

    public BattleEnvironment(Node node, string key) : base(node)
    {
        node.DrawAt(Depth.Landscape);
        node.Add(new SpriteView(new Node("Picture"), Art.Sprite(key)).Scaled(Overscan).At(0, Lift));
    }

    public IEnvironmentFactory? OriginFactory { get; set; }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void Recycle() => OriginFactory?.Reclaim(this);
}

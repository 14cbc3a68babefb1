namespace Wickerfell.Game.Battle.Looks;

/// <summary>How a projectile flies and lands. Its picture, of the same name under <c>shots/</c>, points up.</summary>
/// <param name="Sound">The clip of its impact.</param>
/// <param name="Splash">Whether it explodes.</param>
/// <param name="Spin">In degrees a second.</param>
public sealed record ProjectileLook(string Sound, bool Splash, float Spin)
{
    public string Name { get; init; } = "";
    public float Radius { get; init; } = 0.05f;

    public SpriteView Draw(Node pivot) => pivot.Add(new SpriteView(new Node("Picture"), Art.Sprite($"shots/{Name}")));
}

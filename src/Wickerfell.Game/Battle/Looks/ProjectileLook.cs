namespace Wickerfell.Game.Battle.Looks;

/// <summary>How a projectile flies and lands. Its picture has the same key, and points up.</summary>
/// <param name="Sound">The clip of its impact.</param>
/// <param name="Splash">Whether it explodes.</param>
/// <param name="Spin">In degrees a second.</param>
public sealed record ProjectileLook(string Sound, bool Splash, float Spin)
{
    public string Key { get; init; } = "";
    public float Radius { get; init; } = 0.05f;

    public SpriteView Draw(Node pivot) => pivot.Add(new SpriteView(new Node("Picture"), Art.Sprite(Key)));
}

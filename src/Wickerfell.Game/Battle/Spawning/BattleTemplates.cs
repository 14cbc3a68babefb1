/*
 * Turns asset keys into builders of battle objects. Register() gives the catalogue a resolver,
 * which passes each key to Find(); that picks a family by the text before the first slash and
 * leaves the rest to the look book. A key with no look there yields null, and so no template. The
 * look is found once, when the key is resolved, while the builder gets a new node each time the
 * template calls it.
 */
using Wickerfell.Game.Battle.Backgrounds;
using Wickerfell.Game.Battle.Bases;
using Wickerfell.Game.Battle.Looks;
using Wickerfell.Game.Battle.Projectiles;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Effects.Fighting;

namespace Wickerfell.Game.Battle.Spawning;

/// <summary>Builds the objects of a battle from the keys in the game's data, so that a new warrior needs no code.</summary>
public static class BattleTemplates
{
    private const string SceneryFolder = "scenery";

    public static void Register(AssetCatalogue catalogue) =>
        catalogue.AddResolver(key => Find(key) is { } build ? new NodeTemplate(() => build(new Node(key))) : null);

    /// <summary>The template of a base or a landscape, whose own key names the picture alone.</summary>
    public static string KeyFor(string sceneryKey) => $"{SceneryFolder}/{sceneryKey}";

    /// <summary>
    /// Scenery is looked up without its folder, so "scenery/x" is searched as "x"; the other
    /// families are looked up by the whole key.
    /// </summary>
    private static Func<Node, IElement>? Find(string key) => key.Split('/')[0] switch
    {
        SceneryFolder => FindScenery(key[(SceneryFolder.Length + 1)..]),
        "projectiles" => FindProjectile(key),
        "muzzles" => FindBurst(key, (node, look) => new MuzzleFlash(node, look)),
        "explosions" => FindBurst(key, (node, look) => new ProjectileExplosion(node, look)),
        "warriors" or LookBook.HugsKey => FindWarrior(key),
        _ => null,
    };

    /// <summary>
    /// Bases are tried first, so a key known both as a base and as a landscape builds the base.
    /// </summary>
    private static Func<Node, IElement>? FindScenery(string key) =>
        LookBook.HasBase(key) ? node => new Base(node, key)
        : LookBook.HasLandscape(key) ? node => new BattleEnvironment(node, key)
        : null;

    private static Func<Node, IElement>? FindProjectile(string key) => LookBook.Current.FindProjectile(key) is { } look
        ? node => look.Splash ? new SplashProjectile(node, look) : new SimpleProjectile(node, look)
        : null;

    private static Func<Node, IElement>? FindBurst(string key, Func<Node, BurstLook, IElement> build) =>
        LookBook.Current.FindBurst(key) is { } look ? node => build(node, look) : null;

    /// <summary>
    /// The pattern matches only a result that is not null, so an unknown warrior ends in null and
    /// is not taken apart.
    /// </summary>
    private static Func<Node, IElement>? FindWarrior(string key) => LookBook.Current.FindWarrior(key) is var (look, race)
        ? node => look.Animator == AnimatorKind.Skeletal
            ? new SkeletalUnit(node, look, race)
            : new ParameterUnit(node, look, race)
        : null;
}

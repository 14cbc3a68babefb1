using Wickerfell.Engine.Animation;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Units;

/// <summary>Dresses a skeleton as a cat, a dog or a rat.</summary>
public sealed class SkinInitializer(SkeletalAnimation skeletonAnimation)
{
    public void Initialize(Race race) => skeletonAnimation.SetSkin(race.ToSkin());
}

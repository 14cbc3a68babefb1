/*
 * Adds a skin and a skeleton event listener to the common warrior. The constructor builds both
 * from the figure, Initialize readies them for a battle, and Recycle lets the listener go, so each
 * Initialize pairs with a Recycle.
 */
using Wickerfell.Game.Battle.Animators;
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Looks;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Units;

/// <summary>A warrior whose skeleton the battle steps, and which wears the skin of its race.</summary>
public sealed class SkeletalUnit : UnitBase
{
    private readonly SkinInitializer _skinInitializer;
    private readonly SkeletalUnitEventListener _eventListener;

    public SkeletalUnit(Node node, WarriorLook look, Race race) : base(node, look, race)
    {
        _skinInitializer = new SkinInitializer(Figure.Skeleton);
        _eventListener = Figure.Connect(Attack);
    }

    public override void Initialize(
        IInteractionCache interactionCache, IShootProxy shootProxy, IVFXProxy vfxProxy, float speedFactor,
        IUnitEventsObserver observer)
    {
        base.Initialize(interactionCache, shootProxy, vfxProxy, speedFactor, observer);
        // Runs after the base call, since it reads CurrentRace from the base class.
        _skinInitializer.Initialize(CurrentRace);
        _eventListener.Initialize();
    }

    public override void Recycle()
    {
        base.Recycle();
        _eventListener.Dispose();
    }

    /// <summary>
    /// Reached through StandDown and on entering MoveToPointWarriorState, so aggro does not outlast
    /// the fight.
    /// </summary>
    public override void CalmDown() => Animator.ResetAggro();
}

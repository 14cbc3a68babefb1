using Wickerfell.Engine.Animation;
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Units;

namespace Wickerfell.Game.Battle.Animators;

/// <summary>Turns the named moments of a warrior's clips into its blows.</summary>
/// <param name="animation">Whose clips are heard.</param>
/// <param name="attack">What the blows are dealt by.</param>
/// <param name="beforeBlow">Brings the launch point up to date with the pose.</param>
/// <param name="aggro">Told of the battle cry.</param>
public sealed class SkeletalUnitEventListener(
    SkeletalAnimation animation, UnitAttack attack, Action beforeBlow, UnitAggro? aggro = null) : IDisposable
{
    public void Initialize()
    {
        Dispose();
        animation.EventRaised += HandleAnimationEvent;
    }

    public void Dispose() => animation.EventRaised -= HandleAnimationEvent;

    public void PerformAttack()
    {
        beforeBlow();
        attack.OnAttack();
    }

    public void PerformSpecialAttack()
    {
        beforeBlow();
        attack.OnSpecialAttack();
    }

    public void PerformAggro() => aggro?.OnAggro();

    private void HandleAnimationEvent(string name)
    {
        switch (name)
        {
            case "Attack":
                PerformAttack();
                break;
            case "SpecialAttack":
                PerformSpecialAttack();
                break;
            case "Aggro":
                PerformAggro();
                break;
        }
    }
}

using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>The battle that skills are cast into.</summary>
public sealed record SkillStage(IBattleField Field, IAudioService Audio, IWorldCameraService Camera);

/// <summary>The rules that all skills share. A skill whose record is not a <typeparamref name="TConfig"/> never casts.</summary>
public abstract class SkillStrategy<TConfig>(SkillModel model, SkillStage stage) : ISkillStrategy
    where TConfig : SkillConfig
{
    public event Action? Activated;
    public event Action? Completed;

    protected SkillModel Model => model;
    protected IBattleField Field => stage.Field;

    /// <summary>The side that the skill acts on. It cannot be cast while none of that side is in sight.</summary>
    protected virtual IUnitSpawner? TargetSide => null;

    /// <summary>False for a skill that calls <see cref="Complete"/> itself, later.</summary>
    protected virtual bool IsInstant => true;

    public bool Execute()
    {
        IReadOnlyList<UnitBase> targets =
            TargetSide is { } side ? [.. WarriorsOf(side).Where(unit => stage.Camera.IsVisibleOnCameraX(unit.Position))] : [];
        if (TargetSide is not null && targets.Count == 0 || model.GetSpecificConfig<TConfig>() is not { } config)
        {
            return false;
        }

        Activated?.Invoke();
        Cast(config, targets);
        if (model.Sfx is { } sound)
        {
            stage.Audio.PlayOneShot(sound);
        }

        if (IsInstant)
        {
            Complete();
        }

        return true;
    }

    public virtual void Interrupt() { }

    /// <summary>Light, medium and heavy warriors only: summoned pets are never targets.</summary>
    protected static IEnumerable<UnitBase> WarriorsOf(IUnitSpawner side) =>
        side.CommonUnitCollection.Behaviours.OfType<UnitBase>();

    protected static void RemoveFromAll(IUnitSpawner side, DebuffType type)
    {
        foreach (var unit in WarriorsOf(side))
        {
            unit.DebuffMediator.Remove(type);
        }
    }

    protected abstract void Cast(TConfig config, IReadOnlyList<UnitBase> targets);

    protected void Complete() => Completed?.Invoke();
}

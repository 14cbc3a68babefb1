namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>What one skill does in one battle. Every battle gets new ones.</summary>
public interface ISkillStrategy
{
    /// <summary>The cast has begun; none of its effects is applied yet.</summary>
    event Action? Activated;

    /// <summary>The skill is spent for this battle.</summary>
    event Action? Completed;

    /// <summary>Casts the skill. False, with no trace left, when it has nothing to act on right now.</summary>
    bool Execute();

    /// <summary>Calls off a cast that is still waiting.</summary>
    void Interrupt();
}

namespace Wickerfell.Game.State.Migrations;

/// <summary>Brings a save from below <see cref="TargetVersion"/> up to it.</summary>
public interface IStateMigration
{
    string TargetVersion { get; }

    void Migrate(ref UserAccountState state);
}

public abstract class StateMigrationBase : IStateMigration
{
    public abstract string TargetVersion { get; }

    public abstract void Migrate(ref UserAccountState state);
}

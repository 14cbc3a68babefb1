using System.Globalization;

namespace Wickerfell.Game.State.Migrations;

/// <summary>Runs the migrations that an older save is due, lowest version first.</summary>
public sealed class StateMigrationManager
{
    private readonly List<IStateMigration> _migrations = [new MigrationTo140(), new MigrationTo170()];

    /// <exception cref="FormatException">The save's version is missing or is not dotted integers.</exception>
    public void Migrate(ref UserAccountState state)
    {
        foreach (var migration in _migrations.OrderBy(each => each.TargetVersion, Comparer<string>.Create(CompareVersions)))
        {
            if (CompareVersions(state.Version ?? "", migration.TargetVersion) < 0)
            {
                migration.Migrate(ref state);
                state.Version = migration.TargetVersion;
            }
        }
    }

    /// <summary>Of two versions that agree as far as both go, the longer is the higher: "1.7" is below "1.7.0".</summary>
    public static int CompareVersions(string version1, string version2) => Parse(version1).SequenceCompareTo(Parse(version2));

    private static int[] Parse(string version) =>
        [.. version.Split('.').Select(number => int.Parse(number, CultureInfo.InvariantCulture))];
}

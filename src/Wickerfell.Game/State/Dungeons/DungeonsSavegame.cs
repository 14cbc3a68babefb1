/*
 * Stores the dungeon records and finds them by id, giving the first match or null. Readers get the
 * same list through an interface that has no Add or Remove.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wickerfell.Game.State.Dungeons;

public interface IDungeonsStateReadonly
{
    IReadOnlyList<Dungeon> Dungeons { get; }

    bool Contains(int id, [NotNullWhen(true)] out Dungeon? dungeon);
}

/// <summary>One record for each configured dungeon.</summary>
public sealed class DungeonsSavegame : IDungeonsStateReadonly
{
    public List<Dungeon> Dungeons { get; set; } = [];

    IReadOnlyList<Dungeon> IDungeonsStateReadonly.Dungeons => Dungeons;

    public bool Contains(int id, [NotNullWhen(true)] out Dungeon? dungeon) =>
        (dungeon = Dungeons.Find(saved => saved.Id == id)) is not null;

    public void Add(Dungeon dungeon)
    {
        // Compares references, since Dungeon defines no equality of its own. A second object with
        // the same id would be added, so DungeonsManager looks up the id before it creates a
        // record.
        if (!Dungeons.Contains(dungeon))
        {
            Dungeons.Add(dungeon);
        }
    }

    public void Remove(Dungeon dungeon) => Dungeons.Remove(dungeon);
}

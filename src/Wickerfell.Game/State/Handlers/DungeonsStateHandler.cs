/*
 * Looks a dungeon's id up before it adds or removes a record, and works on the state itself rather
 * than through Save.
 */
using Wickerfell.Game.State.Dungeons;

namespace Wickerfell.Game.State.Handlers;

public interface IDungeonsStateHandler
{
    bool HasDungeon(int id);
    void AddDungeon(Dungeon dungeon);
    void RemoveDungeon(int id);
}

/// <summary>Adds and removes dungeon records. These changes go out with the next save.</summary>
public sealed class DungeonsStateHandler(IUserContainer userContainer) : StateHandler(userContainer), IDungeonsStateHandler
{
    public bool HasDungeon(int id) => State.DungeonsSavegame.Contains(id, out _);

    /// <summary>
    /// A dungeon whose id is already held is ignored, so the stored record is not overwritten.
    /// </summary>
    public void AddDungeon(Dungeon dungeon)
    {
        if (!HasDungeon(dungeon.Id))
        {
            State.DungeonsSavegame.Add(dungeon);
        }
    }

    /// <summary>
    /// Contains hands back the stored record, which Remove needs; an unknown id does nothing.
    /// </summary>
    public void RemoveDungeon(int id)
    {
        if (State.DungeonsSavegame.Contains(id, out var dungeon))
        {
            State.DungeonsSavegame.Remove(dungeon);
        }
    }
}

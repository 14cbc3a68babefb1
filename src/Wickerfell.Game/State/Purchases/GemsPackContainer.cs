using System.Diagnostics.CodeAnalysis;

namespace Wickerfell.Game.State.Purchases;

public interface IGemsPackContainer<TPack> where TPack : class
{
    void AddPack(int packId, TPack pack);
    bool TryGetPack(int packId, [NotNullWhen(true)] out TPack? pack);
    void RemovePack(int packId);
    void ClearAllPacks();
}

/// <summary>The saved gem packs of one kind, by id. Each kind stores them under a key of its own.</summary>
public abstract class GemsPackContainer<TPack> : IGemsPackContainer<TPack> where TPack : class
{
    protected Dictionary<int, TPack> Packs { get; init; } = [];

    public void AddPack(int packId, TPack pack) => Packs[packId] = pack;

    public bool TryGetPack(int packId, [NotNullWhen(true)] out TPack? pack) => Packs.TryGetValue(packId, out pack);

    public void RemovePack(int packId) => Packs.Remove(packId);

    public void ClearAllPacks() => Packs.Clear();
}

namespace Wickerfell.Game.Config.Mapping;

/// <summary>A record of a document. It overwrites every member it can carry, so an absent key writes zero.</summary>
public interface IRemoteRecord<in TConfig> : IConfigWithId
{
    void ApplyTo(TConfig config);
}

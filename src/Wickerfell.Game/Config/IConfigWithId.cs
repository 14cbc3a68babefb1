namespace Wickerfell.Game.Config;

/// <summary>A record that other records and the documents refer to by number.</summary>
public interface IConfigWithId
{
    int Id { get; }
}

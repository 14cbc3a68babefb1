namespace Wickerfell.Game.Config.Repositories;

/// <summary>The version ids of the seven documents, for the report of which game data a player has.</summary>
public sealed record FBConfigIDTO
{
    public required string AgesID { get; init; }
    public required string BattlesID { get; init; }
    public required string DungeonsID { get; init; }
    public required string ExtraConfigID { get; init; }
    public required string WarriorsID { get; init; }
    public required string WeaponsID { get; init; }
    public required string SkillsID { get; init; }
}

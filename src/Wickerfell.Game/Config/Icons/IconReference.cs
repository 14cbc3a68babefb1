namespace Wickerfell.Game.Config.Icons;

/// <summary>Names one sprite inside an atlas that may not be loaded yet.</summary>
public interface IIconReference
{
    AssetReference Atlas { get; }
    string IconName { get; }
}

public sealed record IconReference(AssetReference Atlas, string IconName) : IIconReference;

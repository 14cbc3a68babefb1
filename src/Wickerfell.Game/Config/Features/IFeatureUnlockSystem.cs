namespace Wickerfell.Game.Config.Features;

/// <summary>Says which features the player may use.</summary>
public interface IFeatureUnlockSystem
{
    /// <summary>Raised for unlocks earned during play, not for those found at start-up.</summary>
    event Action<Feature>? FeatureUnlocked;

    bool IsFeatureUnlocked(IFeature feature) => IsFeatureUnlocked(feature.Feature);

    bool IsFeatureUnlocked(Feature feature);
}

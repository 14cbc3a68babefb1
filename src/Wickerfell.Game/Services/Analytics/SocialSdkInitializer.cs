using Wickerfell.Engine.Injection;

namespace Wickerfell.Game.Services.Analytics;

/// <summary>Where a social network's kit would be started. This build has none.</summary>
public sealed class SocialSdkInitializer : IInitializable
{
    public void Initialize() { }
}

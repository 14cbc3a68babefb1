namespace Wickerfell.Game.Monetization.Ads;

/// <summary>The advert service's debug switch.</summary>
public sealed record MediationHelper(bool IsDebugAdMode = false);

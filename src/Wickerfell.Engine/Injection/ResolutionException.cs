namespace Wickerfell.Engine.Injection;

/// <summary>A service could not be made. The message names the chain of services that led to it.</summary>
public sealed class ResolutionException(string message) : Exception(message);

namespace Wickerfell.Game.Config.Icons;

/// <summary>The loaded battle music, by ambience key.</summary>
public sealed class AmbienceContainer : ResourceContainer<string, AudioClip>;

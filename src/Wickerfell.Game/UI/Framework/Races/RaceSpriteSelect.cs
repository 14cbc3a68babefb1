using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.Framework.Races;

/// <summary>The picture to show for one race.</summary>
public sealed record RaceSpriteSelect(Race Race, Sprite? Sprite);

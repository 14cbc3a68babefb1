/*
 * Helpers for event views: choosing a picture by race, null if the list is empty, and formatting a
 * countdown.
 */
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Races;

namespace Wickerfell.Game.UI.ShopAndEvents.EventPopups;

public static class EventViewExtensions
{
    /// <summary>The first picture, for a player who has no race yet.</summary>
    public static Sprite? For(this IReadOnlyList<RaceSpriteSelect> pictures, Race race) =>
        (pictures.FirstOrDefault(picture => picture.Race == race) ?? pictures.FirstOrDefault())?.Sprite;

    /// <summary>
    /// Time that has run out is clamped, so -3 seconds shows as zero.
    /// </summary>
    public static string ToCountdown(this float seconds) => TimeSpan.FromSeconds(Math.Max(seconds, 0)).ToCondensedTimeFormat();
}

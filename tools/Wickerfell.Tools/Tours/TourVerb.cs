/*
 * Runs each tour with an album that saves into the given folder.
 */
namespace Wickerfell.Tools.Tours;

public sealed class TourVerb() : PictureVerb<ITour>("tour", "Taps through every screen and saves a picture of each.")
{
    protected override void Run(ITour set, string folder) => set.Walk(new Album(folder));
}

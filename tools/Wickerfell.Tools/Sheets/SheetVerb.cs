/*
 * Gives each sheet an easel of its own, so sheets drawn in parallel share no host.
 */
namespace Wickerfell.Tools.Sheets;

public sealed class SheetVerb() : PictureVerb<ISheet>("sheet", "Draws contact sheets of the art and of the widget kit.")
{
    protected override void Run(ISheet set, string folder)
    {
        using var easel = new Easel(folder);
        set.Draw(easel);
    }
}

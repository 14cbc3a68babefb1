/*
 * Loads whole atlases and draws each sprite as a captioned panel, one easel page per call of the
 * local Page.
 */
namespace Wickerfell.Tools.Sheets;

/// <summary>The icons, pets, cards and shop pictures, each with its name.</summary>
public sealed class IconSheet : ISheet
{
    public void Draw(Easel easel)
    {
        Page("icons", 7, "icons", "tabs", "boosts", "faces", "mascots");
        Page("skills-and-shop", 5, "skills", "shop");
        Page("cards", 4, "cards");

        void Page(string name, int columns, params string[] atlases)
        {
            // Taking the gap off each column's share lets a row fit the screen's width. The cell's
            // extra 40 of height leaves room for the 36 tall name.
            var side = Screen.Width / columns - Theme.Gap;
            var cells = atlases.SelectMany(easel.Host.Assets.Get<IReadOnlyList<Sprite>>).Select(sprite => Theme.Group(
                Theme.Panel(new Image(Theme.Group().Fill(12), sprite)).Fill(0, 0, 0, 40),
                Theme.Text(Styles.Tiny, sprite.Name).FillWidth().Tall(36).At(Anchor.Bottom)));
            easel.Page(name, Theme.Grid(columns, side, side + 40).With(cells));
        }
    }
}

/*
 * Draws the landscapes, the age icons of each race and the shots, each kind on pages of its own.
 * Draw turns names and sprites into cells, lays them out in grids and hands each grid to the
 * easel, which saves it. The landscape cells and Base share Zoom, so a base keeps its place on the
 * shrunken scenery.
 */
using Wickerfell.Game.Battle.Looks;

namespace Wickerfell.Tools.Sheets;

/// <summary>Every landscape with its two bases, every age icon of both races, and everything that is shot or thrown.</summary>
public sealed class AgeSheet : ISheet
{
    private const float Zoom = 0.32f;

    public void Draw(Easel easel)
    {
        var timelines = LookBook.Current.Timelines;
        // The dungeon goes last and through Landscape alone, so it shows no bases.
        var fields = timelines.Values.SelectMany(ages => ages).Select(Field).Append(Landscape("dungeon"));
        // Nine cells fill three rows of three; twenty would make pages of 9, 9 and 2.
        foreach (var (index, page) in fields.Chunk(9).Index())
        {
            easel.Page($"landscapes-{index + 1}", Theme.Grid(3, Screen.Width * Zoom, Screen.Height * Zoom).Spaced(10).With(page));
        }

        foreach (var race in (string[])["cat", "dog"])
        {
            var icons = timelines.Keys.SelectMany(timeline => easel.Host.Assets.Get<Sprite[]>($"ages/{timeline}/{race}"));
            easel.Page($"ages-{race}", Theme.Grid(4, 262, 300).Spaced(4).With(icons.Select(icon => Picture(icon, 262))));
        }

        var shots = easel.Host.Assets.Get<Sprite[]>("shots")
            .Select(shot => Theme.Plate(Plates.Sky, Picture(shot, shot.Size.Y * 2)));
        easel.Page("shots", Theme.Grid(5, 200, 280).Spaced(8).With(shots));
    }

    private static Image Picture(Sprite sprite, float side)
    {
        var image = Theme.Icon(side);
        image.Sprite = sprite;
        return image;
    }

    private static Node Landscape(string age)
    {
        var cell = new Node().With(Theme.Picture($"landscapes/{age}").Fill());
        _ = new Mask(cell);
        return cell;
    }

    private static Node Field(string age) => Landscape(age).With(Base(age, "cat", -1), Base(age, "dog", 1));

    private static SpriteView Base(string age, string race, int side)
    {
        var foot = new Vector2(side * Screen.Width / 2, -114);
        // The cat's side of -1 gives a positive X scale; the dog's 1 gives a negative one, which
        // mirrors its sprite.
        var node = new Node { Position = foot * Zoom, Scale = new Vector2(-side, 1) * Zoom * Camera.PixelsPerUnit };
        return new(node, Art.Sprite($"bases/{age}/{race}"));
    }
}

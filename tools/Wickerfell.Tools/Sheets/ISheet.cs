namespace Wickerfell.Tools.Sheets;

/// <summary>Contact sheets of some of the game's art.</summary>
public interface ISheet
{
    void Draw(Easel easel);
}

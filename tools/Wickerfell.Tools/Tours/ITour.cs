namespace Wickerfell.Tools.Tours;

/// <summary>A walk by taps through some of the game's screens.</summary>
public interface ITour
{
    void Walk(Album album);
}

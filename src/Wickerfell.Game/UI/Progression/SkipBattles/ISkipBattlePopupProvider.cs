namespace Wickerfell.Game.UI.Progression.SkipBattles;

public interface ISkipBattlePopupProvider
{
    Task<Disposable<SkipBattlePopup>> Load();

    void Dispose();
}

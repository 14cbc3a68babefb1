namespace Wickerfell.Game.UI.Framework.Screens;

/// <summary>A screen of the main menu, as seen by whoever decides if its button wears an attention pin.</summary>
public interface IGameScreen
{
    /// <summary>The player has seen what the screen currently offers.</summary>
    bool IsReviewed { get; }

    /// <summary>The screen has something the player can act on.</summary>
    bool NeedAttention { get; }
}

/// <summary>A screen with a title for the header.</summary>
public interface IGameScreenWithInfo : IGameScreen
{
    string Info { get; }
}

public interface IMenuScreen : IGameScreen;

public interface IStartBattleScreen : IGameScreenWithInfo;

public interface IUpgradeAndEvolutionScreen : IGameScreen;

public interface IUpgradesScreen : IGameScreenWithInfo;

public interface IEvolveScreen : IGameScreenWithInfo;

public interface ITravelScreen : IGameScreenWithInfo;

public interface IGeneralCardsScreen : IGameScreen;

public interface ICardsScreen : IGameScreenWithInfo;

public interface ISkillsScreen : IGameScreenWithInfo;

public interface IShopScreen : IGameScreenWithInfo;

public interface IDungeonScreen : IGameScreenWithInfo;

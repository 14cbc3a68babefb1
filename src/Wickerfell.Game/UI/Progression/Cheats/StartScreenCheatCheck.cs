using Wickerfell.Game.Shell;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Progression.Cheats;

/// <summary>Offers the switch of the cheat panel, but only in a game started with cheats.</summary>
public sealed class StartScreenCheatCheck : Component
{
    public StartScreenCheatCheck(Node node, CustomToggle customToggle, CheatPanel cheatPanel) : base(node)
    {
        customToggle.Node.Active = GameModeSettings.I.IsCheatEnabled;
        customToggle.Initialize(false, null);
        customToggle.ValueChanged += StateCheatPanel;
        StateCheatPanel(false);

        void StateCheatPanel(bool isShown) => cheatPanel.Node.Active = isShown;
    }
}

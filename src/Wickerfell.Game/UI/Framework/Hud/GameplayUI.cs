/*
 * Gathers the warriors' tray, the food panel and three skill slots on one canvas, which stays
 * disabled until Show is called. It also passes each tick on to the food panel and to the skills'
 * countdowns.
 */
using Wickerfell.Game.Battle.Builder;
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.UI.Collection.Skills.Casting;

namespace Wickerfell.Game.UI.Framework.Hud;

/// <summary>What the player fights with, in both modes: the warriors' tray, the food bar and the skills.</summary>
public sealed class GameplayUI : Component, IGameTickable
{
    private readonly Canvas _canvas;
    private readonly Stack _skillPanel;
    /// <summary>
    /// Ids run from 1 to 3, while the array's indexes run from 0 to 2.
    /// </summary>
    private readonly SkillContainer[] _skillViews =
        [.. Enumerable.Range(1, 3).Select(id => new SkillContainer(new Node($"Skill{id}"), id))];

    public GameplayUI(Node node) : base(node)
    {
        _skillPanel = Theme.Row(_skillViews).Spaced(16).At(Anchor.BottomLeft, 24, UnitBuilderUI.Height + 50);
        _canvas = new Canvas(node.With(UnitBuilderUI, FoodPanel, _skillPanel), Layer.Hud) { Enabled = false };
    }

    public UnitBuilderUI UnitBuilderUI { get; } = new(new Node("Warriors"));

    public FoodPanel FoodPanel { get; } = new(new Node("Food"));

    public IReadOnlyList<SkillContainer> SkillViews => _skillViews;

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;

    /// <summary>
    /// Affects the skill row alone; the tray and the food panel stay as they are.
    /// </summary>
    public void SetSkillPanelActive(bool isActive) => _skillPanel.Node.Active = isActive;

    /// <summary>
    /// Doesn't check whether the canvas or the skill row is showing, so countdowns move on while
    /// hidden as long as this is called.
    /// </summary>
    public void Tick(float deltaTime)
    {
        FoodPanel.Tick(deltaTime);
        foreach (var skill in _skillViews)
        {
            skill.Countdown.Tick(deltaTime);
        }
    }
}

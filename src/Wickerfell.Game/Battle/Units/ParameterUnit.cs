using Wickerfell.Game.Battle.Looks;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Units;

/// <summary>A warrior whose clips run by themselves, steered by parameters.</summary>
public sealed class ParameterUnit : UnitBase
{
    public ParameterUnit(Node node, WarriorLook look, Race race) : base(node, look, race) =>
        Figure.Connect(Attack).Initialize();
}

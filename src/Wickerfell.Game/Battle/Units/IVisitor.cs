/*
 * Lets an IVisitor act on a UnitBase through Accept.
 */
namespace Wickerfell.Game.Battle.Units;

public interface IVisitor
{
    void Visit(UnitBase unit);
}

public interface IVisitable
{
    void Accept(IVisitor visitor);
}

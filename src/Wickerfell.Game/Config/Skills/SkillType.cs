/*
 * Names the skill kinds; their numbers are implicit, so reordering changes them.
 */
namespace Wickerfell.Game.Config.Skills;

public enum SkillType
{
    Freeze,
    Shockwave,
    Hugs,
    Shine,
    Strength,
    Meteors,
    Windy,
    Recover,
}

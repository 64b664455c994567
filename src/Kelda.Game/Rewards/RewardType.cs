/*
 * Kinds of reward as separate bits, so Mode | Tool is 3 and holds both.
 */
namespace Kelda.Game.Rewards;

[Flags]
public enum RewardType
{
    None = 0,
    Mode = 1,
    Tool = 2,
    Item = 4,
}

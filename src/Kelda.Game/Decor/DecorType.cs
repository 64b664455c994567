/*
 * Picks which of DecorManager's three levels, price lists and saved keys applies.
 */
namespace Kelda.Game.Decor;

public enum DecorType
{
    Interior,
    Wall,
    Floor,
}

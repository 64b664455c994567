/*
 * Names the two Adjust versions that the settings asset can choose between.
 */
namespace Olvex_Library.NET;

public enum AdjustVersion
{
    Adjust_v4,
    Adjust_v5,
}

/*
 * Gives rewarded ads the common AdFormatInfor settings and adds none.
 */
namespace Olvex_Library.NET;

public sealed class RewardedInfor : AdFormatInfor;

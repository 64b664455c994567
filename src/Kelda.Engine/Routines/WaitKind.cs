/*
 * Tells a routine which test ends its wait.
 */
namespace Kelda.Engine.Routines;

/// <summary>
/// Frame has to stay first, because Wait.Frame is the default value.
/// </summary>
enum WaitKind { Frame, EndOfFrame, GameTime, RealTime, Condition, Steps }

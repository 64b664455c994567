using System.Runtime.CompilerServices;
using Kelda.Driver.State;

namespace Kelda.Tests;

static class FreshState
{
    // Before any test, also one that runs without the driver, can have changed a static.
    [ModuleInitializer]
    internal static void Remember() => StaticState.Remember();
}

using Kelda.Content.Shop;

namespace Kelda.App;

/// <summary>The slow first uses of pictures, fonts and models, made on other threads while the window opens.</summary>
public sealed class WarmUp : IDisposable
{
    readonly Task work = Task.WhenAll(SvgPictures.WarmUp(), ShopRoom.WarmUp());

    // A process that exits while a thread is inside Skia crashes. A failure here shows again where the thing is used.
    public void Dispose() => work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
}

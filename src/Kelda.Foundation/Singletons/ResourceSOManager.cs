using Olvex_Library.Common;

namespace Kelda.Foundation.Singletons;

/// <summary>A data asset that is loaded on first use from the resource named after its type.</summary>
public abstract class ResourceSOManager<T> : DataAsset where T : ResourceSOManager<T>
{
    static T? ins;

    /// <summary>Null only while the content registers no such asset.</summary>
    public static T Instance
    {
        get
        {
            if (ins is null)
                Setup();
            return ins!;
        }
    }

    static void Setup() => ins = LoadSource.LoadObject<T>(typeof(T).Name);
}

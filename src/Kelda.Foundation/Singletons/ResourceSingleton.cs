using Olvex_Library.Common;

namespace Kelda.Foundation.Singletons;

/// <summary>A component that is made on first use, under the holder, from the template named after its type.</summary>
public abstract class ResourceSingleton<T> : Component where T : ResourceSingleton<T>
{
    static readonly string AssetName = typeof(T).Name;
    static T? _instance;

    public static T instance => _instance.OrNull() ?? SetUp();

    protected override void Wake() => Init();

    protected virtual void Init() { }

    static T SetUp() => _instance = LoadSource.Require<Template<T>>(AssetName).Instantiate(DDOL.Instance.Transform);
}

namespace Olvex_Library.NET;

/// <summary>What the native-ad library is told when an instance is created.</summary>
public sealed class AndroidNAConfig(params string[] ids)
{
    public string[] ids = ids;

    public string[] Ids => ids;
}

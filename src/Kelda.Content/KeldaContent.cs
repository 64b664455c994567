using Kelda.Content.Sounds;

namespace Kelda.Content;

/// <summary>The index of everything that the game loads by name or by number.</summary>
public static class KeldaContent
{
    public static ContentLibrary Create()
    {
        var library = new ContentLibrary();
        library.AddSoundBank();
        return library;
    }
}

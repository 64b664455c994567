using static SDL.SDL3;

namespace Kelda.Desktop.OpenGL;

/// <summary>Where the OpenGL driver keeps the shaders that it has compiled, for a quicker start next time.</summary>
public static class ShaderCache
{
    // Mesa maps an index of over a megabyte into memory and dies of it when the disk has no room for the pages it touches.
    const long RoomNeeded = 64 << 20;

    // The driver reads these from the process's own environment when the first context is made. A choice of the player's
    // own stands, and so does a cache that is switched off.
    const string Folder = "MESA_SHADER_CACHE_DIR";
    const string Off = "MESA_SHADER_CACHE_DISABLE";
    static readonly string[] Choices = [Folder, "MESA_GLSL_CACHE_DIR", Off];

    /// <summary>
    /// Asks the driver, where it lets the game choose, to keep its cache in this folder, which must exist. Without the
    /// folder, or room in it, the cache is switched off rather than written anywhere else. Call before the first window.
    /// </summary>
    public static void KeepIn(string? folder)
    {
        if (Choices.Any(name => SDL_getenv_unsafe(name) is not null))
            return;
        if (folder is not null && HasRoom(folder))
            SDL_setenv_unsafe(Folder, folder, 1);
        else
            SDL_setenv_unsafe(Off, "true", 1);
    }

    static bool HasRoom(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace >= RoomNeeded;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}

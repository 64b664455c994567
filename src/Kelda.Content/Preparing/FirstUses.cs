using System.Reflection;
using System.Runtime.CompilerServices;
using Kelda.Ads.Facade;
using Kelda.Content.Catalogue;
using Kelda.Content.Sounds;
using Kelda.Content.Workshop;
using Kelda.Engine.Audio;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Foundation.Sounds;
using Kelda.Game.Crafting;

namespace Kelda.Content.Preparing;

/// <summary>All that is slow the first time, as lists of short jobs. The lists can be worked through side by side.</summary>
public static class FirstUses
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>For any thread.</summary>
    public static IEnumerable<Action> PicturesAndSounds()
    {
        yield return Artwork.Logo.Prepare;
        foreach (var clip in (AudioClip[])[.. InterfaceSounds.All, ShopMusic.Theme, .. ToolSounds.All])
            yield return () => clip.Warm().Wait();
        foreach (var drawing in Drawings.All())
            yield return drawing.Prepare;
    }

    /// <summary>
    /// For any thread. Meshes and painted textures lie in the content's static fields, or are deferred from there.
    /// </summary>
    public static IEnumerable<Action> Models()
    {
        foreach (var type in typeof(FirstUses).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            yield return () => RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        while (Deferred.Waiting.TryDequeue(out var make))
            yield return make;
    }

    /// <summary>For any thread: the fonts, and the compiling of the code that a level runs.</summary>
    public static IEnumerable<Action> Code()
    {
        yield return () => TextSprites.Outlined("Loading", 60, Color.White, Color.Black).Prepare();
        Type[] oneOfEachProject =
            [typeof(GameLoop), typeof(AudioManager), typeof(CallAdsManager), typeof(Gameplay), typeof(FirstUses)];
        foreach (var type in oneOfEachProject.SelectMany(type => type.Assembly.GetTypes()))
            yield return () => Compile(type);
    }

    /// <summary>For the main thread of a running game, between two frames.</summary>
    public static IEnumerable<Action> OnTheDevice()
    {
        foreach (var draw in ShaderRehearsal.Draws())
            yield return draw;
        yield return LoadFilm;

        // These icons are photographs of the models.
        var icons = TrinketCatalogue.Charms.Select(charm => charm.icon)
            .Concat(TrinketCatalogue.PhoneStraps.Select(strap => strap.icon))
            .Concat(PopitCases.All.Select(popit => popit.icon));
        foreach (var icon in icons)
            yield return icon.Prepare;
    }

    static void LoadFilm()
    {
        var film = RenderTexture.GetTemporary(PhotoBooth.PhotoWidth, PhotoBooth.PhotoHeight, forCamera: true);
        Graphics.Clear(film, Color.Clear);
        RenderTexture.ReleaseTemporary(film);
    }

    static void Compile(Type type)
    {
        if (type.IsSubclassOf(typeof(Delegate)))
            return;
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
        {
            if (method is { IsAbstract: false, ContainsGenericParameters: false })
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}

/*
 * While enabled, copies each picture that the camera's OpaqueDrawn event hands over into a texture
 * of its own, and sets that texture under a global shader name.
 */
using Kelda.Engine.Rendering;

namespace Kelda.Game.Cameras;

/// <summary>Publishes its camera's picture of the solid things as a global shader texture, for glass and the like.</summary>
public sealed class CopyOpaqueToRT : Component
{
    Camera? source;
    RenderTexture? copy;

    public string globalTexName { get; init; } = "_OpaqueSceneTex";
    public TextureFilter filterMode { get; init; } = TextureFilter.Bilinear;

    protected override void OnEnable() => (source = Get<Camera>())?.OpaqueDrawn += Publish;

    protected override void OnDisable()
    {
        source?.OpaqueDrawn -= Publish;
        copy?.Destroy();
    }

    void Publish(RenderTexture picture)
    {
        // A destroyed copy fails this test too, so enabling again after OnDisable builds a new
        // one, as does a change of picture size.
        if (!copy.IsAlive() || copy.Size != picture.Size)
        {
            copy?.Destroy();
            copy = new RenderTexture(picture.Width, picture.Height) { Name = "Copy Opaque To RT", Filter = filterMode };
        }
        Graphics.Blit(picture, copy);
        Shader.SetGlobalTexture(globalTexName, copy);
    }
}

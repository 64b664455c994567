using System.Runtime.InteropServices;

namespace Kelda.Engine.Rendering;

/// <summary>
/// What a pass must draw again of a picture that it keeps from frame to frame: around each renderer that moved or changed,
/// where it was and where it is now. A frame in which the view, the renderers in sight, their order or what hides them
/// changed is drawn whole.
/// </summary>
/// <remarks>
/// A mesh renderer is known by its mesh and that mesh's version, its placement, and its materials and their versions and
/// those of their textures. Any other renderer, and one whose material reads the time or a texture that the game draws,
/// counts as changed in every frame.
/// </remarks>
sealed class ChangedAreas
{
    // Beyond this share of the target, the whole is drawn: it costs hardly more.
    const float MostShare = 0.6f;

    // A renderer with more materials than this counts as changed in every frame.
    const int MostMaterials = 2;

    List<Look> last = [], now = [];
    List<(Rect Area, Renderer Caster)> lastHidden = [], nowHidden = [];
    Sight lastSight;
    bool known;

    /// <summary>Forgets the kept picture, so that the next pass draws it whole.</summary>
    public void Forget() => known = false;

    /// <summary>
    /// Compares what the pass is about to draw with what it drew last, and takes it as what is drawn now. Empty when nothing
    /// changed; none when all must be drawn.
    /// </summary>
    /// <param name="onScreen">Where each renderer in sight shows, in the order of <paramref name="visible"/>.</param>
    public Rect? Find(in Sight sight, IReadOnlyList<Renderer> visible, ReadOnlySpan<Rect> onScreen, HiddenAreas hidden,
        IGraphicsDevice device)
    {
        (last, now, lastHidden, nowHidden) = (now, last, nowHidden, lastHidden);
        now.Clear();
        for (var i = 0; i < visible.Count; i++)
            now.Add(LookOf(visible[i], onScreen[i], device));
        hidden.CopyTo(nowHidden);

        var whole = !known || sight != lastSight || now.Count != last.Count || !CollectionsMarshal.AsSpan(nowHidden).SequenceEqual(CollectionsMarshal.AsSpan(lastHidden));
        (lastSight, known) = (sight, true);
        if (whole)
            return null;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < now.Count; i++)
        {
            if (now[i].Renderer != last[i].Renderer)
                return null;
            if (!now[i].Changing && now[i] == last[i])
                continue;
            foreach (var area in (ReadOnlySpan<Rect>)[now[i].Area, last[i].Area])
            {
                if (!area.IsEmpty)
                    (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
            }
        }
        if (min.X > max.X)
            return default(Rect);
        var changed = Rect.FromCorners(min, max).Intersect(new Rect(Vector2.Zero, sight.Target.Size));
        return changed.Width * changed.Height > MostShare * sight.Target.Width * sight.Target.Height ? null : changed;
    }

    static Look LookOf(Renderer renderer, Rect area, IGraphicsDevice device)
    {
        if (renderer is not MeshRenderer { Materials: { Length: <= MostMaterials } materials } meshRenderer)
            return new Look(renderer, area, Changing: true);
        var versions = 0;
        var changing = false;
        foreach (var material in materials)
        {
            versions += material.Version + material.TextureVersions;
            changing |= material.ReadsDrawnTexture || device.ReadsTime(material.Shader);
        }
        var mesh = meshRenderer.CurrentMesh();
        return new Look(renderer, area, changing, mesh, mesh.Version, mesh.IsAlive(), renderer.Transform.LocalToWorld,
            materials[0], materials.Length > 1 ? materials[1] : null, materials.Length, versions);
    }

    /// <summary>What a pass looks through and draws into.</summary>
    public readonly record struct Sight(
        RenderTexture Target, Matrix4x4 WorldToClip, Vector3 Eye, Quaternion Rotation, Color Background, int GlobalsVersion);

    readonly record struct Look(
        Renderer Renderer, Rect Area, bool Changing, Mesh? Mesh = null, int MeshVersion = 0, bool MeshAlive = false,
        Matrix4x4 Placement = default, Material? First = null, Material? Second = null, int Materials = 0, int Versions = 0);
}

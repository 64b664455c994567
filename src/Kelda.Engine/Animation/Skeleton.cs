using Kelda.Engine.Rendering;

namespace Kelda.Engine.Animation;

/// <summary>The slots of a flat figure, and the skins that say which picture each attachment name stands for.</summary>
public sealed class Skeleton
{
    public const string DefaultSkin = "default";

    readonly Dictionary<string, (MeshRenderer Renderer, string? SetupAttachment)> slots = [];
    readonly Dictionary<(string Skin, string Attachment), Texture> pictures = [];

    public string Skin { get; private set; } = DefaultSkin;

    public Skeleton Picture(string attachment, Texture picture, string skin = DefaultSkin)
    {
        pictures[(skin, attachment)] = picture;
        return this;
    }

    /// <summary>Adds a slot that shows a picture added before, through the "_MainTex" of the renderer's material.</summary>
    public Skeleton Slot(string name, MeshRenderer renderer, string? setupAttachment)
    {
        slots[name] = (renderer, setupAttachment);
        SetAttachment(name, setupAttachment);
        return this;
    }

    /// <summary>Counts from the next change of a slot. What a skin lacks comes from the default one.</summary>
    public void SetSkin(string skin) => Skin = pictures.Keys.Any(key => key.Skin == skin)
        ? skin
        : throw new ArgumentException($"There is no skin '{skin}'.", nameof(skin));

    /// <summary>No attachment empties the slot.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        var renderer = slots[slot].Renderer;
        if (attachment is not null)
            renderer.Material.SetTexture(
                "_MainTex", pictures.GetValueOrDefault((Skin, attachment)) ?? pictures[(DefaultSkin, attachment)]);
        renderer.Enabled = attachment is not null;
    }

    public void ResetSlots()
    {
        foreach (var (name, slot) in slots)
            SetAttachment(name, slot.SetupAttachment);
    }
}

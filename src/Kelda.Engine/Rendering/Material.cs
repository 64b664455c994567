namespace Kelda.Engine.Rendering;

/// <summary>A shader with values for its properties, which are addressed by name.</summary>
public sealed class Material : EngineObject
{
    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, Texture?> textures = [];

    public Material(Shader shader) => (Shader, Name, Blend, TwoSided) = (shader, shader.Name, shader.Blend, shader.TwoSided);

    /// <summary>Makes a copy that can be changed on its own.</summary>
    public Material(Material original) : this(original.Shader)
    {
        (Name, Blend, TwoSided, IgnoresDepth) = (original.Name, original.Blend, original.TwoSided, original.IgnoresDepth);
        values = new(original.values);
        textures = new(original.textures);
        ReadsDrawnTexture = original.ReadsDrawnTexture;
    }

    /// <summary>The material of every plain model. It is shared: copy it before changing it.</summary>
    public static Material Lit { get; } = new(Shader.Lit);

    public Shader Shader { get; }

    public BlendMode Blend
    {
        get;
        set => Change(ref field, value);
    }

    public bool TwoSided
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether it shows even through things in front of it.</summary>
    public bool IgnoresDepth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Rises with every change, so that a picture kept from an earlier frame is known to be out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The sum of its textures' versions, which rises when one of them changes what it shows.</summary>
    public int TextureVersions
    {
        get
        {
            var sum = 0;
            foreach (var texture in textures.Values)
                sum += texture?.Version ?? 0;
            return sum;
        }
    }

    /// <summary>Whether one of its textures is drawn by the game, so that what it shows may change in any frame.</summary>
    public bool ReadsDrawnTexture { get; private set; }

    /// <summary>The "_Color" property.</summary>
    public Color Color
    {
        get => TryGetVector("_Color", out var value) ? Color.FromVector(value) : Color.White;
        set => SetColor("_Color", value);
    }

    /// <summary>A lit material that shows a picture.</summary>
    public static Material Textured(Texture texture, BlendMode blend = BlendMode.Opaque) =>
        new Material(Shader.LitTextured) { Blend = blend }.SetTexture("_BaseMap", texture);

    /// <summary>A see-through material that shows a picture without light.</summary>
    public static Material Unlit(Texture texture) => new Material(Shader.Unlit).SetTexture("_MainTex", texture);

    /// <summary>Whether the shader uses a property of that name.</summary>
    public bool HasProperty(string property) => GameLoop.Current.Graphics.Device.Uses(Shader, property);

    public Material SetFloat(string property, float value) => SetVector(property, new Vector4(value));

    public Material SetColor(string property, Color value) => SetVector(property, value.ToVector());

    public Material SetVector(string property, Vector4 value)
    {
        if (values.TryGetValue(property, out var old) && old == value)
            return this;
        values[property] = value;
        Version++;
        return this;
    }

    public Material SetTexture(string property, Texture? texture)
    {
        if (textures.TryGetValue(property, out var old) && old == texture)
            return this;
        textures[property] = texture;
        ReadsDrawnTexture = false;
        foreach (var each in textures.Values)
            ReadsDrawnTexture |= each is RenderTexture;
        Version++;
        return this;
    }

    public bool TryGetVector(string property, out Vector4 value) => values.TryGetValue(property, out value);

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property).OrNull();

    void Change<T>(ref T field, T value) where T : struct
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Version++;
    }

    /// <summary>Lets go of the textures, which it does not own.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        textures.Clear();
        ReadsDrawnTexture = false;
        Version++;
    }
}

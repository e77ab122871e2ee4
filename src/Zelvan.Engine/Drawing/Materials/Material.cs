namespace Zelvan.Engine;

/// <summary>A shader with its named parameters, shared by everything that is drawn with it.</summary>
public sealed class Material(Shader shader) : Asset
{
    private const string MainColor = "_Color";
    private const string MainTexture = "_MainTex";

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, Texture?> textures = [];
    private int revision;

    public Material()
        : this(Shader.Normal)
    {
    }

    /// <summary>Makes a copy whose parameters can change without touching the original.</summary>
    public Material(Material original)
        : this(original.Shader)
    {
        Name = original.Name;
        Color = original.Color;
        Texture = original.Texture;
        KeepsVertexColors = original.KeepsVertexColors;
        floats = new(original.floats);
        colors = new(original.colors);
        textures = new(original.textures);
    }

    /// <summary>What interface elements without a material of their own are drawn with.</summary>
    public static Material DefaultUI
    {
        get => field ??= new Material { Name = "Default UI" };
        set;
    }

    public Shader Shader { get; set; } = shader;

    /// <summary>The parameter "_Color".</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The parameter "_MainTex", shown on meshes that have texture coordinates.</summary>
    public Texture? Texture { get; set; }

    /// <summary>A mesh's vertex colours tint the texture instead of being replaced by it.</summary>
    public bool KeepsVertexColors
    {
        get;
        set
        {
            field = value;
            revision++;
        }
    }

    /// <summary>Differs whenever it would draw differently.</summary>
    internal int Stamp
    {
        get
        {
            var stamp = HashCode.Combine(Shader, Color, Texture?.Stamp, this, revision);
            foreach (var texture in textures.Values)
            {
                stamp = HashCode.Combine(stamp, texture?.Stamp);
            }

            return stamp;
        }
    }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        revision++;
    }

    public Color GetColor(string name) => name == MainColor ? Color : colors.GetValueOrDefault(name);

    public void SetColor(string name, Color value)
    {
        if (name == MainColor)
        {
            Color = value;
        }
        else
        {
            colors[name] = value;
            revision++;
        }
    }

    public Texture? GetTexture(string name) => name == MainTexture ? Texture : textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value)
    {
        if (name == MainTexture)
        {
            Texture = value;
        }
        else
        {
            textures[name] = value;
        }
    }
}

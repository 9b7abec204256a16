namespace Wobby.Engine;

/// <summary>How a mesh is coloured. Painting a shared material recolours everything that is drawn with it.</summary>
public sealed class Material : Asset
{
    /// <summary>The name of the colour that the material is painted in.</summary>
    public const string MainColor = "_main_color";

    /// <summary>The name of a colour that, once set, is drawn in place of the main one.</summary>
    public const string BaseColor = "_BaseColor";

    public const int OpaqueQueue = 2000;

    /// <summary>From this queue on, meshes are blended by their alpha and drawn from far to near.</summary>
    public const int TransparentQueue = 3000;

    Color main = Color.White;
    Color? cover;

    /// <summary>The colour that is drawn. Setting it sets the main colour.</summary>
    public Color Color
    {
        get => cover ?? main;
        set => main = value;
    }

    /// <summary>Lower queues are drawn first.</summary>
    public int RenderQueue { get; set; } = OpaqueQueue;

    /// <summary>Whether the light shades it; if not, it shows its colour flat.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>The strength of the highlight, from 0 for matt to 1.</summary>
    public float Gloss { get; set; }

    public void SetColor(string name, Color color)
    {
        if (name == BaseColor)
            cover = color;
        else
            main = name == MainColor ? color : throw new ArgumentException($"A material has no colour {name}.");
    }

    public Material Copy() => (Material)MemberwiseClone();
}

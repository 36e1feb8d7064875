namespace Slowshot.Engine.UI;

/// <summary>A named rectangle of a texture, in texture pixels with the origin at the bottom left.</summary>
public sealed class Sprite
{
    public Sprite(string name, IUiTexture texture, Rect rect)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
    }

    /// <summary>A sprite covering the whole texture.</summary>
    public Sprite(string name, IUiTexture texture)
        : this(name, texture, new Rect(0f, 0f, texture.Width, texture.Height))
    {
    }

    public string Name { get; }

    public IUiTexture Texture { get; }

    public Rect Rect { get; }

    /// <summary>The rectangle in normalised texture coordinates; the whole texture when the texture has no size.</summary>
    public Rect Uv
    {
        get
        {
            if (Texture.Width <= 0 || Texture.Height <= 0)
            {
                return Rect.Unit;
            }
            float width = Texture.Width;
            float height = Texture.Height;
            return new Rect(Rect.X / width, Rect.Y / height, Rect.Width / width, Rect.Height / height);
        }
    }

    public override string ToString() => Name;
}

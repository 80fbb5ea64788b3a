namespace Game.Theme;

public static class Art
{
    /// <summary>A picture from the art folder at its natural size.</summary>
    public static Image Picture(string name) => new(Resources.Sprite(name));

    public static Image Picture(string name, float size) => Picture(name).Sized(size, size);

    public static Image Icon(string name, float size) => Picture($"icons/{name}", size);

    /// <summary>A square for a picture that a view chooses.</summary>
    public static Image Slot(float size) => new Image().Sized(size, size);
}

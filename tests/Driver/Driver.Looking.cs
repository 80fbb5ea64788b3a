using SkiaSharp;

namespace Playing;

// A path names nodes from the outside in and may skip levels: "Barrier 1/Unlock". Only live nodes count.
public sealed partial class Driver
{
    IEnumerable<Node> Roots => [Run.Stage.WorldRoot, Run.Stage.ScreenRoot];

    public IReadOnlyList<Node> FindAll(string path) =>
        [.. path.Split('/').Aggregate(Roots, (nodes, name) => nodes.SelectMany(LiveBelow).Where(node => node.Name == name).Distinct())];

    /// <summary>The match that is last in the tree, so that of two popups it is the upper one's.</summary>
    public Node Find(string path) => FindAll(path) is [.., var node] ? node : throw new DriverException($"Nothing shows as \"{path}\".");

    /// <summary>The live nodes or components of a type.</summary>
    public IReadOnlyList<T> All<T>() where T : class => [.. Roots.SelectMany(LiveBelow).Select(node => node.Get<T>()).OfType<T>()];

    public bool Shows(string path) => FindAll(path).Count > 0;

    public bool Shows<T>() where T : class => All<T>().Count > 0;

    /// <summary>What the labels at and below the path say, without their tags.</summary>
    public IReadOnlyList<string> Texts(string path) =>
        [.. Find(path).Tree().OfType<Label>().Where(label => label.IsLive && label.Text != "").Select(label => RichText.Plain(label.Text))];

    public string TextOf(string path) => string.Join(' ', Texts(path));

    public string? Toast => Shows("Toast") ? TextOf("Toast") : null;

    /// <summary>The caller disposes the picture.</summary>
    public SKBitmap Render(float scale = 1)
    {
        var viewport = new Viewport((int)(Viewport.CanvasWidth * scale), (int)(Viewport.CanvasHeight * scale));
        var bitmap = new SKBitmap(viewport.PixelWidth, viewport.PixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Run.Draw(canvas, viewport);
        return bitmap;
    }

    public void Screenshot(string file, float scale = 1)
    {
        using var bitmap = Render(scale);
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    static IEnumerable<Node> LiveBelow(Node node) => node.Children.Where(child => child.IsLive).SelectMany(child => LiveBelow(child).Prepend(child));
}

namespace Playing;

public sealed partial class Driver
{
    /// <summary>Clicks the middle of a node, and fails if the pointer cannot reach it. Further clicks land on the same spot, whatever is there by then.</summary>
    public void Tap(string path, int times = 1)
    {
        var point = Aim(path);
        for (var i = 0; i < times; i++)
            TapAt(point);
    }

    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void Hold(string path, double seconds)
    {
        PressAt(Aim(path));
        Wait(seconds);
        Release();
    }

    /// <param name="fling">Lets go while moving, instead of coming to rest first.</param>
    public void Drag(Vector2 from, Vector2 to, int frames = 12, bool fling = false)
    {
        PressAt(from);
        for (var i = 1; i <= frames; i++)
        {
            Run.Pointer.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Step(fling ? 0 : frames);
        Release();
    }

    public void PressAt(Vector2 point)
    {
        Run.Pointer.Move(point);
        Run.Pointer.SetButton(true);
        Step();
    }

    public void Release()
    {
        Run.Pointer.SetButton(false);
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Run.Pointer.Move(point);
        Run.Pointer.Turn(notches);
        Step();
    }

    /// <summary>Scrolls the node's list, or drags the map, until the node is as near the middle as it will come.</summary>
    public void Reveal(string path)
    {
        var node = Find(path);
        var list = node.Ancestry().OfType<ScrollView>().FirstOrDefault();
        var middle = list?.ScreenCenter ?? Viewport.CanvasSize / 2;
        for (var before = float.NaN; Math.Abs(node.ScreenCenter.Y - middle.Y) > 40 && node.ScreenCenter.Y != before;)
        {
            before = node.ScreenCenter.Y;
            var way = Math.Clamp(middle.Y - before, -300, 300);
            if (list is null)
                Drag(middle, middle + new Vector2(0, way));
            else
                Wheel(middle, Math.Sign(way));
        }
    }

    public bool CanTap(string path) => FindAll(path) is [.., var node] && CanTap(node);

    public static bool CanTap(Node node) => Pointer.Raycast(node.ScreenCenter) is { } hit && (hit.Ancestry().Contains(node) || (hit is Button && node.Ancestry().Contains(hit)));

    Vector2 Aim(string path)
    {
        var node = Find(path);
        var point = node.ScreenCenter;
        return CanTap(node) ? point : throw new DriverException($"\"{path}\" cannot be tapped: at {point} the pointer finds {Pointer.Raycast(point)?.ToString() ?? "nothing"}.");
    }
}

/*
 * Finds the front-most node that takes a press at a canvas point. The public Cast tries the
 * screen's nodes first, then the world's stack from its last entry back. The private Cast carries
 * the point into a node's own space and tries the children, last first, before the node itself. In
 * the world it passes over children with a Depth, leaving them to the stack.
 */
namespace Engine.Input;

/// <summary>Finds what is under the pointer, going through the stage in the reverse of its drawing order.</summary>
static class Raycaster
{
    const float FaintestPressable = 0.05f;

    public static Node? Cast(Stage stage, Vector2 point)
    {
        if (!Contains(Viewport.CanvasSize, point))
            return null;

        stage.LayOut();
        if (Cast(stage.ScreenRoot, point, onScreen: true) is { } hit)
            return hit;

        var stack = stage.Stack.Near(stage.Camera.ScreenToWorld(point).Y, halfHeight: 0);
        var view = stage.Camera.View;
        for (var i = stack.Length - 1; i >= 0; i--)
        {
            var (node, parent) = (stack[i].Node, stack[i].Node.Parent!);
            // The private Cast expects a point in the parent's space, so the parent's whole path
            // to the canvas is inverted.
            if (Matrix3x2.Invert(parent.ToRoot(onScreen: false) * view, out var toParent)
                && Cast(node, Vector2.Transform(point, toParent), onScreen: false) is { } found
                && IsOpenAllTheWay(parent))
                return found;
        }

        return null;
    }

    static Node? Cast(Node node, Vector2 pointInParent, bool onScreen)
    {
        // A node scaled to zero has no inverse, and so cannot be hit.
        if (!IsOpen(node) || !Matrix3x2.Invert(node.ToParent(onScreen), out var toLocal))
            return null;

        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = Contains(node.Size, point);
        if (node.ClipsChildren && !isInside)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if ((onScreen || child.Depth is null) && Cast(child, point, onScreen) is { } hit)
                return hit;
        }

        return isInside && node.TakesPresses ? node : null;
    }

    static bool IsOpen(Node node) => node is { Active: true, Interactive: true, Opacity: >= FaintestPressable };

    /// <summary>
    /// The stack reaches a node without passing through its ancestors, so a closed one above it has
    /// to be looked for here.
    /// </summary>
    static bool IsOpenAllTheWay(Node? node) => node is null || (IsOpen(node) && IsOpenAllTheWay(node.Parent));

    /// <summary>
    /// The left and top edges are inside, the right and bottom ones are not: in a width of 540, x 0
    /// counts and x 540 does not.
    /// </summary>
    public static bool Contains(Vector2 size, Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X < size.X && point.Y < size.Y;
}

/*
 * Lets a node tree be written as one chained expression: the building methods change the node in
 * place and return it with its own type. The others tell whether a node or component still exists,
 * and tie subscriptions and timers to a node's Lifetime, which Destroy disposes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

public static class NodeExtensions
{
    /// <summary>Attaches the components and returns the node.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    public static T Containing<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        node.Children.Add(children);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node => node.Set(it => it.Name = name);

    /// <summary>
    /// Called before the node gets a live parent, this keeps its components from being created
    /// until it is activated.
    /// </summary>
    public static T Hidden<T>(this T node) where T : Node => node.Set(it => it.Active = false);

    public static T At<T>(this T node, Anchor anchor, Edges margin = default) where T : Node =>
        node.Set(it => (it.Anchor, it.Margin) = (anchor, margin));

    /// <summary>Hangs the node on its parent's box, apart from the parent's layout, and shifts it.</summary>
    public static T Pinned<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : Node =>
        node.Set(it => (it.Floating, it.Anchor, it.Offset) = (true, anchor, new Vector2(x, y)));

    public static T Sized<T>(this T node, float? width, float? height) where T : Node =>
        node.Set(it => (it.Width, it.Height) = (width, height));

    public static T Growing<T>(this T node) where T : Node => node.Set(it => it.Grow = 1);

    public static T Set<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }

    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>
    /// A component not yet attached has a null Node, which fails the pattern, so it does not count
    /// as existing.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Node.IsDestroyed: false };

    /// <summary>Ends the subscription when the node is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Node node) where T : IDisposable => subscription.AddTo(node.Lifetime);

    public static T AddTo<T>(this T subscription, Component component) where T : IDisposable => subscription.AddTo(component.Node);

    /// <summary>
    /// The Lifetime of a destroyed node is already disposed, and adding to a disposed group
    /// disposes the subscription at once.
    /// </summary>
    public static T AddTo<T>(this T subscription, CompositeDisposable group) where T : IDisposable
    {
        group.Add(subscription);
        return subscription;
    }

    /// <summary>A one-shot timer that ends with the node and leaves nothing behind once it has fired.</summary>
    public static void After(this Node node, double seconds, Action action)
    {
        // The holder joins the lifetime before there is a subscription, so on a destroyed node the
        // subscription is disposed as soon as it is assigned.
        var timer = new SingleAssignmentDisposable().AddTo(node);
        timer.Disposable = Clock.After(seconds).Subscribe(_ =>
        {
            // Removing also disposes the timer. It comes first, so that an action that throws
            // cannot leave it in the group.
            node.Lifetime.Remove(timer);
            action();
        });
    }
}

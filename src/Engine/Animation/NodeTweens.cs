namespace Engine.Animation;

/// <summary>Each starts from the value that the node has when the tween begins to move it.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float duration)
    {
        Vector3? from = null;
        return new Tween(node, duration, t => node.Position = Vector3.Lerp(from ??= node.Position, position, t));
    }

    public static Tween ScaleTo(this Node node, float scale, float duration)
    {
        Vector2? from = null;
        return new Tween(node, duration, t => node.Scale = Vector2.Lerp(from ??= node.Scale, new Vector2(scale), t));
    }

    public static Tween FadeTo(this Node node, float opacity, float duration)
    {
        float? from = null;
        return new Tween(node, duration, t => node.Opacity = float.Lerp(from ??= node.Opacity, opacity, t));
    }

    /// <summary>Swells from its natural size by the amount and returns, so that punches in a row don't add up.</summary>
    public static Tween PunchScale(this Node node, float amount, float duration) =>
        new Tween(node, duration, t => node.Scale = new Vector2(1 + amount * t)).Eased(Ease.Punch);
}

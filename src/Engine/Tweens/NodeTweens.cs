/*
 * Each tween is built by Tween.To from a getter and a setter on the node, with the node as owner;
 * the start is read at the tween's first step after any delay, not at the call.
 */
namespace AethraClash.Engine;

/// <summary>Tweens of a node's position and scale.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 worldPosition, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, worldPosition, seconds);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    /// <summary>
    /// One factor serves both axes: 2 scales to (2, 2).
    /// </summary>
    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Stops the node's tweens where they are, without their completions.</summary>
    public static void StopTweens(this Node node) => Runtime.Current.Tweens.StopAll(node);
}

namespace Brasswick.Engine.Animation;

/// <summary>The usual tweens. Each starts from the value that its object has when its turn comes, and slows toward its end.</summary>
public static class Tweens
{
    private const Ease Usual = Ease.OutQuad;

    /// <summary>Reports progress from 0 to 1, at a steady pace unless eased.</summary>
    public static Tween Tween(this SceneObject owner, float seconds, Action<float> apply) => new(owner, seconds, Ease.Linear, () => apply);

    public static Tween Tween(this SceneObject owner, float from, float to, float seconds, Action<float> apply) =>
        owner.Tween(seconds, progress => apply(float.Lerp(from, to, progress))).Eased(Usual);

    public static Sequence Sequence(this SceneObject owner) => new(owner);

    public static void StopTweens(this SceneObject owner)
    {
        foreach (Tween tween in Runtime.Current.Tweens.Of(owner))
            tween.Stop();
    }

    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        From(node, seconds, () => node.Position, (start, t) => node.Position = Vector3.Lerp(start, position, t));

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        From(node, seconds, () => node.LocalPosition, (start, t) => node.LocalPosition = Vector3.Lerp(start, position, t));

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        From(node, seconds, () => node.Scale, (start, t) => node.Scale = Vector2.Lerp(start, scale, t));

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        From(node, seconds, () => node.Rotation, (start, t) => node.Rotation = float.Lerp(start, degrees, t));

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        From(node, seconds, () => node.Alpha, (start, t) => node.Alpha = float.Lerp(start, alpha, t));

    /// <summary>Swells by an amount and springs back to where it was.</summary>
    public static Tween PunchScale(this Node node, float amount, float seconds, int swings = 3) =>
        Offset(node, seconds, t => new Vector2(amount * Spring(t, swings)), change => node.Scale += change);

    /// <summary>Trembles, ever less, around wherever else the node is moved meanwhile. Cameras shake this way too.</summary>
    public static Tween Shake(this Node node, float strength, float seconds, int swings = 10) => Offset(
        node,
        seconds,
        t => new Vector2(Spring(t, swings), Spring(t, swings * 1.37f)) * strength,
        change => node.LocalPosition += change.WithZ(0));

    public static Tween ShakeRotation(this Node node, float degrees, float seconds, int swings = 10) =>
        Offset(node, seconds, t => new Vector2(degrees * Spring(t, swings), 0), change => node.Rotation += change.X);

    /// <summary>Moves from where the node is along a Catmull-Rom curve through world points.</summary>
    public static Tween FollowPath(this Node node, IReadOnlyList<Vector3> points, float seconds) =>
        From<Vector3[]>(node, seconds, () => [node.Position, .. points], (path, t) => node.Position = PointOn(path, t));

    private static Tween From<T>(SceneObject owner, float seconds, Func<T> read, Action<T, float> write) => new(owner, seconds, Usual, () =>
    {
        T start = read();
        return progress => write(start, progress);
    });

    /// <summary>Applies only the change of an offset that ends at zero, so that several can overlap and leave nothing behind.</summary>
    private static Tween Offset(SceneObject owner, float seconds, Func<float, Vector2> offsetAt, Action<Vector2> add)
    {
        Vector2 applied = default;
        return owner.Tween(seconds, progress =>
        {
            Vector2 offset = offsetAt(progress);
            add(offset - applied);
            applied = offset;
        });
    }

    private static float Spring(float progress, float swings) => MathF.Sin(progress * swings * MathF.PI) * (1 - progress);

    private static Vector3 PointOn(Vector3[] path, float progress)
    {
        float along = progress * (path.Length - 1);
        int segment = Math.Clamp((int)along, 0, Math.Max(0, path.Length - 2));
        float t = along - segment;
        (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 Point(int index) => path[Math.Clamp(index, 0, path.Length - 1)];
    }
}

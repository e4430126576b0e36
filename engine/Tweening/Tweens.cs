namespace Hollowgate.Engine;

/// <summary>Makes tweens and delayed calls.</summary>
public static class Tweens
{
    /// <summary>Calls back after some seconds of unscaled time, so also while the game is paused.</summary>
    public static Tween After(float seconds, Action callback) => new Tween(seconds).Unscaled().OnComplete(callback);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween that has this id or, given a target, only those of that target.</summary>
    public static void Kill(string id, EngineObject? target = null) => Application.Current.Tweens.Kill(id, target);

    /// <summary>Hands each value on the way from one number to another to <paramref name="write"/>.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> write) =>
        new ValueTween<(float From, Action<float> Write), float>(
            (from, write), static s => s.From, static (s, value) => s.Write(value), float.Lerp, to, seconds);

    /// <summary>Takes a number of an object from what it is when the tween begins to a goal.</summary>
    public static Tween To<T>(T target, Func<T, float> read, Action<T, float> write, float goal, float seconds)
        where T : EngineObject => new ValueTween<T, float>(target, read, write, float.Lerp, goal, seconds).For(target);

    public static Tween To<T>(T target, Func<T, Vector3> read, Action<T, Vector3> write, Vector3 goal, float seconds)
        where T : EngineObject => new ValueTween<T, Vector3>(target, read, write, Vector3.Lerp, goal, seconds).For(target);

    public static Tween To<T>(T target, Func<T, Quaternion> read, Action<T, Quaternion> write, Quaternion goal, float seconds)
        where T : EngineObject => new ValueTween<T, Quaternion>(target, read, write, Quaternion.Slerp, goal, seconds).For(target);

    public static Tween TweenPosition(this Transform transform, Vector3 goal, float seconds) =>
        To(transform, static t => t.Position, static (t, value) => t.Position = value, goal, seconds);

    /// <summary>A move whose duration follows from the distance now and a speed in units per second.</summary>
    public static Tween TweenPositionAtSpeed(this Transform transform, Vector3 goal, float speed)
    {
        float distance = Vector3.Distance(transform.Position, goal);
        return transform.TweenPosition(goal, distance == 0 ? 0 : distance / speed);
    }

    public static Tween TweenLocalPosition(this Transform transform, Vector3 goal, float seconds) =>
        To(transform, static t => t.LocalPosition, static (t, value) => t.LocalPosition = value, goal, seconds);

    public static Tween TweenScale(this Transform transform, Vector3 goal, float seconds) =>
        To(transform, static t => t.LocalScale, static (t, value) => t.LocalScale = value, goal, seconds);

    /// <summary>Turns towards a point, as seen from where the transform stands now.</summary>
    public static Tween TweenLookAt(this Transform transform, Vector3 point, float seconds)
    {
        Quaternion goal = Rotations.LookAlong(point - transform.Position);
        return To(transform, static t => t.Rotation, static (t, value) => t.Rotation = value, goal, seconds);
    }
}

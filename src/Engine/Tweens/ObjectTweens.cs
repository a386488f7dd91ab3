/*
 * Builds tweens that read and write one property of a scene object, mostly through Tweens.Value,
 * and ties each to the object as its target. A start value is read when the tween begins, not when
 * it is made, so a delayed tween sets off from wherever the object is by then. Paths and shakes
 * work out their whole route at that moment and only look up a point on it afterwards.
 */
namespace Bonkaro.Engine;

/// <summary>Tweens of a scene object's place and opacity.</summary>
public static class ObjectTweens
{
    extension(SceneObject obj)
    {
        public Tween TweenMove(Vector2 to, float duration) => Tweens.Value(obj, () => obj.Position, p => obj.Position = p, to, duration);

        // The setter reads the position afresh and changes X alone, so a tween of Y can run at the
        // same time.
        public Tween TweenMoveX(float to, float duration) =>
            Tweens.Value(obj, () => obj.Position.X, x => obj.Position = obj.Position.WithX(x), to, duration);

        public Tween TweenMoveY(float to, float duration) =>
            Tweens.Value(obj, () => obj.Position.Y, y => obj.Position = obj.Position.WithY(y), to, duration);

        public Tween TweenLocalMove(Vector2 to, float duration) =>
            Tweens.Value(obj, () => obj.LocalPosition, p => obj.LocalPosition = p, to, duration);

        public Tween TweenLocalMoveX(float to, float duration) =>
            Tweens.Value(obj, () => obj.LocalPosition.X, x => obj.LocalPosition = obj.LocalPosition.WithX(x), to, duration);

        public Tween TweenLocalMoveY(float to, float duration) =>
            Tweens.Value(obj, () => obj.LocalPosition.Y, y => obj.LocalPosition = obj.LocalPosition.WithY(y), to, duration);

        public Tween TweenScale(Vector2 to, float duration) =>
            Tweens.Value(obj, () => obj.LocalScale, scale => obj.LocalScale = scale, to, duration);

        public Tween TweenScale(float to, float duration) => obj.TweenScale(new Vector2(to), duration);

        /// <summary>Turns to a local angle, through all the degrees between: 720 is two whole turns.</summary>
        public Tween TweenRotate(float to, float duration) =>
            Tweens.Value(obj, () => obj.LocalRotation, angle => obj.LocalRotation = angle, to, duration);

        public Tween TweenOpacity(float to, float duration) => Tweens.Value(obj, () => obj.Opacity, a => obj.Opacity = a, to, duration);

        /// <summary>Travels from where the object is through the world points, in straight lines or along a curve.</summary>
        public Tween TweenPath(IReadOnlyList<Vector2> points, float duration, bool smooth = false) => new(obj, duration, () =>
        {
            // The object's own position becomes the first point unless the path already starts
            // there, which would double it. An empty list throws here, when the tween begins, and
            // not in the call that made it.
            List<Vector2> way = obj.Position == points[0] ? [.. points] : [obj.Position, .. points];
            var route = smooth ? Route.Smooth(way) : new Route(way);
            return share => obj.Position = route.At(share);
        });

        public Tween TweenShakePosition(float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Shake(obj, () => obj.LocalPosition, p => obj.LocalPosition = p, duration, strength, vibrato, randomness, fadeOut);

        // The angle travels in X of a vector so that Shake can serve both; Y is thrown away, so a
        // jerk turns the object only by the X part of its heading.
        public Tween TweenShakeRotation(float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Shake(obj, () => new(obj.LocalRotation, 0), p => obj.LocalRotation = p.X, duration, strength, vibrato, randomness, fadeOut);
    }

    // Jerks to and fro about the start value, "vibrato" times a second, each jerk up to "randomness" degrees off the way back.
    private static Tween Shake(
        SceneObject obj, Func<Vector2> get, Action<Vector2> set,
        float duration, float strength, int vibrato, float randomness, bool fadeOut) =>
        new Tween(obj, duration, () =>
        {
            // Ten jerks a second for 0.5 seconds make 5 legs between 6 stops. The minimum of 3
            // stops leaves at least one between the ends for a very short shake.
            var stops = new Vector2[Math.Max(2, (int)(vibrato * duration)) + 1];
            // Every stop begins as the start value, and the loop below leaves the first and last
            // alone, so the shake ends where it began.
            Array.Fill(stops, get());
            float heading = 0;
            for (int i = 1; i < stops.Length - 1; i++)
            {
                // Half a turn sends each jerk roughly opposite to the one before, and the random
                // part keeps it off a single line.
                heading += 180 + Dice.Looks.Between(-randomness, randomness);
                // With 6 stops the fading strengths are 1, 5/6, 4/6 and 3/6.
                stops[i] += Vector2.UnitX.Rotated(heading) * strength * (fadeOut ? 1 - ((i - 1f) / stops.Length) : 1);
            }

            return share =>
            {
                float at = share * (stops.Length - 1);
                // At share 1 with 6 stops, "at" is 5; holding "from" at 4 keeps from + 1 inside
                // the array, and the blend of 1 gives the last stop.
                int from = Math.Min((int)at, stops.Length - 2);
                set(Vector2.Lerp(stops[from], stops[from + 1], at - from));
            };
        }).Eased(Ease.Linear);
}

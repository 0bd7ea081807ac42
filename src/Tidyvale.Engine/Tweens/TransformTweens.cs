namespace Tidyvale.Engine.Tweens;

/// <summary>Tweens that move, turn and scale.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            new(
                target,
                static it => it.Transform.Position,
                static (it, value) => it.Transform.Position = value,
                to,
                seconds,
                Vector3.Lerp
            );

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            Moving(target, to, seconds, Vector3.Lerp);

        public ValueTween<float> TweenLocalY(float to, float seconds) =>
            new(
                target,
                _ => target.LocalPosition.Y,
                (_, y) => target.LocalPosition = target.LocalPosition.WithY(y),
                to,
                seconds,
                float.Lerp
            );

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) => Scaling(target, to, seconds, Vector3.Lerp);

        public ValueTween<Vector3> TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        /// <summary>Each angle takes the shorter way round.</summary>
        public ValueTween<Vector3> TweenLocalEuler(Vector3 to, float seconds) =>
            new(
                target,
                _ => target.LocalEulerAngles,
                (_, value) => target.LocalEulerAngles = value,
                to,
                seconds,
                MixAngles
            );

        /// <summary>
        /// Hops to a local position in arcs that are <paramref name="power"/> high; always at least one.
        /// </summary>
        public ValueTween<Vector3> TweenLocalJump(Vector3 to, float power, int jumps, float seconds) =>
            Moving(
                    target,
                    to,
                    seconds,
                    (from, goal, t) => Vector3.Lerp(from, goal, t) + Vector3.Up * power * Arc(t, jumps)
                )
                .WithEase(Ease.Linear);

        /// <summary>
        /// Swings the scale out by <paramref name="punch"/> and lets it die down to where it began, changing direction
        /// <paramref name="vibrato"/> times a second. <paramref name="elasticity"/> is how far it swings the other way.
        /// </summary>
        public ValueTween<Vector3> PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f)
        {
            var swings = MathF.Max(2f, MathF.Round(vibrato * seconds));
            return Scaling(target, punch, seconds, (from, by, t) => from + by * Swing(t, swings, elasticity))
                .WithEase(Ease.Linear);
        }

        /// <summary>Swings the local position out by <paramref name="punch"/> and back, as <see cref="PunchScale"/> does.</summary>
        public ValueTween<Vector3> PunchPosition(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f)
        {
            var swings = MathF.Max(2f, MathF.Round(vibrato * seconds));
            return Moving(target, punch, seconds, (from, by, t) => from + by * Swing(t, swings, elasticity))
                .WithEase(Ease.Linear);
        }
    }

    private static ValueTween<Vector3> Moving(
        Transform target,
        Vector3 to,
        float seconds,
        Func<Vector3, Vector3, float, Vector3> mix
    ) =>
        new(
            target,
            static it => it.Transform.LocalPosition,
            static (it, value) => it.Transform.LocalPosition = value,
            to,
            seconds,
            mix
        );

    private static ValueTween<Vector3> Scaling(
        Transform target,
        Vector3 to,
        float seconds,
        Func<Vector3, Vector3, float, Vector3> mix
    ) =>
        new(
            target,
            static it => it.Transform.LocalScale,
            static (it, value) => it.Transform.LocalScale = value,
            to,
            seconds,
            mix
        );

    private static Vector3 MixAngles(Vector3 from, Vector3 to, float t)
    {
        var way = new Vector3(
            Maths.DeltaAngle(from.X, to.X),
            Maths.DeltaAngle(from.Y, to.Y),
            Maths.DeltaAngle(from.Z, to.Z)
        );
        return to - way * (1f - t);
    }

    private static float Arc(float t, int jumps)
    {
        var share = t * Math.Max(jumps, 1) % 1f;
        return 4f * share * (1f - share);
    }

    private static float Swing(float t, float swings, float elasticity)
    {
        // The decay is counted from the first peak, so that this one reaches the full punch.
        var swing = MathF.Sin(t * swings * MathF.PI) * MathF.Min(1f, (1f - t) / (1f - 0.5f / swings));
        return swing < 0f ? swing * Maths.Clamp01(elasticity) : swing;
    }
}

namespace Tidyvale.Engine.Tweens;

/// <summary>The settings that tweens and sequences share, each answering its tween for the next call.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithDelay(float seconds)
        {
            tween.Delay = MathF.Max(seconds, 0f);
            return tween;
        }

        /// <summary>Runs in real time, also while the game is paused.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>
        /// Names who can kill it with <see cref="Tween.KillOwnedBy"/>. Until then that is its target.
        /// </summary>
        public T OwnedBy(object owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Plays it this many times in all, or <see cref="Tween.Forever"/>.</summary>
        public T Looping(int passes = Tween.Forever, LoopMode mode = LoopMode.Restart)
        {
            tween.Passes = passes < 0 ? Tween.Forever : Math.Max(passes, 1);
            tween.LoopMode = mode;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}

namespace Tidyvale.Engine.Tweens;

/// <summary>How a repeated tween begins its next pass.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    BackAndForth,
}

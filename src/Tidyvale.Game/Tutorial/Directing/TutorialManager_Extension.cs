namespace Tidyvale.Game.Tutorial.Directing;

/// <summary>Condition lists, and the geometry of pointing at things.</summary>
public static class TutorialManager_Extension
{
    /// <summary>True when every condition holds. Those after the first that fails are not asked.</summary>
    public static bool AllCompleted(this List<Tutorial_Precondition_Base> conditions) =>
        conditions.TrueForAll(static condition => condition.IsTrue());

    /// <summary>The world position of a rectangle's centre, wherever its pivot is.</summary>
    public static Vector3 CenterPositionGlobal(this UiRect rect) =>
        rect.Position + (PivotToCentre(rect) * rect.WorldScale.XY()).XY0();

    /// <summary>The same for a rectangle that is not scaled.</summary>
    public static Vector3 CenterPosition(this UiRect rect) => rect.Position + PivotToCentre(rect).XY0();

    public static void AlignCenterPosition(this UiRect rect, UiRect otherRT) =>
        rect.Position = otherRT.CenterPositionGlobal();

    internal static void Aim(this UiRect hand, float angle, bool mirror)
    {
        hand.LocalScale = new(mirror ? -1f : 1f, 1f, 1f);
        hand.LocalEulerAngles = new(0f, 0f, angle);
    }

    /// <summary>Turns a hand so that it reaches from the middle of the screen and never hangs over an edge.</summary>
    internal static void AimFromScreenCentre(this UiRect hand, Vector3 fingertip)
    {
        var right = fingertip.X > Screen.Width / 2f;
        var upper = fingertip.Y > Screen.Height / 2f;
        hand.Aim(right == upper ? 45f : -45f, mirror: right);
    }

    private static Vector2 PivotToCentre(UiRect rect) => (new Vector2(0.5f) - rect.Pivot) * rect.Size;
}

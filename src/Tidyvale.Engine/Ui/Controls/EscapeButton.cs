namespace Tidyvale.Engine.Ui.Controls;

/// <summary>
/// The button that the Escape key presses, as a tap would, while a tap could reach it. Of a window over another, only
/// the top one's is in reach; one press closes one window.
/// </summary>
public sealed class EscapeButton : Component
{
    private static readonly RunLocal<int> s_takenInFrame = new(() => -1);

    /// <summary>Whether a button took this frame's press of Escape.</summary>
    public static bool TookTheKey => s_takenInFrame.Value == Time.Frame;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape) && !TookTheKey && UiEvents.PointOn(Entity) is not null)
        {
            s_takenInFrame.Value = Time.Frame;
            UiEvents.SendTap(Entity);
        }
    }
}

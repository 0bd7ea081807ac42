namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Opens the boxes that bring buildings and workers.</summary>
public sealed class OpeningBoxes : Habit
{
    public override bool TryAct(Finger finger) =>
        Windows.MapIsOpen && finger.TapAny(World.FindAll<SurpriseBox>().Where(box => !box.IsOpened));
}

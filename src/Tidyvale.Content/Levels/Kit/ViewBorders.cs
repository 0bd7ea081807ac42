namespace Tidyvale.Content.Levels.Kit;

/// <summary>How far the map camera's view may reach while a level is played: its north, east and west, and its south rank.</summary>
public sealed class ViewBorders : Component
{
    public Facility Level = null!;
    public Transform North = null!;
    public Transform South = null!;
    public Transform East = null!;
    public Transform West = null!;
}

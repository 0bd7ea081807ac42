namespace Tidyvale.Engine.Scenes;

/// <summary>Groups of entities for cameras, sensors and taps to choose from. An entity has one; a mask has several.</summary>
[Flags]
public enum Layers : uint
{
    None = 0,
    Default = 1 << 0,
    Ui = 1 << 1,
    WorldUI = 1 << 2,
    Player = 1 << 3,
    Characters = 1 << 4,
    Sensors = 1 << 5,
    Obstacles = 1 << 6,
    All = uint.MaxValue,
}

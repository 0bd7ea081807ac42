namespace Tidyvale.Engine.Animation;

/// <summary>The parts of a figure that can be aimed at something.</summary>
public enum Limb
{
    Head,
    RightHand,
    LeftHand,
    RightFoot,
    LeftFoot,
}

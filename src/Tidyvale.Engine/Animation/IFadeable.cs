namespace Tidyvale.Engine.Animation;

/// <summary>A component whose opacity clips can change.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

namespace Tidyvale.Engine.Graphics;

/// <summary>Lights its scene while enabled. A scene without one has <see cref="Daylight.Noon"/>.</summary>
public sealed class Lighting : Component
{
    public Daylight Daylight = Daylight.Noon;

    protected override void OnEnable() => Stage.Current.Lights.Add(this);

    protected override void OnDisable() => Stage.Current.Lights.Remove(this);
}

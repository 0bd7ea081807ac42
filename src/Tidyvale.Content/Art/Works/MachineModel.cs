namespace Tidyvale.Content.Art.Works;

/// <summary>A machine, about 2.4 wide and 1.6 deep, that faces south and moves its parts while it works.</summary>
public sealed record MachineModel(Mesh Body, Clip Working, params MachinePart[] Parts)
{
    /// <summary>Drawn as if it gave off light: fire, screens, lamps.</summary>
    public Mesh? Glow { get; init; }

    /// <summary>Has the bool "produce", and the triggers "Pulse" and "Build" that bounce the whole building.</summary>
    public AnimatorController Controller =>
        field ??= new(new StateGraph().State("idle").While("produce", Working), BuildingMoves.Bounces());

    public Entity ShowOn(Entity parent, Vector3 at = default)
    {
        var machine = parent.Show("Machine", Body, at).Entity;
        foreach (var part in Parts)
        {
            machine.Show(part.Name, part.Mesh, part.At);
        }

        if (Glow is not null)
        {
            machine.Show("Glow", Glow).Material = new() { Unlit = true };
        }

        return machine;
    }
}

/// <summary>A moving part, modelled about its pivot; the machine's clip finds it by name.</summary>
public sealed record MachinePart(string Name, Mesh Mesh, Vector3 At);
